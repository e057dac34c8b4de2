using System.Text;

namespace Krel.Server.Wire;

/// <summary>A request travels as Base64(XOR(Base64(JSON))), an answer as Base64(XOR(JSON)).</summary>
sealed class Scrambler(string key)
{
    readonly byte[] keyBytes = key.Length > 0 && Ascii.IsValid(key)
        ? Encoding.ASCII.GetBytes(key)
        : throw new ArgumentException("The scrambling key must be ASCII text.", nameof(key));

    /// <exception cref="FormatException">The data was garbled or scrambled with another key.</exception>
    public byte[] ReadRequest(string data) => Convert.FromBase64String(Encoding.ASCII.GetString(Xor(Convert.FromBase64String(data))));

    public string WriteAnswer(string json) => Convert.ToBase64String(Xor(Encoding.ASCII.GetBytes(json)));

    byte[] Xor(byte[] bytes)
    {
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] ^= keyBytes[i % keyBytes.Length];
        return bytes;
    }
}
