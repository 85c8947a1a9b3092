namespace Mirpel.Game;

/// <summary>
/// Brings a pad's stars, as the pad goes farther off, from the ground before it up onto the front of its top, and shrinks
/// them there. The bend packs the far pads closer on the screen than their marks shrink, so on the ground a far pad's stars
/// would lie under the number of the pad before it, which is drawn over them; on its own top they lie under its own number.
/// </summary>
/// <param name="row">The stars as shown, whose scale is theirs alone.</param>
/// <param name="near">Where the stars lie on a near pad, and <paramref name="far"/> on a far one, by the pad.</param>
/// <param name="depths">The depths before the camera over which they go from the one place to the other.</param>
/// <param name="farScale">How large they are on a far pad, to how large on a near one.</param>
public sealed class StarsOnFarPad(
    Camera camera, Node row, Vector3 near, Vector3 far, (float From, float To) depths, float farScale) : Component
{
    protected override void Update()
    {
        var depth = BentSight.Depth(camera, Node.Parent!.Position);
        var share = Math.Clamp((depth - depths.From) / (depths.To - depths.From), 0, 1);
        Node.LocalPosition = Vector3.Lerp(near, far, share);
        row.Scale = 1 + (farScale - 1) * share;
    }
}
