using System.Text;
using Krel.Game.Foundation;

namespace Krel.Game.Session;

/// <summary>Scrambles packets with the repeating key shared with the game server. Only 7-bit text survives the trip.</summary>
public static class KRELNetworkingSecure
{
    /// <summary>Printable ASCII; the session sets it from the settings before its first request.</summary>
    public static string xorKey = "";

    public static string Encrypt(string text) => StringConverter.EncodeBase64(XorString(text));

    public static string Decrypt(string text) => XorString(StringConverter.DecodeBase64(text));

    public static string XorString(string text) => Xor(text, xorKey);

    internal static string Xor(string text, string key)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        var bytes = Encoding.UTF8.GetBytes(text);
        var keyBytes = Encoding.UTF8.GetBytes(key);
        for (var i = 0; i < bytes.Length; i++)
        {
            bytes[i] ^= keyBytes[i % keyBytes.Length];
        }

        return Encoding.UTF8.GetString(bytes);
    }
}
