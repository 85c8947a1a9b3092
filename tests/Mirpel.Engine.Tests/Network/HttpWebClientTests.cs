/*
 * Checks that HttpWebClient reports every failure in the response's Error and hands over a body
 * only when it is complete and within LargestBody. A listener on the loopback address plays the
 * server, and Answer serves one connection with prepared bytes.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Mirpel.Engine.Tests;

public sealed class HttpWebClientTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, which Url can read only once the listener has
    /// started.
    /// </summary>
    readonly TcpListener server = new(IPAddress.Loopback, 0);

    public HttpWebClientTests() => server.Start();

    string Url => $"http://{server.LocalEndpoint}/games.json";

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("200 OK\r\nContent-Length: 5", 5, true)]
    [InlineData("200 OK", HttpWebClient.LargestBody, true)]
    [InlineData("200 OK", HttpWebClient.LargestBody + 1, false)]
    [InlineData("200 OK\r\nContent-Length: 50", 5, false)]
    [InlineData("500 Broken", 5, false)]
    [InlineData("302 Found\r\nLocation: file:///etc/passwd", 0, false)]
    public async Task Only_a_whole_body_of_bounded_size_is_handed_over(string head, int length, bool succeeds)
    {
        var request = new HttpWebClient().Get(Url);
        // Not awaited, because a client that refuses the answer may hang up while it is still
        // being written.
        _ = Answer([.. Encoding.ASCII.GetBytes($"HTTP/1.1 {head}\r\nConnection: close\r\n\r\n"), .. new byte[length]]);

        var response = await request;

        Assert.Equal(succeeds, response.Error is null);
        Assert.Equal(succeeds ? length : 0, response.Body.Length);
    }

    [Fact]
    public async Task Silence_a_refusal_and_a_foreign_scheme_are_errors_and_not_exceptions()
    {
        // Taken before Stop, after which the listener no longer tells the port it had.
        var url = Url;
        Assert.Equal("The request timed out.", (await new HttpWebClient(TimeSpan.FromMilliseconds(200)).Get(url)).Error);

        server.Stop();
        Assert.NotNull((await new HttpWebClient().Get(url)).Error);
        Assert.NotNull((await new HttpWebClient().Get("file:///etc/passwd")).Error);
    }

    async Task Answer(byte[] answer)
    {
        using var client = await server.AcceptTcpClientAsync();
        var stream = client.GetStream();
        using var reader = new StreamReader(stream);
        while (await reader.ReadLineAsync() is { Length: > 0 }) continue;

        // Leaving the method closes the connection, which marks the end of a body sent without a
        // Content-Length.
        await stream.WriteAsync(answer);
    }
}
