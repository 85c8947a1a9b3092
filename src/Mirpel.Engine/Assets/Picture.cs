namespace Mirpel.Engine;

/// <summary>A baked picture: where it lies on its atlas page, and how large it is drawn.</summary>
/// <param name="Name">Its path under Assets/Art, without the extension.</param>
/// <param name="Page">The atlas page that holds it.</param>
/// <param name="Size">In interface units.</param>
/// <param name="Pivot">0..1 from the top left.</param>
/// <param name="Slice">The nine-slice borders in units: left, top, right, bottom. Zero when it stretches as a whole.</param>
/// <param name="UvMin">Its top left on the page.</param>
/// <param name="UvMax">Its bottom right on the page.</param>
public sealed record Picture(string Name, string Page, Vector2 Size, Vector2 Pivot, Vector4 Slice, Vector2 UvMin, Vector2 UvMax);
