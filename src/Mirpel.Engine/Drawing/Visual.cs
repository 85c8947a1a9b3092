namespace Mirpel.Engine;

/// <summary>A component that is seen. Visuals are drawn from far to near, and in tree order at equal depth.</summary>
public abstract class Visual : Component
{
    /// <summary>Multiplies the visual's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it turns to face the camera, as a bubble in a room does.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>
    /// Describes the visual to a pass. It must change nothing that the game reads: without a window it is never called.
    /// </summary>
    protected internal abstract void Draw(DrawPass pass);
}
