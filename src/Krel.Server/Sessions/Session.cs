/*
 * Keeps an account's login in the database: a row with the hash of its key and the client's copy,
 * and beside it the answers already given. Begin replaces both, Find rebuilds a session from the
 * row if the key matches, and StoreAnswer lets StoredAnswer repeat an earlier answer. Changes to
 * Copy stay in memory until Save writes them.
 */
using System.Text.Json;

namespace Krel.Server.Sessions;

/// <summary>An account's one login. It lives in the database, so a running game carries on across a restart of the server.</summary>
sealed class Session(World world, string uid, ClientCopy copy)
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS sessions (uid TEXT PRIMARY KEY, key_hash TEXT NOT NULL, seen_ms INTEGER NOT NULL, copy TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS answers (uid TEXT NOT NULL, packet_id INTEGER NOT NULL, body TEXT NOT NULL, PRIMARY KEY (uid, packet_id));
        """;

    /// <summary>
    /// With 600 as the newest packet, ids up to 88 count as forgotten; storing 600 also deletes
    /// their answers.
    /// </summary>
    const int KeptAnswers = 512;

    public ClientCopy Copy => copy;

    public bool HasAnswers => NewestPacketId is not null;

    int? NewestPacketId => world.Db.Scalar<int?>($"SELECT MAX(packet_id) FROM answers WHERE uid = {uid}");

    /// <summary>Starts a session, which ends the account's previous one.</summary>
    public static Session Begin(World world, string uid, string key)
    {
        // Left in place, old answers would be given to equal packet ids of the new login, and
        // storing new ones would break the primary key.
        world.Db.Execute($"DELETE FROM answers WHERE uid = {uid}");
        // The stored "{}" reads back as an empty copy, like the one returned here.
        world.Db.Execute($"INSERT OR REPLACE INTO sessions VALUES ({uid}, {SignIns.Hash(key)}, {world.NowMs}, {"{}"})");
        return new Session(world, uid, new ClientCopy());
    }

    public static Session? Find(World world, string uid, string key) =>
        world.Db.Scalar<string>($"SELECT copy FROM sessions WHERE uid = {uid} AND key_hash = {SignIns.Hash(key)}") is { } stored
            ? new Session(world, uid, JsonSerializer.Deserialize<ClientCopy>(stored, Json.Stored)!)
            : null;

    /// <summary>
    /// Without a row the age is null, and comparing null gives false, so an account with no session
    /// is not live.
    /// </summary>
    public static bool IsLive(World world, string uid) =>
        world.NowMs - world.Db.Scalar<long?>($"SELECT seen_ms FROM sessions WHERE uid = {uid}") <= Balance.SessionIdleLimit.TotalMilliseconds;

    public string? StoredAnswer(int packetId) =>
        world.Db.Scalar<string>($"SELECT body FROM answers WHERE uid = {uid} AND packet_id = {packetId}");

    /// <summary>Whether the packet is too old to tell if it was served already.</summary>
    public bool HasForgotten(int packetId) => packetId <= NewestPacketId - KeptAnswers;

    public void StoreAnswer(int packetId, string answer)
    {
        world.Db.Execute($"INSERT INTO answers VALUES ({uid}, {packetId}, {answer})");
        world.Db.Execute($"DELETE FROM answers WHERE uid = {uid} AND packet_id <= {packetId - KeptAnswers}");
    }

    /// <summary>
    /// Also renews seen_ms, from which IsLive measures the idle time.
    /// </summary>
    public void Save() =>
        world.Db.Execute($"UPDATE sessions SET seen_ms = {world.NowMs}, copy = {JsonSerializer.Serialize(copy, Json.Stored)} WHERE uid = {uid}");
}
