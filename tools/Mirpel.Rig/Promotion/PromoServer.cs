using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Mirpel.Rig;

/// <summary>
/// A web server on loopback for the promotion screens. It answers from a table, and with 404 to everything else.
/// </summary>
public sealed class PromoServer : IDisposable
{
    readonly HttpListener listener = new();

    /// <summary>Starts listening; port 0 picks a free one.</summary>
    public PromoServer(int port = 0)
    {
        Url = $"http://{IPAddress.Loopback}:{(port == 0 ? FreePort() : port)}";
        listener.Prefixes.Add(Url + "/");
        listener.Start();
        _ = Task.Run(Serve);
    }

    /// <summary>Raised on the server's thread with the path of each request as it was sent, before it is answered.</summary>
    public event Action<string>? Requested;

    public string Url { get; }

    /// <summary>What it serves, by unescaped path.</summary>
    public ConcurrentDictionary<string, byte[]> Bodies { get; } = new();

    public void Dispose() => listener.Close();

    static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    async Task Serve()
    {
        while (listener.IsListening)
        {
            try
            {
                await Answer(await listener.GetContextAsync());
            }
            catch (Exception fault) when (fault is HttpListenerException or IOException or ObjectDisposedException)
            {
                // A client has hung up, or the server is closing.
            }
        }
    }

    async Task Answer(HttpListenerContext context)
    {
        using var response = context.Response;
        Requested?.Invoke(context.Request.RawUrl ?? "");
        if (!Bodies.TryGetValue(Uri.UnescapeDataString(context.Request.Url!.AbsolutePath), out var body))
        {
            response.StatusCode = (int)HttpStatusCode.NotFound;
            return;
        }

        response.ContentLength64 = body.Length;
        await response.OutputStream.WriteAsync(body);
    }
}
