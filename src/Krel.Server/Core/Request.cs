using System.Text.Json;
using System.Text.Json.Nodes;

namespace Krel.Server;

/// <summary>One event from a logged-in player: the world, the player's account, the arguments and the result so far.</summary>
public sealed class Request : World
{
    internal Request(Realm realm, string uid, string eventName, Arguments args) : base(realm)
    {
        EventName = eventName;
        Args = args;
        Account = FindOrCreate(uid);
    }

    public string EventName { get; }

    public Arguments Args { get; }

    public Account Account { get; }

    /// <summary>
    /// Whether the answer carries the change set and the earned-items popup, which the answer of a handler that returns a bare
    /// value, such as a text, does not: what that changes reaches the client with a later answer, and no popup shows it.
    /// </summary>
    public bool HasChangeSet { get; internal init; }

    internal JsonObject Result { get; } = new() { ["status"] = "true" };

    internal HashSet<string> Forced { get; } = [];

    /// <summary>Changes of player data that the client keeps for itself, sent with the account's own changes.</summary>
    internal JsonObject Changes { get; } = [];

    /// <summary>Puts an object's members into the result, under snake_case names.</summary>
    public void Add(object members) => Merge(Json.ToNode(members).AsObject());

    /// <summary>Sends these fields of the account even if unchanged. It holds for a refusal too, so call it before any check.</summary>
    public void Force(params ReadOnlySpan<string> fields)
    {
        foreach (var field in fields)
            Forced.Add(JsonNamingPolicy.SnakeCaseLower.ConvertName(field));
    }

    /// <summary>
    /// Sends a change of a field that the account does not hold, such as the rank that the client keeps from the rankings it asked
    /// for. The value is merged into the client's field as the change set's values are.
    /// </summary>
    public void Change(string field, object value) => Changes[JsonNamingPolicy.SnakeCaseLower.ConvertName(field)] = Json.ToNode(value);

    /// <summary>Gives goods to the player and lists them in the earned-items popup.</summary>
    public void Reward(string goods, double amount)
    {
        Account.Give(goods, amount);
        ShowEarned(goods, amount);
    }

    /// <summary>Lists something in the earned-items popup without giving it.</summary>
    public void ShowEarned(string key, double amount)
    {
        if (amount <= 0)
            return;

        var earned = Result["get_materials"] ??= new JsonObject();
        earned[key] = Math.Min((earned[key]?.GetValue<double>() ?? 0) + amount, Balance.MaxAmount);
    }

    /// <summary>Opens the client's "purchase complete" alert.</summary>
    public void ShowPurchase(string productId) => Result["buy_materials"] = new JsonArray(productId);

    /// <summary>For the few answers in which the client gives the mere presence of "status" a meaning.</summary>
    public void OmitStatus() => Result.Remove("status");

    internal void Merge(JsonObject members)
    {
        var moved = members.ToArray();
        members.Clear();
        foreach (var (name, value) in moved)
            Result[name] = value;
    }
}
