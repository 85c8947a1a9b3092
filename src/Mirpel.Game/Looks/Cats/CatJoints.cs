using Mirpel.Engine;

namespace Mirpel.Game;

/// <summary>The joints of a cat and where they rest. It stands on the origin and faces +z; its left is -x.</summary>
static class CatJoints
{
    public const int Chest = 0, Hips = 1, Head = 2, LeftEar = 3, RightEar = 4, FirstTail = 5, TailLinks = 5;
    public const int Legs = 4;
    public const float TailLink = 0.092f, LegBone = 0.11f, PawHeight = 0.05f, BodyRadius = 0.172f;

    public static readonly Vector3 ChestAt = new(0, 0.3f, 0.09f);
    public static readonly Vector3 HipsAt = new(0, 0.3f, -0.19f);
    public static readonly Vector3 HeadAt = new(0, 0.585f, 0.21f);
    public static readonly Vector3 RightEarAt = HeadAt + new Vector3(0.185f, 0.165f, -0.01f);
    public static readonly Vector3 TailAt = new(0, 0.36f, -0.32f);

    const int FirstLeg = FirstTail + TailLinks;

    /// <summary>
    /// A leg's upper joint; the knee and the paw follow it. Legs are front left, front right, hind left, hind right.
    /// </summary>
    public static int Thigh(int leg) => FirstLeg + 3 * leg;

    public static bool IsFront(int leg) => leg < 2;

    public static Vector3 PawAt(int leg) => new(leg % 2 == 0 ? -0.1f : 0.1f, PawHeight, IsFront(leg) ? 0.12f : -0.21f);

    public static Skeleton NewSkeleton() => new(
    [
        ChestAt, HipsAt, HeadAt, RightEarAt with { X = -RightEarAt.X }, RightEarAt,
        .. Enumerable.Range(0, TailLinks).Select(link => TailAt - Vector3.UnitZ * TailLink * link),
        .. Enumerable.Range(0, 3 * Legs).Select(joint => PawAt(joint / 3) + Vector3.UnitY * LegBone * (2 - joint % 3)),
    ]);
}
