/*
 * Sends GET and form POST requests on the thread pool and reports back through the world's queue.
 * Both public calls go through Send, which turns the outcome of Exchange into a posted answer or a
 * posted failure message.
 */
using Tiptoe.Game.Services;

namespace Tiptoe.LocalServices;

/// <summary>Real HTTP, with a time-out and a size cap on the whole answer. Results are posted to the world that asked.</summary>
internal sealed class HttpWebClient(World world, ServiceSwitches switches) : IWebClient, IDisposable
{
    private const int LargestPostAnswer = 64 << 10;

    // Most runs never make a request.
    private readonly Lazy<HttpClient> http = new(() => new() { Timeout = Timeout.InfiniteTimeSpan });

    public void Get(Uri address, int maxBytes, Action<byte[]> answered, Action<string> failed) =>
        Send(new(HttpMethod.Get, address), maxBytes, answered, failed);

    public void PostForm(Uri address, IReadOnlyList<(string Name, string Value)> fields, Action answered, Action<string> failed)
    {
        var form = new FormUrlEncodedContent(fields.Select(entry => KeyValuePair.Create(entry.Name, entry.Value)));
        Send(new(HttpMethod.Post, address) { Content = form }, LargestPostAnswer, _ => answered(), failed);
    }

    public void Dispose()
    {
        // Asking for Value on an unused client would create it only to dispose of it.
        if (http.IsValueCreated)
            http.Value.Dispose();
    }

    /// <summary>
    /// Nobody awaits this task, so an exception has to be caught inside it or the caller would
    /// never hear of the failure.
    /// </summary>
    private void Send(HttpRequestMessage request, int maxBytes, Action<byte[]> answered, Action<string> failed) => _ = Task.Run(async () =>
    {
        try
        {
            var body = await Exchange(request, maxBytes);
            world.Post(() => answered(body));
        }
        catch (Exception exception)
        {
            world.Post(() => failed(exception.Message));
        }
        finally
        {
            request.Dispose();
        }
    });

    private async Task<byte[]> Exchange(HttpRequestMessage request, int maxBytes)
    {
        if (switches.Offline)
            throw new HttpRequestException("the device is offline");

        // One deadline spans headers and body, which is why the client's own time-out is infinite.
        // The switch is read for each request; at 0 seconds the token is cancelled from the start.
        using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(switches.WebTimeoutSeconds));
        // Returning at the headers leaves the body unread, so that the next step can stop it at
        // maxBytes instead of buffering it whole.
        using var response = await http.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
        await response.EnsureSuccessStatusCode().Content.LoadIntoBufferAsync(maxBytes, deadline.Token);
        return await response.Content.ReadAsByteArrayAsync(deadline.Token);
    }
}
