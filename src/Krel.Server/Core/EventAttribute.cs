namespace Krel.Server;

/// <summary>Marks a method of a <see cref="Feature"/> as the handler of an event. It takes a <see cref="Request"/>.</summary>
/// <remarks>
/// It returns nothing, or an object whose members join {"status":"true"}, or a text or list that is the whole result.
/// A text or list has no room for a change set, so the changes go out with the next answer.
/// </remarks>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class EventAttribute(string name) : Attribute
{
    public string Name => name;
}
