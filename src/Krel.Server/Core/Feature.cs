namespace Krel.Server;

/// <summary>One part of the game: its <see cref="EventAttribute"/> handlers and the hooks it cares about.</summary>
/// <remarks>Keep lasting state in the account or the database: only those are rolled back by a refusal.</remarks>
public abstract class Feature
{
    /// <summary>Hooks run by rising order, then by class name.</summary>
    public virtual int Order => 0;

    /// <summary>A new instance of every feature in this assembly.</summary>
    public static IReadOnlyList<Feature> Discover() =>
    [
        .. typeof(Feature).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Feature)) && !type.IsAbstract)
            .Select(type => (Feature)Activator.CreateInstance(type)!),
    ];

    /// <summary>Runs at every start, so the statements say IF NOT EXISTS.</summary>
    public virtual string? Schema => null;

    /// <summary>Runs once per database, after every schema exists.</summary>
    public virtual void Seed(World world) { }

    /// <summary>Runs whenever an account is created or read, before any other hook: fills in what it lacks, such as list lengths.</summary>
    public virtual void Complete(Account account) { }

    /// <summary>Makes an account of this feature's own when it is first asked for; null for any other uid.</summary>
    public virtual Account? MakeReserved(World world, string uid) => null;

    /// <summary>The uid of the account that <see cref="MakeReserved"/> would give this nickname, if any.</summary>
    public virtual string? ReservedUidOf(string nickname) => null;

    public virtual void OnNewAccount(World world, Account account) { }

    /// <summary>Runs for a new account, and before its owner's first request of each later UTC day.</summary>
    public virtual void OnNewDay(World world, Account account) { }

    /// <summary>Runs after a changed account was written: the place to keep an index table in step. It must not change accounts.</summary>
    public virtual void OnSaved(World world, Account account) { }

    /// <summary>What this changes is kept even when the request is then refused.</summary>
    public virtual void BeforeRequest(Request request) { }

    /// <summary>Runs after every handler that did not refuse.</summary>
    public virtual void AfterRequest(Request request) { }

    public virtual void OnLogin(Request request) { }

    /// <summary>Adds to the answer of "get_temporary_package".</summary>
    public virtual void AddShopData(Request request) { }

    /// <summary>Adds to the answer of "init_ingame_data".</summary>
    public virtual void AddGameData(Request request) { }

    /// <summary>Lets the player into a game mode that this feature owns; false for any other mode.</summary>
    public virtual bool Admits(Request request, string gameMode, int stage) => false;

    /// <summary>Runs on each "set_game_mode" before the mode is checked and changed, in the mode the player is leaving.</summary>
    public virtual void BeforeGameModeSet(Request request) { }

    /// <summary>Runs after each accepted "set_game_mode", on which the client loads a scene anew.</summary>
    public virtual void OnGameModeSet(Request request) { }

    /// <summary>Adds what this feature gives an account, anyone's, to its <see cref="Power"/>. It must change nothing else.</summary>
    public virtual void AddBonuses(World world, Account account, Bonuses bonuses) { }

    /// <summary>The next run in a game mode that this feature owns; null for any other mode, or when the player cannot go on.</summary>
    public virtual Run? PlanRun(Request request, Power power) => null;

    /// <summary>Runs after a finished run's rewards were given, before the next run is planned.</summary>
    public virtual void OnRunPaid(Request request, Run run) { }

    /// <summary>Whether a run that starts now earns the hot time's bonus.</summary>
    public virtual bool IsHotTime(World world) => false;
}
