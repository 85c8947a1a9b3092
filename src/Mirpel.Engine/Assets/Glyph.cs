namespace Mirpel.Engine;

/// <summary>One character of the font. Lengths are in em, y up from the baseline; the quad includes the font's spread.</summary>
/// <param name="Advance">How far the pen moves on.</param>
/// <param name="Min">The quad's bottom left. A blank has no quad: its corners are equal.</param>
/// <param name="Max">The quad's top right.</param>
/// <param name="UvMin">The quad's top left on the glyph sheet.</param>
/// <param name="UvMax">The quad's bottom right on the glyph sheet.</param>
public readonly record struct Glyph(float Advance, Vector2 Min, Vector2 Max, Vector2 UvMin, Vector2 UvMax);
