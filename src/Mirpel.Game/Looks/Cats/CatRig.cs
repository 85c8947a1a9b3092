using Mirpel.Engine;
using static Mirpel.Game.CatJoints;

namespace Mirpel.Game;

/// <summary>
/// Turns a <see cref="CatPose"/> into joints: the legs reach for their paws and the tail trails behind its root.
/// </summary>
sealed class CatRig(CatBreed breed)
{
    /// <summary>A little more than the bones as modelled, so that a standing cat has a slight bend in its legs.</summary>
    const float BoneReach = LegBone * 1.05f;

    const float TailRadius = 0.05f, WidestLean = 40;

    /// <summary>How quickly each link of the tail catches up with the one before, per second.</summary>
    const float TailStiffness = 16;

    /// <summary>The right ear's turn when it is laid right back, and for each degree of a twitch.</summary>
    static readonly Vector3 EarBack = new(-22, 20, -24), EarFlick = new(0, 1, -0.6f);

    /// <summary>Each link's rise and swing, in degrees.</summary>
    readonly Vector2[] tail = new Vector2[TailLinks];

    public Skeleton Skeleton { get; } = NewSkeleton();

    /// <param name="pose">The pose to take.</param>
    /// <param name="twitch">An extra flick of the left and the right ear, in degrees.</param>
    /// <param name="turned">Degrees that the cat has turned since the last call, which its tail has yet to follow.</param>
    /// <param name="seconds">Time since the last call.</param>
    public void Take(in CatPose pose, Vector2 twitch, float turned, float seconds)
    {
        float lowest = BodyRadius * breed.Girth;
        var chest = pose.Chest with { Y = MathF.Max(pose.Chest.Y, lowest) };
        var hips = pose.Hips with { Y = MathF.Max(pose.Hips.Y, lowest) };
        var spine = chest - hips;
        float heading = MathF.Atan2(spine.X, MathF.Max(spine.Z, 0.2f));
        float roll = float.DegreesToRadians(pose.Roll);
        float slope = MathF.Atan2(-spine.Y, new Vector2(spine.X, spine.Z).Length());
        var trunk = Quaternion.CreateFromYawPitchRoll(heading, slope, roll);

        // The chest stays more level than the hips, which keeps a collar at the throat when the cat sits up.
        Skeleton.Place(Chest, chest, Quaternion.CreateFromYawPitchRoll(heading, slope * 0.35f, roll));
        Skeleton.Place(Hips, hips, trunk);
        Skeleton.Place(Head, pose.Head, Maths.Euler(pose.Look));
        Skeleton.Attach(LeftEar, Head, Maths.Euler((EarBack * pose.EarsBack + EarFlick * twitch.X) * new Vector3(1, -1, -1)));
        Skeleton.Attach(RightEar, Head, Maths.Euler(EarBack * pose.EarsBack + EarFlick * twitch.Y));

        for (int leg = 0; leg < Legs; leg++) PlaceLeg(leg, pose.Paw(leg), trunk);
        TrailTail(pose.Tail, turned, seconds);
    }

    void PlaceLeg(int leg, Vector3 paw, Quaternion trunk)
    {
        int thigh = Thigh(leg);
        var top = Skeleton.Carry(IsFront(leg) ? Chest : Hips, Skeleton.RestOf(thigh));
        var knee = Skeleton.Knee(top, paw, BoneReach, Vector3.Transform(new Vector3(0, 0.3f, IsFront(leg) ? -1 : 1), trunk));
        knee.Y = MathF.Max(knee.Y, PawHeight * 1.5f);
        PlaceBone(thigh, top, knee, trunk);
        var shin = PlaceBone(thigh + 1, knee, paw, trunk);

        // A paw lies flat on the ground and follows the shin as it is lifted.
        float lifted = Maths.Progress(PawHeight, PawHeight + LegBone, paw.Y);
        Skeleton.Place(thigh + 2, paw, Quaternion.Slerp(Quaternion.Identity, shin, lifted));
    }

    /// <summary>The bone stretches to fit, as a cartoon's may, so a paw is always where the pose wants it.</summary>
    Quaternion PlaceBone(int joint, Vector3 from, Vector3 to, Quaternion trunk)
    {
        Vector3 down = Vector3.Transform(-Vector3.UnitY, trunk), bone = to - from;
        float length = bone.Length();
        var swing = new Quaternion(Vector3.Cross(down, bone), length + Vector3.Dot(down, bone) + 1e-5f);
        var rotation = Quaternion.Normalize(swing) * trunk;
        Skeleton.Place(joint, from, rotation, new Vector3(1, MathF.Max(length / LegBone, 0.5f), 1));
        return rotation;
    }

    void TrailTail(Vector4 wanted, float turned, float seconds)
    {
        float catchUp = 1 - MathF.Exp(-TailStiffness * seconds);
        var position = Skeleton.Carry(Hips, TailAt);
        var aim = new Vector2(wanted.X, wanted.Z);
        for (int link = 0; link < TailLinks; link++)
        {
            tail[link] = Vector2.Lerp(tail[link] + new Vector2(0, turned * link / TailLinks), aim, catchUp);
            aim = tail[link] + new Vector2(wanted.Y, wanted.W);

            position.Y = MathF.Max(position.Y, TailRadius);

            // An upright tail shows no swing about the upright axis, so it leans over instead.
            var (rise, swing) = (tail[link].X, tail[link].Y);
            float lean = Math.Clamp(swing, -WidestLean, WidestLean) * Maths.Clamp01(rise / 90);
            var rotation = Maths.Euler(0, 0, -lean) * Maths.Euler(rise, -swing, 0);
            Skeleton.Place(FirstTail + link, position, rotation);
            position += Vector3.Transform(-Vector3.UnitZ * TailLink, rotation);
        }
    }
}
