using System.Security.Cryptography;
using System.Text;

namespace Krel.Server.Sessions;

/// <summary>The login server: any sign-in token is an identity, and is exchanged for a login token. Only hashes are stored.</summary>
static class SignIns
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS sign_ins (id INTEGER PRIMARY KEY, uid TEXT NOT NULL, auth_hash TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS sign_ins_by_uid ON sign_ins (uid);
        """;

    const int UidLength = 28;
    const int MaxTokenLength = 8192;

    // Each retry of a sign-in gets a token of its own, and the client may hold any of them.
    const int KeptPerAccount = 16;

    /// <summary>Other players get to see a uid, so it must not give the token away.</summary>
    public static string UidOf(string signInToken) => Hash(signInToken)[..UidLength];

    public static string Hash(string secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    public static object SignIn(World world, Arguments args)
    {
        var uid = UidOf(args.Text("firebase_auth_token", MaxTokenLength));
        var auth = RandomNumberGenerator.GetHexString(32, lowercase: true);
        world.FindOrCreate(uid);
        world.Db.Execute($"INSERT INTO sign_ins (uid, auth_hash) VALUES ({uid}, {Hash(auth)})");
        world.Db.Execute($"""
            DELETE FROM sign_ins WHERE id IN (SELECT id FROM sign_ins WHERE uid = {uid} ORDER BY id DESC LIMIT -1 OFFSET {KeptPerAccount})
            """);
        return new { Status = "true", Uid = uid, Auth = auth };
    }

    /// <summary>Null for a wrong login token. The key follows from the token, so that a repeated login names the same session.</summary>
    public static string? SessionKeyFor(World world, string uid, string auth) =>
        world.Db.Scalar<bool>($"SELECT 1 FROM sign_ins WHERE uid = {uid} AND auth_hash = {Hash(auth)}") ? Hash("session " + auth) : null;
}
