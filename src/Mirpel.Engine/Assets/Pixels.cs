using System.Security.Cryptography;

namespace Mirpel.Engine;

/// <summary>A picture that was not baked, such as a downloaded icon.</summary>
/// <param name="Rgba">Four bytes to a pixel with straight alpha, in rows from the top.</param>
public sealed record Pixels(int Width, int Height, byte[] Rgba)
{
    /// <summary>
    /// Named by its content, a picture made again takes no more memory. Hashing is slow, so the decoding thread does it.
    /// </summary>
    internal string Page { get; } = $"{Width}:{Convert.ToHexString(SHA256.HashData(Rgba))}";
}
