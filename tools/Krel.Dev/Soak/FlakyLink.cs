using System.Net;
using Microsoft.Extensions.Time.Testing;

namespace Krel.Dev.Soak;

/// <summary>
/// A link that spoils one post in <see cref="Odds"/>: it drops it before or after the server has acted, delays it on the
/// game's clock (so that later answers overtake it), cuts the request short, garbles the answer, or delivers the request
/// twice.
/// </summary>
/// <remarks>Whatever it does not hold back takes no time on the game's clock: the host waits for <see cref="IsQuiet"/>.</remarks>
sealed class FlakyLink(FakeTimeProvider clock, int seed) : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    public const int Odds = 5;

    const double MostDelaySeconds = 14;

    readonly Random random = new(seed);
    readonly Lock gate = new();
    int moving;

    public enum Fault
    {
        DroppedBefore,
        DroppedAfter,
        Delayed,
        GarbledRequest,
        GarbledAnswer,
        Repeated,
    }

    public bool IsFlaky { get; set; }

    /// <summary>The faults to choose among.</summary>
    public Fault[] Kinds { get; set; } = Enum.GetValues<Fault>();

    public int Posts { get; private set; }

    public int Spoiled { get; private set; }

    /// <summary>Called with each post's form text, before the link does anything to it.</summary>
    public Action<string>? Seen { get; set; }

    /// <summary>No post is on its way but those held back on purpose.</summary>
    public bool IsQuiet => Volatile.Read(ref moving) == 0;

    /// <summary>Blocks until <see cref="IsQuiet"/>, for at most a few real seconds.</summary>
    public void AwaitQuiet() => SpinWait.SpinUntil(() => IsQuiet, TimeSpan.FromSeconds(5));

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        Interlocked.Increment(ref moving);
        try
        {
            return await Pass(request, cancellationToken).ConfigureAwait(false);
        }
        finally
        {
            Interlocked.Decrement(ref moving);
        }
    }

    async Task<HttpResponseMessage> Pass(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var form = await request.Content!.ReadAsStringAsync(cancellationToken).ConfigureAwait(false);
        Fault? fault;
        int draw;
        double delay;
        lock (gate)
        {
            Posts++;
            Seen?.Invoke(form);
            fault = IsFlaky && random.Next(Odds) == 0 ? Kinds[random.Next(Kinds.Length)] : null;
            (draw, delay) = (random.Next(), 0.2 + MostDelaySeconds * random.NextDouble());
            Spoiled += fault is null ? 0 : 1;
        }

        switch (fault)
        {
            case Fault.DroppedBefore:
                throw new HttpRequestException("The link dropped the request.");
            case Fault.GarbledRequest:
                form = form[..(draw % Math.Max(1, form.Length))];
                break;
        }

        var response = await Forward(request.RequestUri!, form, cancellationToken).ConfigureAwait(false);
        switch (fault)
        {
            case Fault.DroppedAfter:
                response.Dispose();
                throw new HttpRequestException("The link dropped the answer.");
            case Fault.Repeated:
                response.Dispose();
                return await Forward(request.RequestUri!, form, cancellationToken).ConfigureAwait(false);
            case Fault.Delayed:
                var body = await response.Content.ReadAsByteArrayAsync(cancellationToken).ConfigureAwait(false);
                var due = clock.GetUtcNow() + TimeSpan.FromSeconds(delay);
                Interlocked.Decrement(ref moving);
                try
                {
                    while (clock.GetUtcNow() < due)
                    {
                        await Task.Delay(1, cancellationToken).ConfigureAwait(false);
                    }
                }
                finally
                {
                    Interlocked.Increment(ref moving);
                }

                return new HttpResponseMessage(response.StatusCode) { Content = new ByteArrayContent(body) };
            case Fault.GarbledAnswer:
                var text = await response.Content.ReadAsStringAsync(cancellationToken).ConfigureAwait(false);
                response.Dispose();
                return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(Garble(text, draw)) };
            default:
                return response;
        }
    }

    /// <summary>Cut short, a proxy's page, or a byte that breaks the JSON: what a link can do to a body without a checksum noticing.</summary>
    static string Garble(string body, int draw)
    {
        switch (draw % 3)
        {
            case 0:
                return body[..(draw / 3 % Math.Max(1, body.Length))];
            case 1:
                return "<html><body>502 Bad Gateway</body></html>";
            default:
                // Answers escape every quote inside a text, so each quote before a colon ends a name.
                var json = Scramble(Convert.FromBase64String(body));
                var colons = Enumerable.Range(1, Math.Max(0, json.Length - 1)).Where(i => json[i] == ':' && json[i - 1] == '"').ToArray();
                if (colons.Length > 0)
                {
                    json[colons[draw / 3 % colons.Length]] = (byte)'?';
                }

                return Convert.ToBase64String(Scramble(json));
        }
    }

    static byte[] Scramble(byte[] bytes)
    {
        for (var i = 0; i < bytes.Length; i++)
        {
            bytes[i] ^= (byte)Krel.Server.ServerOptions.DefaultKey[i % Krel.Server.ServerOptions.DefaultKey.Length];
        }

        return bytes;
    }

    Task<HttpResponseMessage> Forward(Uri url, string form, CancellationToken cancellationToken) =>
        base.SendAsync(new HttpRequestMessage(HttpMethod.Post, url)
        {
            Content = new StringContent(form, System.Text.Encoding.ASCII, "application/x-www-form-urlencoded"),
        }, cancellationToken);
}
