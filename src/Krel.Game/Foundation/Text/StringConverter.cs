using System.Buffers.Text;
using System.Text;

namespace Krel.Game.Foundation;

/// <summary>Base64 over the UTF-8 bytes of a text.</summary>
public static class StringConverter
{
    public static string EncodeBase64(string input) => Convert.ToBase64String(Encoding.UTF8.GetBytes(input));

    /// <exception cref="FormatException">The input is not Base64.</exception>
    public static string DecodeBase64(string input) => Encoding.UTF8.GetString(Convert.FromBase64String(input));

    /// <summary>For screens, where one bad text must not stop a list from drawing: what is not Base64 shows as it stands.</summary>
    public static string DecodeBase64OrRaw(string? input) => input is not null && Base64.IsValid(input) ? DecodeBase64(input) : input ?? "";
}
