using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;

namespace Krel.Game.Tests.StandIn;

/// <summary>
/// Someone else's game server, as small as the protocol allows: login, front and game server in one, on a loopback port, with
/// one account in memory. It knows the wire and the fields of each answer, and nothing of the server that comes with the game.
/// </summary>
sealed class StandInServer : IAsyncDisposable
{
    /// <summary>Its own scrambling key: twelve printable ASCII characters.</summary>
    public const string Key = "s7#Kd!2vQp@9";

    const string ServerName = "모래섬";

    readonly WebApplication host;
    readonly StandInAccount account;
    readonly List<string> faults = [];
    readonly object turn = new();

    StandInServer(WebApplication host, TimeProvider clock)
    {
        this.host = host;
        account = new StandInAccount(clock);
        host.Run(Serve);
    }

    /// <summary>As in "http://127.0.0.1:5000/".</summary>
    public string Url { get; private set; } = "";

    public StandInAccount Account => account;

    public static async Task<StandInServer> StartAsync(TimeProvider clock)
    {
        // Empty: no settings from the environment, no logging, nothing but the port.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        var server = new StandInServer(builder.Build(), clock);
        await server.host.StartAsync();
        var address = server.host.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.Single();
        server.Url = address.TrimEnd('/') + "/";
        return server;
    }

    /// <summary>Throws if the stand-in itself failed on a request, which the game would only have seen as a lost connection.</summary>
    public async ValueTask DisposeAsync()
    {
        await host.StopAsync();
        await host.DisposeAsync();
        if (faults.Count > 0)
        {
            throw new InvalidOperationException($"The stand-in failed:\n{string.Join('\n', faults.Take(3))}");
        }
    }

    // Anything but a posted form, such as the chat's attempts to reach a chat server that is not there, is turned away.
    async Task Serve(HttpContext context)
    {
        if (!HttpMethods.IsPost(context.Request.Method) || !context.Request.HasFormContentType)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        var form = await context.Request.ReadFormAsync();
        string answer;
        lock (turn)
        {
            try
            {
                answer = Wrap(Answer(Unwrap(form["data"].ToString())).ToJsonString());
            }
            catch (Exception error)
            {
                faults.Add(error.ToString());
                context.Response.StatusCode = StatusCodes.Status500InternalServerError;
                return;
            }
        }

        await context.Response.WriteAsync(answer);
    }

    // The answer names the request's packet and the destination that the request was meant for.
    JsonObject Answer(string request)
    {
        using var parsed = JsonDocument.Parse(request);
        var eventName = parsed.RootElement.GetProperty("event_name").GetString()!;
        var data = FirstOfEachName(parsed.RootElement.GetProperty("event_data"));
        return new JsonObject
        {
            ["packet_id"] = data["packet_id"]?.DeepClone(), ["dest"] = data["dest"]?.DeepClone(), ["result"] = Result(eventName, data),
        };
    }

    // The mail check names "uid" itself and the game adds it again, so a name may come twice; the first counts.
    static JsonObject FirstOfEachName(JsonElement arguments)
    {
        var first = new JsonObject();
        foreach (var argument in arguments.EnumerateObject())
        {
            first.TryAdd(argument.Name, JsonSerializer.SerializeToNode(argument.Value));
        }

        return first;
    }

    JsonNode Result(string eventName, JsonObject data) => eventName switch
    {
        "firebase_login" => account.SignIn((string)data["firebase_auth_token"]!),
        "" => new JsonObject { ["hosts"] = new JsonArray($"{ServerName}@{new Uri(Url).Authority}") },
        "login" => account.Login((string)data["auth_token"]!),
        _ when (string?)data["session_key"] != account.SessionKey || (string?)data["uid"] != account.Uid => JsonValue.Create("session_error"),
        _ => account.Play(eventName, data),
    };

    // A request is Base64 of the key's XOR over Base64 of the JSON text's UTF-8 bytes.
    static string Unwrap(string posted) =>
        Encoding.UTF8.GetString(Convert.FromBase64String(Encoding.ASCII.GetString(Xor(Convert.FromBase64String(posted)))));

    // An answer is Base64 of the key's XOR over the JSON text, which the default writer keeps to 7 bits with \u escapes.
    static string Wrap(string json) => Convert.ToBase64String(Xor(Encoding.ASCII.GetBytes(json)));

    static byte[] Xor(byte[] bytes)
    {
        for (var i = 0; i < bytes.Length; i++)
        {
            bytes[i] ^= (byte)Key[i % Key.Length];
        }

        return bytes;
    }
}
