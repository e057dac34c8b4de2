using System.Buffers.Text;
using Krel.Game.Data;
using Krel.Game.Foundation;

namespace Krel.Game.Session;

/// <summary>The wire format. A request is Base64(XOR(Base64(JSON))), an answer Base64(XOR(7-bit JSON)).</summary>
static class PacketCodec
{
    const int DestinationTagLength = 10;

    static readonly string[] SecretNames = ["session_key", "auth", "auth_token", "firebase_auth_token"];

    public static string DestinationTag(string url) => Scramble(url)[..DestinationTagLength];

    public static string EncodeRequest(JSONObject request) => Scramble(JsonEscapes.DecodeHarmlessUnicode(request.Print()));

    /// <summary>Null if the body is no answer: a proxy's error page, say, one scrambled with another key, or one garbled on the way.</summary>
    public static JSONObject? DecodeAnswer(string body)
    {
        // The server writes well-formed JSON only. A lenient reading of a garbled answer would take part of it for the whole,
        // whereas a request sent again gets the server's stored answer.
        if (!Base64.IsValid(body) || JsonParser.ParseWellFormed(KRELNetworkingSecure.Decrypt(body)) is not { } answer)
        {
            return null;
        }

        // After parsing, so that an escaped quote or backslash cannot end its string.
        answer.DecodeUnicodeEscapes();
        return answer.HasField("result") ? answer : null;
    }

    /// <summary>The text of a packet with its session key and tokens masked.</summary>
    public static string ForLog(JSONObject packet) => Mask(packet.Copy()).Print();

    static string Scramble(string text) => KRELNetworkingSecure.Encrypt(StringConverter.EncodeBase64(text));

    static JSONObject Mask(JSONObject node)
    {
        for (var i = 0; i < node.list?.Count; i++)
        {
            node.list[i] = SecretNames.Contains(node.keys?[i]) ? new JSONObject("\"***\"") : Mask(node.list[i]);
        }

        return node;
    }
}
