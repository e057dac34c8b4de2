using Krel.Server.Chat;
using Krel.Server.Sessions;
using Krel.Server.Wire;

namespace Krel.Server;

/// <summary>The login, front and game server in one, on a loopback port.</summary>
public sealed class LocalServer : IAsyncDisposable
{
    readonly Realm realm;
    readonly Dispatcher dispatcher;
    readonly HttpEndpoint endpoint;
    readonly ChatEndpoint chat;
    readonly RivalChatter chatter;

    LocalServer(Realm realm, Dispatcher dispatcher, HttpEndpoint endpoint, ChatEndpoint chat, RivalChatter chatter)
    {
        this.realm = realm;
        this.dispatcher = dispatcher;
        this.endpoint = endpoint;
        this.chat = chat;
        this.chatter = chatter;
    }

    /// <summary>A text for every player's banner. Raised after its transaction has committed, on that transaction's thread.</summary>
    public event Action<string> RealtimeNotice
    {
        add => realm.Announced += value;
        remove => realm.Announced -= value;
    }

    /// <summary>
    /// The name of each request's event once its transaction has committed, raised on the request's thread before the answer
    /// is sent, so that a host can follow the traffic. The answer waits for the handlers.
    /// </summary>
    public event Action<string> RequestCommitted
    {
        add => dispatcher.Committed += value;
        remove => dispatcher.Committed -= value;
    }

    /// <summary>As in "http://127.0.0.1:5000/".</summary>
    public string Url => endpoint.Url;

    /// <summary>Where the chat listens, also when any free port was asked for.</summary>
    public int ChatPort => chat.Port;

    public static async Task<LocalServer> StartAsync(ServerOptions options)
    {
        var scrambler = new Scrambler(options.Key);
        var realm = new Realm(options);
        HttpEndpoint? endpoint = null;
        try
        {
            var dispatcher = new Dispatcher(realm, options.OnError);
            endpoint = await HttpEndpoint.StartAsync(options.Port, scrambler, dispatcher.Answer).ConfigureAwait(false);
            var room = new ChatRoom(options.Clock, uid => realm.Transact(world => SpeakerOf(world, uid)));
            realm.Announced += room.Notice;
            var chat = await ChatEndpoint.StartAsync(options.ChatPort, room, options.Chat).ConfigureAwait(false);
            return new LocalServer(realm, dispatcher, endpoint, chat, new RivalChatter(options, room, realm));
        }
        catch
        {
            if (endpoint != null)
            {
                await endpoint.DisposeAsync().ConfigureAwait(false);
            }

            realm.Dispose();
            throw;
        }
    }

    /// <summary>The id of the account that a sign-in token stands for.</summary>
    public static string UidOf(string signInToken) => SignIns.UidOf(signInToken);

    /// <summary>
    /// Changes an account; a running game gets the change with its next answer. <paramref name="uid"/> is an account's id
    /// or else a sign-in token, whose account is created if need be.
    /// </summary>
    public void EditAccount(string uid, Action<Account> edit) => Transact(world => edit(Open(world, uid)));

    /// <summary>A copy of the account, found as by <see cref="EditAccount"/>.</summary>
    public Account ReadAccount(string uid) => Transact(world => Open(world, uid));

    /// <summary>Whether the account is logged in and has lately sent a request.</summary>
    public bool HasLiveSession(string uid) => Transact(world => Session.IsLive(world, uid));

    /// <summary>Runs work of the host's own as one transaction, between requests.</summary>
    public T Transact<T>(Func<World, T> work) => realm.Transact(work);

    public void Transact(Action<World> work) => realm.Transact(work);

    public async ValueTask DisposeAsync()
    {
        chatter.Dispose();
        await chat.DisposeAsync().ConfigureAwait(false);
        await endpoint.DisposeAsync().ConfigureAwait(false);
        realm.Dispose();
    }

    /// <summary>Only a player who is in the game may speak; the rank is that of the score board, past its end for one not on it.</summary>
    static Speaker? SpeakerOf(World world, string uid) =>
        Session.IsLive(world, uid) && world.Find(uid) is { } account
            ? new Speaker(account.Nickname, account.EquippedCostume, Boards.Highscore.RankOf(world, uid) ?? Boards.Highscore.Count(world))
            : null;

    static Account Open(World world, string uid)
    {
        var account = world.Find(uid) ?? world.FindOrCreate(UidOf(uid));
        world.TurnDay(account);
        return account;
    }
}
