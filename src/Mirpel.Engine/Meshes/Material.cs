namespace Mirpel.Engine;

/// <summary>How a whole mesh is drawn. Colour, gloss, glow and opacity belong to its parts: see <see cref="Finish"/>.</summary>
public sealed class Material
{
    /// <summary>The name of a picture that multiplies the mesh's colours.</summary>
    public string? Picture { get; set; }

    /// <summary>
    /// Whether the picture has see-through parts. The mesh is then drawn after all solid ones, and hides nothing.
    /// </summary>
    public bool IsDecal { get; init; }

    /// <summary>In the mesh's own units; 0 draws no outline.</summary>
    public float OutlineWidth { get; set; } = 0.02f;

    /// <summary>Without one, each part is outlined in the darkest tone of its own colour.</summary>
    public Color? OutlineColor { get; init; }

    /// <summary>Whether it follows the camera's <see cref="Camera.Bend"/>.</summary>
    public bool Bends { get; init; } = true;
}
