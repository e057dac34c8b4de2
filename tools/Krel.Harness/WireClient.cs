/*
 * Talks to the server by its wire format. Send wraps an event in JSON, encodes and XORs it and
 * posts it as a form field, then undoes the XOR on the answer. The constructor signs in and logs
 * in through Send, and the Uid and session_key it stores go out with each later event.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Krel.Server;

namespace Krel.Harness;

/// <summary>A logged-in player that talks to a local server without the game around it.</summary>
public sealed class WireClient : IDisposable
{
    readonly HttpClient http;
    readonly string sessionKey = "";
    int packetId;

    public WireClient(LocalServer server, string signInToken)
    {
        http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri(server.Url) };
        var signIn = Send("firebase_login", new { firebase_auth_token = signInToken });
        Uid = (string)signIn["uid"]!;
        sessionKey = (string)Send("login", new { auth_token = (string)signIn["auth"]! })["session_key"]!;
    }

    public string Uid { get; } = "";

    /// <summary>Sends an event with the members of <paramref name="args"/> as they are named, and returns the result.</summary>
    public JsonNode Send(string eventName, object? args = null)
    {
        // Written after the arguments, so they replace members of the same name. The packet number
        // starts at 0 and rises by one with each call.
        var data = JsonSerializer.SerializeToNode(args ?? new { })!;
        (data["uid"], data["session_key"], data["packet_id"]) = (Uid, sessionKey, packetId++);
        var packet = Base64Text.Encode(new JsonObject { ["event_name"] = eventName, ["event_data"] = data }.ToJsonString());
        var form = new FormUrlEncodedContent([new("data", Convert.ToBase64String(Scramble(Encoding.ASCII.GetBytes(packet))))]);

        using var response = http.Send(new HttpRequestMessage(HttpMethod.Post, "") { Content = form });
        using var body = new StreamReader(response.EnsureSuccessStatusCode().Content.ReadAsStream());
        return JsonNode.Parse(Scramble(Convert.FromBase64String(body.ReadToEnd())))!["result"]!;
    }

    public void Dispose() => http.Dispose();

    /// <summary>
    /// XOR with the repeated key undoes itself, so one method serves both directions. It changes
    /// the array it is given.
    /// </summary>
    static byte[] Scramble(byte[] bytes)
    {
        for (var i = 0; i < bytes.Length; i++)
        {
            bytes[i] ^= (byte)ServerOptions.DefaultKey[i % ServerOptions.DefaultKey.Length];
        }

        return bytes;
    }
}
