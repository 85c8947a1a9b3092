namespace Mirpel.Game;

/// <summary>
/// Lets a locked pad's padlock and number give way to those of a nearer locked pad. Once a pad's lock has begun to shrink
/// away, its number no longer reads on the lock's body, before whatever stands behind it; and as the numbers are drawn over
/// all the world, on a bend that puts the next pad right behind it the number lies on that pad's lock, and reads as its.
/// There the farther pad's lock and number go as the far ones do, and its grey pad alone says locked. The number is drawn
/// at <paramref name="flatScale"/> world units an interface unit, and fades over the depths <paramref name="fades"/>.
/// </summary>
public sealed class GivesWay(Camera camera, int level, Node locked, Node padlock, Node number, Label label,
    Dictionary<int, GivesWay> pads, (float From, float To) fades, float flatScale) : Component
{
    /// <summary>
    /// How many levels back a nearer pad may stand in the way: on the sharpest bends, the one before the one before.
    /// </summary>
    const int Reach = 2;

    /// <summary>
    /// View units of clear space below which a pad begins to give way, so that it has gone by the time marks touch.
    /// </summary>
    const float Margin = 3;

    /// <summary>The part of a number's box that its digits fill: the rest is their outline and room round them.</summary>
    const float Inked = 0.85f;

    /// <summary>The padlock's body and shackle round its foot, in world units, whole whatever its size now.</summary>
    static readonly (Vector3 Low, Vector3 High)[] LockParts = [(new(-0.43f, 0, -0.12f), new(0.43f, 0.8f, 0.12f)),
        (new(-0.33f, 0.75f, -0.04f), new(0.33f, 1.26f, 0.04f))];

    bool IsLocked => locked.IsShown;

    long measured = -1, weighed = -1;
    float depth, left = 1;
    Rect body, shackle, numberBox;

    protected override void OnEnable() => pads[level] = this;

    protected override void OnDisable()
    {
        if (pads.TryGetValue(level, out var shown) && shown == this) pads.Remove(level);
    }

    /// <summary>How much of the lock and number is left, from 1 where nothing nearer stands in their way to 0.</summary>
    public float Left
    {
        get
        {
            if (weighed == Time.Frame) return left;

            // A pad only ever asks the levels before it, so that the asking always ends.
            (weighed, left) = (Time.Frame, 1);
            if (!locked.IsShown) return left;

            Measure();
            // Nearer, the lock is whole and its number reads on its body.
            if (depth <= fades.From) return left;

            for (var back = 1; back <= Reach; back++)
            {
                if (!pads.TryGetValue(level - back, out var near) || !near.IsLocked) continue;

                near.Measure();
                if (near.depth >= depth) continue;

                // Either number may lie on the other pad's lock, but the nearer one's only once its own lock shrinks:
                // over a whole lock it stands before what is behind, as the lock does.
                var gap = MathF.Min(Gap(numberBox, near.body),
                    MathF.Min(Gap(numberBox, near.shackle), Gap(numberBox, near.numberBox)));
                if (near.depth > fades.From)
                    gap = MathF.Min(gap, MathF.Min(Gap(near.numberBox, body), Gap(near.numberBox, shackle)));
                var standing = near.Left * Fade(near.depth);
                left = MathF.Min(left, 1 - standing * (1 - Math.Clamp(gap / Margin, 0, 1)));
            }
            return left;
        }
    }

    float Fade(float at) => Math.Clamp((fades.To - at) / (fades.To - fades.From), 0, 1);

    void Measure()
    {
        if (measured == Time.Frame) return;

        measured = Time.Frame;
        // The depth at which the lock shrinks: its number's, a little higher, lies a little nearer.
        depth = BentSight.Depth(camera, locked.Position);
        body = Seen(LockParts[0]);
        shackle = Seen(LockParts[1]);
        var centre = BentSight.ViewPointOf(camera, number.Position);
        var extent = label.Size * Inked * (flatScale * App.ViewSize.Y / 2 * camera.Projection.M22
            / MathF.Max(BentSight.Depth(camera, number.Position), camera.Near));
        numberBox = new(centre - extent / 2, centre + extent / 2);
    }

    /// <summary>The view box round the corners of a part of the lock at its full size.</summary>
    Rect Seen((Vector3 Low, Vector3 High) part)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var local = new Vector3((corner & 1) == 0 ? part.Low.X : part.High.X, (corner & 2) == 0 ? part.Low.Y : part.High.Y,
                (corner & 4) == 0 ? part.Low.Z : part.High.Z);
            var point = BentSight.ViewPointOf(camera, locked.ToWorld(padlock.LocalPosition + local));
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        }
        return new(low, high);
    }

    /// <summary>View units between two boxes: below 0 where they overlap.</summary>
    static float Gap(Rect one, Rect other) =>
        MathF.Max(MathF.Max(one.Min.X - other.Max.X, other.Min.X - one.Max.X),
            MathF.Max(one.Min.Y - other.Max.Y, other.Min.Y - one.Max.Y));
}
