namespace Mirpel.Engine;

/// <summary>The way to the network.</summary>
public interface IWebClient
{
    /// <summary>Starts a GET and returns at once. The task never faults: a routine polls it and reads the outcome.</summary>
    Task<WebResponse> Get(string url);
}
