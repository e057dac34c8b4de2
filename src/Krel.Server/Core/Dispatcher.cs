/*
 * Routes each packet to sign-in, the server list, login or a feature's event handler, and turns
 * whatever happens into an answer. The constructor finds the handlers by reflection; Answer wraps
 * the whole packet in one realm transaction. LogIn and Play both end in Serve, which runs the
 * handler in a savepoint, so that a refusal undoes the handler's work while the session still
 * advances. An exception outside that savepoint rolls back everything, the session included.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using Krel.Server.Sessions;
using Krel.Server.Wire;

namespace Krel.Server;

/// <summary>Turns a packet into its answer, in one transaction.</summary>
sealed class Dispatcher
{
    const BindingFlags AnyMethod = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;

    readonly Dictionary<string, Handler> handlers = [];
    readonly Realm realm;
    readonly Action<Exception> onError;

    public Dispatcher(Realm realm, Action<Exception> onError)
    {
        this.realm = realm;
        this.onError = onError;
        foreach (var feature in realm.Features)
        {
            foreach (var method in feature.GetType().GetMethods(AnyMethod))
            {
                foreach (var handled in method.GetCustomAttributes<EventAttribute>())
                {
                    // Add throws if two methods claim the same event, so a clash stops
                    // construction. Without DoNotWrapExceptions a Refusal would arrive inside a
                    // TargetInvocationException and be reported as a server error.
                    handlers.Add(handled.Name, new Handler(
                        request => method.Invoke(feature, BindingFlags.DoNotWrapExceptions, null, [request], null),
                        method.ReturnType == typeof(void) || method.ReturnType == typeof(object)));
                }
            }
        }
    }

    /// <summary>Raised with the event's name once a request's transaction has committed, before its answer is sent.</summary>
    public event Action<string>? Committed;

    public string Answer(Packet packet)
    {
        string answer;
        try
        {
            answer = realm.Transact(world => packet.EventName switch
            {
                "firebase_login" => packet.Answer(Json.ToNode(SignIns.SignIn(world, packet.Args))),
                "" => packet.Answer(Json.ToNode(ServerList.Describe(world, packet))),
                "login" => LogIn(world, packet),
                _ => Play(world, packet),
            });
        }
        catch (Exception error)
        {
            // The transaction is already rolled back here, so this answer carries no change set
            // and is not stored for the session.
            return packet.Answer(new JsonObject { ["status"] = "false", ["due"] = ToRefusal(error).Due });
        }

        Committed?.Invoke(packet.EventName);
        return answer;
    }

    string LogIn(World world, Packet packet)
    {
        if (SignIns.SessionKeyFor(world, packet.Uid, packet.Args.TextOrNull("auth_token") ?? "") is not { } key)
            return packet.Answer("login_rejected");

        // A stray copy of the login that began a session must not restart it once it is under way.
        if (Session.Find(world, packet.Uid, key) is { HasAnswers: true })
            return packet.Answer(new JsonObject { ["status"] = "true", ["session_key"] = key });

        return Serve(Session.Begin(world, packet.Uid, key), packet, new Handler(request =>
        {
            request.Account.RecentServer = ServerList.NameAt(packet.Path);
            foreach (var feature in request.Features)
                feature.OnLogin(request);
            return new { SessionKey = key };
        }, HasChangeSet: true));
    }

    string Play(World world, Packet packet)
    {
        if (Session.Find(world, packet.Uid, packet.SessionKey) is not { } session)
            return packet.Answer("session_error");
        // A packet sent again gets its first answer back before any handler runs, so a purchase is
        // not charged twice.
        if (session.StoredAnswer(packet.Id) is { } stored)
            return stored;

        // With its answer gone, a repeat can be neither replayed nor run again.
        Refusal.If(session.HasForgotten(packet.Id), "stale_packet");
        // An unknown event becomes a handler that throws, so its refusal passes through Serve and
        // is stored like any other.
        var answer = Serve(session, packet, handlers.GetValueOrDefault(packet.EventName) ?? new Handler(_ => throw new Refusal("unknown_event"), HasChangeSet: true));
        session.StoreAnswer(packet.Id, answer);
        return answer;
    }

    string Serve(Session session, Packet packet, Handler handler)
    {
        var request = new Request(realm, packet.Uid, packet.EventName, packet.Args) { HasChangeSet = handler.HasChangeSet };
        // Kept apart because a refusal replaces the request, yet the fields forced before it must
        // still be sent.
        var forced = request.Forced;
        JsonNode result;
        try
        {
            result = realm.Db.Attempt(() => Run(request, handler.Run));
        }
        catch (Exception error)
        {
            var refusal = ToRefusal(error);
            // The savepoint restores only the database. Notices and the request's account objects
            // live in memory, so the notices are dropped and a new request reads the accounts
            // again. A refusal is always an object, hence the change set even where the handler
            // would have returned a text.
            realm.PendingNotices.Clear();
            request = new Request(realm, packet.Uid, packet.EventName, packet.Args) { HasChangeSet = true };
            result = Refuse(request, refusal);
        }

        JsonObject? forceUpdate = null;
        session.Copy.Forced.UnionWith(forced);
        // This compares references: only the request's own result object can hold a change set,
        // and a bare value is sent as it is.
        if (result == request.Result)
        {
            var visible = JsonSerializer.SerializeToElement(request.Account, Json.Sent);
            (result["collab_data"], forceUpdate) = session.Copy.Update(visible, packet.Id);
            // A JsonNode can have only one parent, and this value already belongs to Changes.
            foreach (var (field, value) in request.Changes)
                result["collab_data"]!["changed"]![field] = value?.DeepClone();
        }

        session.Save();
        return packet.Answer(result, forceUpdate);
    }

    static JsonNode Run(Request request, Func<Request, object?> handler)
    {
        Prepare(request);
        // A handler that returns nothing counts as an empty object, which leaves {"status":"true"}
        // plus whatever the request was given.
        var value = handler(request) ?? new { };
        var result = Json.ToNode(value is BareResult bare ? bare.Members : value);
        if (result is JsonObject members && value is not BareResult)
        {
            // Merging keeps what the handler added through the request; a returned member of the
            // same name replaces it.
            request.Merge(members);
            result = request.Result;
        }

        // The hooks and the save still run inside the savepoint, so a failure in them undoes the
        // handler's work too.
        foreach (var feature in request.Features)
            feature.AfterRequest(request);
        request.Save();
        return result;
    }

    static JsonObject Refuse(Request request, Refusal refusal)
    {
        // The rollback also undid the new day and the BeforeRequest hooks, so they run again here,
        // outside the savepoint, to be kept.
        Prepare(request);
        request.Add(new { Status = "false", refusal.Due });
        if (refusal.Details is { } details)
            request.Add(details);
        request.Save();
        return request.Result;
    }

    static void Prepare(Request request)
    {
        // The day turns first, so that the hooks see the new day's account.
        request.TurnDay(request.Account);
        foreach (var feature in request.Features)
            feature.BeforeRequest(request);
    }

    Refusal ToRefusal(Exception error)
    {
        if (error is Refusal refusal)
            return refusal;

        // Only unexpected errors are reported; the client learns no more than "server_error".
        onError(error);
        return new Refusal("server_error");
    }

    /// <param name="HasChangeSet">Whether its answer is an object, which carries the change set: a handler that returns nothing
    /// or an object, while one that returns a text, a list or a <see cref="BareResult"/> answers with that alone.</param>
    sealed record Handler(Func<Request, object?> Run, bool HasChangeSet);
}
