namespace Mirpel.Game;

/// <summary>
/// Shrinks a part of its node toward its own origin, its foot, as the node goes deeper before the camera from where
/// <paramref name="shrinks"/> begins to where it ends, and hides it beyond. It eases in and out, so that the part never
/// seems to jump, and it stays whole at every size: a part sunk halfway into what it stands on would read as another.
/// </summary>
public sealed class ShrinksAfar(Camera camera, Node part, (float From, float To) shrinks) : Component
{
    /// <summary>What else makes it shrink, besides its depth: a locked pad giving way to a nearer one.</summary>
    public GivesWay? Yields { get; set; }

    protected override void LateUpdate()
    {
        var depth = BentSight.Depth(camera, Node.Position);
        var left = Math.Clamp((shrinks.To - depth) / (shrinks.To - shrinks.From), 0, 1) * (Yields?.Left ?? 1);
        part.Active = left > 0;

        // Set only when it changes: a mesh that has moved is drawn again in every frame, even once it stands still.
        var size = new Vector3(left * left * (3 - 2 * left));
        if (part.LocalScale != size) part.LocalScale = size;
    }
}
