namespace Mirpel.Engine;

/// <summary>A picture that was not baked, such as a downloaded icon.</summary>
/// <param name="Rgba">Four bytes to a pixel with straight alpha, in rows from the top.</param>
public sealed record Pixels(int Width, int Height, byte[] Rgba);
