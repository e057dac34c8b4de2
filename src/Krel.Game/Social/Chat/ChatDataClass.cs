namespace Krel.Game.Social;

/// <summary>One chat message as the chat server sends it. Texts keep their JSON escapes, as the server sends plain UTF-8.</summary>
public sealed class ChatDataClass
{
    /// <summary>Base64 of the UTF-8 text.</summary>
    public string msg = "";

    /// <summary>Milliseconds since 1970 UTC.</summary>
    public double datetime;

    public ChatPlayerDataClass player = new();

    /// <summary>The message, or null for a node that lacks one of its members; such a message is dropped.</summary>
    public static ChatDataClass? Read(JSONObject? node) =>
        node is { IsObject: true } && node["msg"] is { type: JSONObject.Type.STRING } text
            && node["datetime"] is { type: JSONObject.Type.NUMBER } time
            && node["player"] is { IsObject: true } sender && sender["nickname"] is { type: JSONObject.Type.STRING } nickname
            ? new ChatDataClass
            {
                msg = text.str,
                datetime = time.n,
                player = new ChatPlayerDataClass
                {
                    nickname = nickname.str, equipped_costume = WholeNumber(sender["equipped_costume"]), rank = WholeNumber(sender["rank"]),
                },
            }
            : null;

    static int WholeNumber(JSONObject? node) =>
        node is { type: JSONObject.Type.NUMBER, n: var number } && double.IsFinite(number) ? (int)Math.Clamp(number, int.MinValue, int.MaxValue) : 0;
}

/// <summary>Who sent a chat message.</summary>
public sealed class ChatPlayerDataClass
{
    /// <summary>Also the key of the ignore list.</summary>
    public string nickname = "";

    public int equipped_costume;

    /// <summary>Counted from 0, the first place.</summary>
    public int rank;
}
