using Mirpel.Engine;

namespace Mirpel.Game;

/// <summary>Keeps its node, a blob shadow, on the floor or seat under a thing, and fades it as the thing rises.</summary>
sealed class GroundShadow(Node caster) : Component
{
    const float Clearance = 0.035f, FadePerUnit = 0.22f;

    /// <summary>For a caster that rolls: the shadow then stays level.</summary>
    public bool IgnoresTurning { get; init; }

    protected override void LateUpdate()
    {
        var above = caster.Position;
        float ground = RoomPlan.SurfaceUnder(above);
        Node.Position = above with { Y = ground + Clearance };
        Node.Alpha = 1 - Maths.Clamp01((above.Y - ground) * FadePerUnit);
        if (IgnoresTurning) Node.Rotation = Quaternion.Identity;
    }
}
