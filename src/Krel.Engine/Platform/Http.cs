namespace Krel.Engine;

/// <summary>Form posts whose results appear on the main thread, between frames.</summary>
public static class Http
{
    static readonly List<HttpCall> pending = [];
    static HttpClient? client;

    public static bool IsBusy => pending.Count > 0;

    /// <summary>Posts a form with one field. Nothing limits the time but <see cref="HttpCall.Abort"/>.</summary>
    /// <param name="read">Makes something of the response's text off the main thread, such as parsing it; see <see cref="HttpCall.Read"/>.</param>
    public static HttpCall PostForm(string url, string field, string value, bool multipart = false, Func<string, object?>? read = null)
    {
        HttpContent form = multipart
            ? new MultipartFormDataContent { { new StringContent(value), field } }
            : new FormUrlEncodedContent([new(field, value)]);
        var call = new HttpCall(client ?? throw new InvalidOperationException("The engine has not been started."), url, form, read);
        pending.Add(call);
        return call;
    }

    /// <summary>Blocks until every post has its result, so that a host with a stepped clock gets them in the next frame each time.</summary>
    public static bool WaitForPending(TimeSpan limit) => !IsBusy || Task.WaitAll([.. pending.Select(call => call.Transfer)], limit);

    internal static void Open(HttpMessageHandler? handler) =>
        client = new HttpClient(handler ?? new SocketsHttpHandler(), disposeHandler: handler == null) { Timeout = Timeout.InfiniteTimeSpan };

    internal static void Deliver() => pending.RemoveAll(static call => call.TryFinish());

    internal static void Close()
    {
        pending.ForEach(call => call.Abort());
        pending.Clear();
        client?.Dispose();
        client = null;
    }
}
