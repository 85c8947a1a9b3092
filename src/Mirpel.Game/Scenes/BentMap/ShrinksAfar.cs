namespace Mirpel.Game;

/// <summary>
/// Lowers a part of its node by <paramref name="drop"/> world units, into what it stands on, as the node goes deeper
/// before the camera from where <paramref name="sinks"/> begins to where it ends, and hides it beyond. It eases in and
/// out, so that the part never seems to jump.
/// </summary>
public sealed class SinksAfar(Camera camera, Node part, (float From, float To) sinks, float drop) : Component
{
    readonly Vector3 standing = part.LocalPosition;

    protected override void LateUpdate()
    {
        var depth = BentSight.Depth(camera, Node.Position);
        var left = Math.Clamp((sinks.To - depth) / (sinks.To - sinks.From), 0, 1);
        part.Active = left > 0;

        // Set only when it changes: a mesh that has moved is drawn again in every frame, even once it stands still.
        var place = standing - new Vector3(0, (1 - left * left * (3 - 2 * left)) * drop, 0);
        if (part.LocalPosition != place) part.LocalPosition = place;
    }
}
