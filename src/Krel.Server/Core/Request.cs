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

    internal JsonObject Result { get; } = new() { ["status"] = "true" };

    internal HashSet<string> Forced { get; } = [];

    /// <summary>Puts an object's members into the result, under snake_case names.</summary>
    public void Add(object members) => Merge(Json.ToNode(members).AsObject());

    /// <summary>Sends these fields of the account even if unchanged. It holds for a refusal too, so call it before any check.</summary>
    public void Force(params ReadOnlySpan<string> fields)
    {
        foreach (var field in fields)
            Forced.Add(JsonNamingPolicy.SnakeCaseLower.ConvertName(field));
    }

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
