using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Krel.Server;

namespace Krel.Dev.Soak;

/// <summary>A player on the wire who numbers the packets itself, so that it can send one again after a failure.</summary>
sealed class Wire : IDisposable
{
    readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false }) { Timeout = TimeSpan.FromSeconds(10) };
    string sessionKey = "";

    public string Uid { get; private set; } = "";

    public int NextPacketId { get; set; }

    /// <summary>The login token, for a login put together by hand.</summary>
    public string Auth { get; private set; } = "";

    public string SessionKey => sessionKey;

    /// <summary>Signs in and logs in, at the server that <paramref name="url"/> gives at each attempt.</summary>
    public void LogIn(Func<string> url, string signInToken)
    {
        var signIn = Retrying(() => Post(url(), "firebase_login", new JsonObject { ["firebase_auth_token"] = signInToken }, 0));
        Uid = (string)signIn["result"]!["uid"]!;
        Auth = (string)signIn["result"]!["auth"]!;
        sessionKey = (string)Retrying(() => Post(url(), "login", new JsonObject { ["auth_token"] = Auth }, 0))["result"]!["session_key"]!;
    }

    /// <summary>The whole answer to a packet. Throws what the connection threw.</summary>
    public JsonNode Post(string url, string eventName, JsonObject args, int packetId)
    {
        var data = (JsonObject)args.DeepClone();
        (data["uid"], data["session_key"], data["packet_id"]) = (Uid, sessionKey, packetId);
        var (status, answer) = PostText(url, new JsonObject { ["event_name"] = eventName, ["event_data"] = data }.ToJsonString());
        return answer ?? throw new HttpRequestException($"The server answered {(int)status}.", null, status);
    }

    /// <summary>Posts a packet's JSON as it is written, and returns the status with the answer, which only a success has.</summary>
    public (HttpStatusCode Status, JsonNode? Answer) PostText(string url, string json)
    {
        var form = new FormUrlEncodedContent([new("data", Convert.ToBase64String(Scramble(Encoding.ASCII.GetBytes(Base64Text.Encode(json)))))]);
        using var response = http.Send(new HttpRequestMessage(HttpMethod.Post, url) { Content = form });
        if (!response.IsSuccessStatusCode)
        {
            return (response.StatusCode, null);
        }

        using var body = new StreamReader(response.Content.ReadAsStream());
        return (response.StatusCode, JsonNode.Parse(Scramble(Convert.FromBase64String(body.ReadToEnd())))!);
    }

    public void Dispose() => http.Dispose();

    public static bool IsConnectionFault(Exception error) =>
        error is HttpRequestException { StatusCode: null } or IOException or TaskCanceledException or OperationCanceledException;

    static JsonNode Retrying(Func<JsonNode> post)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return post();
            }
            catch (Exception error) when (IsConnectionFault(error) && attempt < 200)
            {
                Thread.Sleep(50);
            }
        }
    }

    static byte[] Scramble(byte[] bytes)
    {
        for (var i = 0; i < bytes.Length; i++)
        {
            bytes[i] ^= (byte)ServerOptions.DefaultKey[i % ServerOptions.DefaultKey.Length];
        }

        return bytes;
    }
}
