namespace Mirpel.Engine;

/// <summary>Real HTTP, with bounds on how long a server may take and how much it may send.</summary>
public sealed class HttpWebClient(TimeSpan timeout) : IWebClient
{
    public const int LargestBody = 5 * 1024 * 1024;

    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);

    // Made on first use and off the game's thread: most runs never ask for anything.
    static readonly Lazy<HttpClient> Client = new(() => new HttpClient { MaxResponseContentBufferSize = LargestBody });

    public HttpWebClient() : this(DefaultTimeout)
    {
    }

    public Task<WebResponse> Get(string url) => Task.Run(() => Fetch(url));

    async Task<WebResponse> Fetch(string url)
    {
        if (!WebAddress.TryParse(url, out var address)) return WebResponse.Failure($"'{url}' is not an http or https address.");

        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            using var response = await Client.Value.GetAsync(address, deadline.Token);
            return response.IsSuccessStatusCode
                ? new WebResponse(await response.Content.ReadAsByteArrayAsync(deadline.Token))
                : WebResponse.Failure($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            return WebResponse.Failure("The request timed out.");
        }
        catch (Exception fault)
        {
            // A hostile redirect surfaces as all kinds of exceptions, and none of them may reach the game.
            return WebResponse.Failure(fault.Message);
        }
    }
}
