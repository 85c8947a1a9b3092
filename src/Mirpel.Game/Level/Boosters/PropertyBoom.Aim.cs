namespace Mirpel.Game;

// Finds the button under the pointer with a ray that follows the bend with which the scene is drawn.
public sealed partial class PropertyBoom
{
    const int Segments = 10;
    const float SegmentLength = 50;

    /// <summary>The scene's bend. The level is drawn flat, which an offset of zero says.</summary>
    public float distance = 1000;

    public Vector3 offset;

    /// <summary>The first button that a bent ray meets.</summary>
    public bool BentRayCast(Ray ray, out HitArea? hitInfo)
    {
        for (var i = 0; i < Segments; i++)
        {
            var from = GetInverseCurvedPosition(ray.At(i * SegmentLength));
            var step = GetInverseCurvedPosition(ray.At((i + 1) * SegmentLength)) - from;
            var segment = new Ray(from, Vector3.Normalize(step));
            hitInfo = Array.Find(buttons, button => button.DistanceAlong(segment) <= step.Length());
            if (hitInfo is not null) return true;
        }
        hitInfo = null;
        return false;
    }

    /// <summary>The point in the world whose bent image is the given one.</summary>
    public Vector3 GetInverseCurvedPosition(Vector3 point)
    {
        var eye = Camera.Main.Node;
        var seen = eye.ToLocal(point);
        return eye.ToWorld(seen - MathF.Pow(seen.Z / distance, 2) * offset);
    }

    // A flat camera's own rays start much further back than the ten segments reach.
    Booster? BoosterUnderPointer()
    {
        var start = Camera.Main.ViewToWorld(Input.Position, buttons[0].Center.Z - SegmentLength / 2);
        return BentRayCast(new(start, Camera.Main.Node.Forward), out var hit) ? Booster.All[Array.IndexOf(buttons, hit)] : null;
    }
}
