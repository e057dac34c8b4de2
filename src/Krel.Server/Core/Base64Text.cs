/*
 * Encodes text as Base64 of its UTF-8 bytes and decodes it without throwing on null or malformed
 * input.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Unicode;

namespace Krel.Server;

/// <summary>Base64 over UTF-8, in which titles, notices and chat lines travel.</summary>
public static class Base64Text
{
    public static string Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public static bool TryDecode(string? encoded, [NotNullWhen(true)] out string? text)
    {
        // Base64 never decodes to more bytes than it has characters.
        var bytes = new byte[encoded?.Length ?? 0];
        // GetString alone would turn invalid UTF-8 into replacement characters.
        text = encoded is not null && Convert.TryFromBase64String(encoded, bytes, out var length) && Utf8.IsValid(bytes.AsSpan(0, length))
            ? Encoding.UTF8.GetString(bytes, 0, length)
            : null;
        return text is not null;
    }
}
