namespace Mirpel.Engine;

/// <summary>The look of a text.</summary>
/// <param name="Size">The em, in the node's units.</param>
/// <param name="Outline">The colour of the outline and of its drop; without one there is neither.</param>
public sealed record TextStyle(float Size, Color Color, Color? Outline = null)
{
    /// <summary>In em, up to 0.2.</summary>
    public float OutlineWidth { get; init; } = 0.13f;

    /// <summary>How far the outline is repeated below the text, in em.</summary>
    public float Drop { get; init; } = 0.05f;

    /// <summary>From one baseline to the next, in em.</summary>
    public float LineHeight { get; init; } = 1.2f;
}
