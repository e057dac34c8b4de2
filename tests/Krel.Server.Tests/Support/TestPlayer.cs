using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Krel.Server.Tests;

/// <summary>A client that speaks the wire format. Arguments are anonymous objects with the keys as sent.</summary>
public sealed class TestPlayer(TestServer test)
{
    public static HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false });

    public string Uid { get; set; } = "";

    public string Auth { get; set; } = "";

    public string SessionKey { get; set; } = "";

    public string Path { get; set; } = "";

    public int NextPacketId { get; set; }

    /// <summary>The account as the server holds it now.</summary>
    public Account Account => test.Server.ReadAccount(Uid);

    public void Edit(Action<Account> edit) => test.Server.EditAccount(Uid, edit);

    /// <summary>Starts a run, and returns the damage that the hero brings to it, before the run's pay shapes what it is told.</summary>
    public async Task<double> RunDamageAsync()
    {
        await OkAsync("start_game", new { is_new = true });
        return test.Server.Transact(world => world.Find(Uid)! is var account ? Power.Of(world, account, account.CardDeck).Damage : 0);
    }

    public async Task SignInAsync(string token)
    {
        var answer = await OkAsync("firebase_login", new { firebase_auth_token = token });
        (Uid, Auth, NextPacketId) = ((string)answer["uid"]!, (string)answer["auth"]!, 0);
    }

    public async Task<Answer> LogInAsync()
    {
        var answer = await OkAsync("login", new { auth_token = Auth });
        SessionKey = (string)answer["session_key"]!;
        return answer;
    }

    /// <summary>Sends an event that must succeed.</summary>
    public async Task<Answer> OkAsync(string eventName, object? args = null)
    {
        var answer = await SendAsync(eventName, args);
        Assert.True(answer.Ok, $"{eventName} was refused: {answer.Text} {string.Join('\n', test.Errors)}");
        return answer;
    }

    /// <summary>Sends an event that must be refused and leave the account as it was.</summary>
    public async Task<Answer> RefusedAsync(string eventName, object? args = null)
    {
        // Any request first, so that what the passing of time changes is not blamed on the event.
        await SendAsync("is_mail_notice_exists");
        var before = JsonSerializer.Serialize(Account, Json.Stored);
        var answer = await SendAsync(eventName, args);
        Assert.False(answer.Ok, $"{eventName} was accepted: {answer.Text}");
        Assert.Equal(before, JsonSerializer.Serialize(Account, Json.Stored));
        return answer;
    }

    public async Task<Answer> SendAsync(string eventName, object? args = null, int? packetId = null)
    {
        var data = JsonSerializer.SerializeToNode(args ?? new { })!;
        data["dest"] = "tag+/";
        data["uid"] = Uid;
        data["session_key"] = SessionKey;
        data["packet_id"] = packetId ?? NextPacketId++;

        using var response = await PostAsync(new JsonObject { ["event_name"] = eventName, ["event_data"] = data }.ToJsonString());
        var body = await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
        return new Answer(Encoding.UTF8.GetString(Xor(Convert.FromBase64String(body))));
    }

    public Task<HttpResponseMessage> PostAsync(string json)
    {
        var data = Convert.ToBase64String(Xor(Encoding.ASCII.GetBytes(Base64Text.Encode(json))));
        return Http.PostAsync(test.Server.Url + Path, new FormUrlEncodedContent([new("data", data)]));
    }

    static byte[] Xor(byte[] bytes) => [.. bytes.Select((b, i) => (byte)(b ^ ServerOptions.DefaultKey[i % ServerOptions.DefaultKey.Length]))];
}
