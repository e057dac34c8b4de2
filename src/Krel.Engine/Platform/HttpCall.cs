namespace Krel.Engine;

/// <summary>One post on its way. A routine waits for <see cref="IsDone"/>.</summary>
public sealed class HttpCall
{
    readonly CancellationTokenSource cancellation = new();
    readonly Task<(int Status, string Text, object? Read, string? Error)> transfer;

    internal HttpCall(HttpClient client, string url, HttpContent form, Func<string, object?>? read) =>
        transfer = SendAsync(client, url, form, read);

    public bool IsDone { get; private set; }

    /// <summary>Why there was no response at all; none when there was one, whatever its status.</summary>
    public string? Error { get; private set; }

    public int Status { get; private set; }

    public string Text { get; private set; } = "";

    /// <summary>What the post's reader made of <see cref="Text"/> on the transfer's own thread; null without a reader.</summary>
    public object? Read { get; private set; }

    internal Task Transfer => transfer;

    public void Abort()
    {
        if (!IsDone)
        {
            (IsDone, Error) = (true, "aborted");
            cancellation.Cancel();
        }
    }

    internal bool TryFinish()
    {
        if (!IsDone && transfer.IsCompleted)
        {
            (Status, Text, Read, Error) = transfer.Result;
            IsDone = true;
        }

        return IsDone;
    }

    async Task<(int, string, object?, string?)> SendAsync(HttpClient client, string url, HttpContent form, Func<string, object?>? read)
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, url) { Content = form, Headers = { TransferEncodingChunked = true } };
            using var response = await client.SendAsync(request, cancellation.Token).ConfigureAwait(false);
            var text = await response.Content.ReadAsStringAsync(cancellation.Token).ConfigureAwait(false);
            return ((int)response.StatusCode, text, read?.Invoke(text), null);
        }
        catch (Exception error)
        {
            return (0, "", null, error.Message);
        }
    }
}
