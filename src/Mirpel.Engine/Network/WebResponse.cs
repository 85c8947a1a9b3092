namespace Mirpel.Engine;

/// <summary>The outcome of a request: the whole body, or an empty one and the reason.</summary>
public sealed record WebResponse(byte[] Body, string? Error = null)
{
    public static WebResponse Failure(string error) => new([], error);
}
