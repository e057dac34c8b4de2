/*
 * Takes the place of the network under the client: SendAsync decodes each request into a Post,
 * lists it and hands back a task that stays open. The test completes that task through Answer,
 * Reply or Drop, and the client's continuation has run by the time the call returns. Posts keeps
 * the order of arrival.
 */
using System.Text.Json.Nodes;
using System.Web;
using Krel.Game.Foundation;
using Krel.Game.Session;

namespace Krel.Game.Tests.Session;

/// <summary>A server that keeps every post waiting until the test answers it.</summary>
sealed class ScriptedServer : HttpMessageHandler
{
    public List<Post> Posts { get; } = [];

    public IEnumerable<string> Events => Posts.Select(post => post.Event);

    /// <summary>
    /// Takes the newest post of that name, which matters when a request is repeated; throws if
    /// there is none.
    /// </summary>
    public Post this[string eventName] => Posts.Last(post => post.Event == eventName);

    /// <summary>
    /// Undoes the client's wrapping from the outside in: form field, encryption, Base64, JSON. The
    /// token isn't tied to the returned task, so only the test can finish it.
    /// </summary>
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        using var form = new StreamReader(request.Content!.ReadAsStream(cancellationToken));
        var data = HttpUtility.ParseQueryString(form.ReadToEnd())["data"]!;
        var json = JsonNode.Parse(StringConverter.DecodeBase64(KRELNetworkingSecure.Decrypt(data)))!;
        Posts.Add(new Post($"{request.RequestUri}", $"{json["event_name"]}", json["event_data"]!));
        return Posts[^1].Response.Task;
    }

    public sealed record Post(string Url, string Event, JsonNode Arguments)
    {
        /// <summary>
        /// Made without RunContinuationsAsynchronously on purpose of Deliver: with that option the
        /// client would go on in the thread pool, possibly after Deliver has returned.
        /// </summary>
        public TaskCompletionSource<HttpResponseMessage> Response { get; } = new();

        /// <summary>
        /// Both arguments go in as raw JSON: a text result needs its own quotes, and more has to
        /// start with a comma. The packet_id is 0 whatever the request carried.
        /// </summary>
        public void Answer(string result, string more = "") =>
            Reply(KRELNetworkingSecure.Encrypt(SevenBit($$"""{"packet_id":0,"result":{{result}}{{more}}}""")));

        public void Reply(string body) => Deliver(() => Response.TrySetResult(new() { Content = new StringContent(body) }));

        public void Drop() => Deliver(() => Response.TrySetException(new HttpRequestException("Connection reset.")));

        static string SevenBit(string json) => string.Concat(json.Select(c => char.IsAscii(c) ? $"{c}" : $"\\u{(int)c:x4}"));

        // Without the test's synchronisation context the client's continuations run inline, so the reply is there for the next frame.
        static void Deliver(ThreadStart complete)
        {
            var thread = new Thread(complete);
            thread.Start();
            thread.Join();
        }
    }
}
