using System.Text.Json;

namespace Krel.Server;

/// <summary>The game as one transaction sees it. Every account it hands out is saved at the end if it was changed.</summary>
public class World
{
    readonly Realm realm;
    readonly Dictionary<string, (Account Account, string? Stored)> open = [];

    internal World(Realm realm)
    {
        this.realm = realm;
        Now = realm.Clock.GetUtcNow();
    }

    /// <summary>UTC; it stands still during the transaction.</summary>
    public DateTimeOffset Now { get; }

    /// <summary>Milliseconds since 1970, the unit of the client's times.</summary>
    public long NowMs => Now.ToUnixTimeMilliseconds();

    public DateOnly Today => DateOnly.FromDateTime(Now.UtcDateTime);

    /// <summary>The UTC day with the digits yyyyMMdd.</summary>
    public int DayKey => (Now.Year * 100 + Now.Month) * 100 + Now.Day;

    public Random Random => realm.Random;

    /// <inheritdoc cref="Realm.RandomFor"/>
    public Random RandomFor(string purpose) => realm.RandomFor(purpose);

    public Database Db => realm.Db;

    public IReadOnlyList<Feature> Features => realm.Features;

    /// <summary>Any player's account, the same object each time. Its owner gets the changes with their next answer.</summary>
    public Account? Find(string uid)
    {
        if (open.TryGetValue(uid, out var entry))
            return entry.Account;
        if (Db.Scalar<string>($"SELECT data FROM accounts WHERE uid = {uid}") is not { } stored)
            return Features.Select(feature => feature.MakeReserved(this, uid)).FirstOrDefault(made => made != null);

        var account = JsonSerializer.Deserialize<Account>(stored, Json.Stored)!;
        Track(account, stored);
        return account;
    }

    /// <summary>Looks among the saved and the reserved nicknames, ignoring the case of English letters.</summary>
    public Account? FindByNickname(string nickname)
    {
        var uid = Db.Scalar<string>($"SELECT uid FROM accounts WHERE nickname = {nickname}")
            ?? Features.Select(feature => feature.ReservedUidOf(nickname)).FirstOrDefault(reserved => reserved != null);
        return uid is null ? null : Find(uid);
    }

    public Account FindOrCreate(string uid) => Find(uid) ?? Create(uid);

    internal Account Create(string uid)
    {
        var account = new Account { Uid = uid, Nickname = uid.PadRight(Account.MaxNicknameLength + 1, '_'), PetPrevDate = NowMs };
        Track(account, null);
        foreach (var feature in Features)
            feature.OnNewAccount(this, account);
        TurnDay(account);
        return account;
    }

    /// <summary>Shows a text on every player's banner, provided the transaction commits.</summary>
    public void Announce(string text) => realm.PendingNotices.Add(text);

    /// <summary>Writes the changed accounts now, for a query that must see what <see cref="Feature.OnSaved"/> makes of them.</summary>
    public void Save()
    {
        foreach (var (uid, (account, stored)) in open.ToArray())
        {
            var data = JsonSerializer.Serialize(account, Json.Stored);
            if (data == stored)
                continue;

            Db.Execute($"""
                INSERT INTO accounts VALUES ({uid}, {account.Nickname}, {data})
                ON CONFLICT (uid) DO UPDATE SET nickname = excluded.nickname, data = excluded.data
                """);
            open[uid] = (account, data);
            foreach (var feature in Features)
                feature.OnSaved(this, account);
        }
    }

    internal void TurnDay(Account account)
    {
        // A clock that is set back must not hand out a day's goods twice.
        if (account.CurrentDay >= Today)
            return;

        foreach (var feature in Features)
            feature.OnNewDay(this, account);
        account.CurrentDay = Today;
    }

    void Track(Account account, string? stored)
    {
        open[account.Uid] = (account, stored);
        foreach (var feature in Features)
            feature.Complete(account);
    }
}
