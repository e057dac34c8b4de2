namespace Krel.Engine;

/// <summary>One post on its way. A routine waits for <see cref="IsDone"/>.</summary>
public sealed class HttpCall
{
    readonly CancellationTokenSource cancellation = new();
    readonly Task<(int Status, string Text, string? Error)> transfer;

    internal HttpCall(HttpClient client, string url, HttpContent form) => transfer = SendAsync(client, url, form);

    public bool IsDone { get; private set; }

    /// <summary>Why there was no response at all; none when there was one, whatever its status.</summary>
    public string? Error { get; private set; }

    public int Status { get; private set; }

    public string Text { get; private set; } = "";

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
            (Status, Text, Error) = transfer.Result;
            IsDone = true;
        }

        return IsDone;
    }

    async Task<(int, string, string?)> SendAsync(HttpClient client, string url, HttpContent form)
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, url) { Content = form, Headers = { TransferEncodingChunked = true } };
            using var response = await client.SendAsync(request, cancellation.Token).ConfigureAwait(false);
            return ((int)response.StatusCode, await response.Content.ReadAsStringAsync(cancellation.Token).ConfigureAwait(false), null);
        }
        catch (Exception error)
        {
            return (0, "", error.Message);
        }
    }
}
