/*
 * Eases its heading and height towards the target's, then rebuilds its position from both and
 * looks at the target, which sets the heading that the next update starts from.
 */
namespace Mirpel.Game;

/// <summary>Trails behind and above a target, and looks at it.</summary>
public sealed class SmoothFollow : Component
{
    public Node? target;
    public float distance = 10, height = 5;
    /// <summary>
    /// Shares of the gap closed per second; at 0 the heading or height stays put.
    /// </summary>
    public float rotationDamping, heightDamping;

    protected override void LateUpdate()
    {
        if (!target.Exists()) return;

        var heading = Node.Forward.Flat().Heading();
        heading += Maths.AngleBetween(heading, target.Forward.Flat().Heading()) * Maths.Clamp01(rotationDamping * Time.Delta);
        var y = float.Lerp(Node.Position.Y, target.Position.Y + height, Maths.Clamp01(heightDamping * Time.Delta));
        Node.Position =
            (target.Position - Vector3.Transform(Vector3.UnitZ * distance, Maths.Euler(0, heading, 0))) with { Y = y };
        Node.LookAt(target.Position);
    }
}
