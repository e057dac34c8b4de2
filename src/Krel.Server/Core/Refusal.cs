using System.Diagnostics.CodeAnalysis;

namespace Krel.Server;

/// <summary>Thrown to undo all that a handler did and answer {"status":"false","due":…} with the members of the details.</summary>
public sealed class Refusal(string due, object? details = null) : Exception(due)
{
    public string Due => Message;

    public object? Details => details;

    public static Refusal Lack(params string[] goods) => new("lack_materials", new { LackMaterials = goods });

    public static void Unless([DoesNotReturnIf(false)] bool allowed, string due)
    {
        if (!allowed)
            throw new Refusal(due);
    }

    public static void If([DoesNotReturnIf(true)] bool forbidden, string due) => Unless(!forbidden, due);
}
