using System.Security.Cryptography;
using System.Text;
using Krel.Game.Foundation;

namespace Krel.Game.Session;

/// <summary>A scrambler whose key changes with a sequence number, and a salted hash.</summary>
public static class NetworkingSecure
{
    /// <summary>Set by the session from the settings.</summary>
    public static string salt = "";

    public static string Encrypt(string text, int sequence) => EncodeBase64(XorString(text, sequence));

    public static string Decrypt(string text, int sequence) => XorString(DecodeBase64(text), sequence);

    public static string XorString(string text, int sequence) =>
        KRELNetworkingSecure.Xor(text, Hash(KRELNetworkingSecure.xorKey + sequence.Text()));

    public static string EncodeBase64(string text) => StringConverter.EncodeBase64(text);

    public static string DecodeBase64(string text) => StringConverter.DecodeBase64(text);

    public static string GetBase64HashWithSalt(string text) => Hash(text + salt);

    static string Hash(string text) => Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}
