using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tiptoe.Game.Tests.Services;

/// <summary>A real HTTP server on this machine, whose answers a test sets by path. An unknown path is not found.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly ConcurrentDictionary<string, (byte[] Body, Task Gate)> answers = [];

    public LoopbackServer()
    {
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Address = $"http://{probe.LocalEndpoint}";
        }

        listener.Prefixes.Add($"{Address}/");
        listener.Start();
        _ = Task.Run(Listen);
    }

    public string Address { get; }

    /// <summary>The path and query of each request, followed by its body.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>Sets an answer, to be sent once a task has completed, and gives its address.</summary>
    public string Serve(string path, byte[] body, Task? after = null)
    {
        answers[path] = (body, after ?? Task.CompletedTask);
        return Address + path;
    }

    public string Serve(string path, string body) => Serve(path, Encoding.UTF8.GetBytes(body));

    public void Dispose() => listener.Close();

    private async Task Listen()
    {
        while (listener.IsListening)
            _ = Answer(await listener.GetContextAsync());
    }

    private async Task Answer(HttpListenerContext context)
    {
        using var response = context.Response;
        Requests.Enqueue(context.Request.RawUrl + await new StreamReader(context.Request.InputStream).ReadToEndAsync());
        if (!answers.TryGetValue(context.Request.Url!.AbsolutePath, out var answer))
        {
            response.StatusCode = 404;
            return;
        }

        await answer.Gate;
        await response.OutputStream.WriteAsync(answer.Body);
    }
}
