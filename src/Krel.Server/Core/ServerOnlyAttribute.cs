namespace Krel.Server;

/// <summary>Marks a public property that is stored but never sent to a client.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ServerOnlyAttribute : Attribute;
