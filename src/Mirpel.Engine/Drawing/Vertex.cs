namespace Mirpel.Engine;

/// <summary>A corner of a flat triangle, in the world.</summary>
/// <param name="Color">Premultiplied bytes, red lowest.</param>
/// <param name="Effect">On the font's page, the distance value at which a letter ends; on any other, how far colour is
/// drained.</param>
public readonly record struct Vertex(Vector3 Position, Vector2 Uv, uint Color, float Effect);

/// <summary>What all corners of a shape have in common; see <see cref="Vertex"/>.</summary>
public readonly record struct Paint(string Page, uint Color, float Effect);
