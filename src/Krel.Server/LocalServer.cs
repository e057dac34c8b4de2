using Krel.Server.Sessions;
using Krel.Server.Wire;

namespace Krel.Server;

/// <summary>The login, front and game server in one, on a loopback port.</summary>
public sealed class LocalServer : IAsyncDisposable
{
    readonly Realm realm;
    readonly HttpEndpoint endpoint;

    LocalServer(Realm realm, HttpEndpoint endpoint, int chatPort)
    {
        this.realm = realm;
        this.endpoint = endpoint;
        ChatPort = chatPort;
    }

    /// <summary>A text for every player's banner. Raised after its transaction has committed, on that transaction's thread.</summary>
    public event Action<string> RealtimeNotice
    {
        add => realm.Announced += value;
        remove => realm.Announced -= value;
    }

    /// <summary>As in "http://127.0.0.1:5000/".</summary>
    public string Url => endpoint.Url;

    public int ChatPort { get; }

    public static async Task<LocalServer> StartAsync(ServerOptions options)
    {
        var scrambler = new Scrambler(options.Key);
        var realm = new Realm(options);
        try
        {
            var dispatcher = new Dispatcher(realm, options.OnError);
            var endpoint = await HttpEndpoint.StartAsync(options.Port, scrambler, dispatcher.Answer).ConfigureAwait(false);
            return new LocalServer(realm, endpoint, options.ChatPort);
        }
        catch
        {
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
        await endpoint.DisposeAsync().ConfigureAwait(false);
        realm.Dispose();
    }

    static Account Open(World world, string uid)
    {
        var account = world.Find(uid) ?? world.FindOrCreate(UidOf(uid));
        world.TurnDay(account);
        return account;
    }
}
