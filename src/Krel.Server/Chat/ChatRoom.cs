using System.Text.Json;
using System.Text.Json.Nodes;

namespace Krel.Server.Chat;

/// <summary>Who says a chat line, as every reader sees it.</summary>
sealed record Speaker(string Nickname, int EquippedCostume, int Rank);

/// <summary>Someone in the chat: a connection that takes Socket.IO events.</summary>
interface IChatMember
{
    /// <summary>Queues an event; a member that cannot take more leaves the room itself.</summary>
    void Send(string eventName, JsonNode payload);
}

/// <summary>
/// The one chat of the server: the latest messages, the members who read them and the rules of speaking. Members come and go on
/// their own threads, so everything that the room holds is guarded.
/// </summary>
sealed class ChatRoom(TimeProvider clock, Func<string, Speaker?> speakerOf)
{
    readonly Lock gate = new();
    readonly Queue<JsonObject> backlog = new();
    readonly HashSet<IChatMember> members = [];
    readonly Dictionary<string, Queue<DateTimeOffset>> recentByUid = [];

    public int MemberCount
    {
        get
        {
            lock (gate)
                return members.Count;
        }
    }

    /// <summary>Lets a member in and sends the backlog, oldest first, before anything said after it.</summary>
    public void Join(IChatMember member)
    {
        lock (gate)
        {
            members.Add(member);
            member.Send("load_cached_chats", new JsonObject { ["cached"] = new JsonArray([.. backlog.Select(chat => chat.DeepClone())]) });
        }
    }

    public void Leave(IChatMember member)
    {
        lock (gate)
            members.Remove(member);
    }

    /// <summary>One "chat_msg" of a member: echoed to everyone, or refused to the sender alone.</summary>
    public void Receive(IChatMember sender, JsonElement payload)
    {
        var uid = payload.ValueKind == JsonValueKind.Object && payload.TryGetProperty("uid", out var uidValue)
            && uidValue.ValueKind == JsonValueKind.String
                ? uidValue.GetString()!
                : null;
        var encoded = payload.ValueKind == JsonValueKind.Object && payload.TryGetProperty("msg", out var msgValue)
            && msgValue.ValueKind == JsonValueKind.String
                ? msgValue.GetString()
                : null;

        var due = Judge(uid, encoded, out var speaker, out var text);
        if (due is null)
        {
            due = Accept(uid!, speaker!, text!);
        }

        if (due is not null)
        {
            sender.Send("invalid_chat", new JsonObject { ["due"] = due });
        }
    }

    /// <summary>A message of the server's own, such as a rival's line, which no rule of speaking holds back.</summary>
    public void Post(Speaker speaker, string text) => Accept(null, speaker, text);

    /// <summary>A text for every member's banner.</summary>
    public void Notice(string text) => Broadcast("realtime_notice", () => new JsonObject { ["realtime_notice"] = Base64Text.Encode(text) });

    string? Judge(string? uid, string? encoded, out Speaker? speaker, out string? text)
    {
        (speaker, text) = (null, null);
        if (uid is null || speakerOf(uid) is not { } found)
        {
            return "no_session";
        }

        speaker = found;
        if (!Base64Text.TryDecode(encoded, out text))
        {
            return "undecodable";
        }

        return string.IsNullOrWhiteSpace(text) ? "empty"
            : text.Length > Balance.MaxChatLength ? "too_long"
            : null;
    }

    string? Accept(string? uid, Speaker speaker, string text)
    {
        var now = clock.GetUtcNow();
        var chat = new JsonObject
        {
            // Encoded again, so that what every client reads is the standard form whatever the sender wrote.
            ["msg"] = Base64Text.Encode(text),
            ["datetime"] = now.ToUnixTimeMilliseconds(),
            ["player"] = new JsonObject
            {
                ["nickname"] = speaker.Nickname, ["equipped_costume"] = speaker.EquippedCostume, ["rank"] = speaker.Rank,
            },
        };

        lock (gate)
        {
            if (uid != null)
            {
                var recent = recentByUid.TryGetValue(uid, out var times) ? times : recentByUid[uid] = new Queue<DateTimeOffset>();
                while (recent.TryPeek(out var sent) && now - sent >= Balance.ChatFloodWindow)
                {
                    recent.Dequeue();
                }

                if (recent.Count >= Balance.ChatFloodCount)
                {
                    return "flooding";
                }

                recent.Enqueue(now);
            }

            backlog.Enqueue(chat);
            while (backlog.Count > Balance.ChatBacklog)
            {
                backlog.Dequeue();
            }

            BroadcastLocked("chat_msg", () => new JsonObject { ["chat"] = chat.DeepClone() });
        }

        return null;
    }

    void Broadcast(string eventName, Func<JsonNode> payload)
    {
        lock (gate)
            BroadcastLocked(eventName, payload);
    }

    // A member that leaves while it is being sent to changes the set, so the send goes over a copy.
    void BroadcastLocked(string eventName, Func<JsonNode> payload)
    {
        foreach (var member in members.ToArray())
        {
            member.Send(eventName, payload());
        }
    }
}
