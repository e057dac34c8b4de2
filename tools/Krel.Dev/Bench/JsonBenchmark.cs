/*
 * Compares the speed of JSONObject with that of JsonDocument on one realistic text. Run logs in to
 * a local server to get that text, and the server is disposed before any timing starts. It then
 * times both parsers in turn and reports the median of the ratios, so a value above 1 means
 * JSONObject is the slower.
 */
using System.Diagnostics;
using System.Text.Json;
using Krel.Game.Data;
using Krel.Game.Foundation;
using Krel.Game.Session;
using Krel.Server;

namespace Krel.Dev.Bench;

/// <summary>Parsing the local server's login answer, over <see cref="JsonDocument"/> on the same text.</summary>
sealed class JsonBenchmark : IBenchmark
{
    const int ParsesPerSample = 50;

    // Long enough for the runtime to have optimised both parsers.
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);

    public IEnumerable<Measurement> Run()
    {
        var text = FetchLoginAnswer().GetAwaiter().GetResult();
        double Ratio() => Ticks(() => _ = new JSONObject(text)) / Ticks(() => JsonDocument.Parse(text).Dispose());

        for (var watch = Stopwatch.StartNew(); watch.Elapsed < WarmUp;)
        {
            Ratio();
        }

        // Sorting 201 ratios puts the median at index 100, with 100 on either side, so a few
        // disturbed samples barely move the result.
        double[] ratios = [.. Enumerable.Range(0, 201).Select(_ => Ratio()).Order()];
        return [new("json_ratio", ratios[ratios.Length / 2])];
    }

    static double Ticks(Action parse)
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < ParsesPerSample; i++)
        {
            parse();
        }

        // Returned as a double, so that Ratio divides fractions rather than whole ticks.
        return Stopwatch.GetTimestamp() - start;
    }

    static async Task<string> FetchLoginAnswer()
    {
        await using var server = await LocalServer.StartAsync(new ServerOptions { Seed = 1 });
        using var http = new HttpClient();
        // The key is static, and is set before the first Post encrypts with it.
        KRELNetworkingSecure.xorKey = ServerOptions.DefaultKey;

        var identity = new JSONObject(await Post("firebase_login", new JSONObject().AddField("firebase_auth_token", "bench"))).Field("result");
        var login = await Post("login", new JSONObject().AddField("auth_token", identity["auth"]).AddField("uid", identity["uid"]));
        // A refusal also arrives as text, and without this check it would be timed in place of the
        // login data.
        return login.Contains("collab_data") ? login : throw new InvalidOperationException($"The login was refused: {login}");

        async Task<string> Post(string eventName, JSONObject arguments)
        {
            var request = new JSONObject().AddField("event_name", eventName).AddField("event_data", arguments.AddField("packet_id", 0));
            var data = KRELNetworkingSecure.Encrypt(StringConverter.EncodeBase64(request.Print()));
            using var form = new FormUrlEncodedContent([new("data", data)]);
            using var response = await http.PostAsync(server.Url, form);
            return KRELNetworkingSecure.Decrypt(await response.Content.ReadAsStringAsync());
        }
    }
}
