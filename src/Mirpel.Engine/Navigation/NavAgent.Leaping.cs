namespace Mirpel.Engine;

// Crossing a link: a turn towards it, a crouch, an arc through the air, and a moment on landing.
public sealed partial class NavAgent
{
    const float TakeOffShare = 0.2f;
    const float TouchDownShare = 0.85f;
    const float ArcHeight = 0.3f;

    float leapElapsed;

    /// <summary>How long a leap takes, from the crouch to standing again.</summary>
    public float LeapSeconds { get; init; } = 0.7f;

    /// <summary>The leap in progress, if any.</summary>
    public NavLink? Leap { get; private set; }

    void TakeOff(Vector3 landing)
    {
        const float AimTolerance = 15;

        var direction = (landing - Node.Position).Flat();
        pace = 0;
        TurnTowards(direction, AngularSpeed);
        if (Math.Abs(Maths.AngleBetween(Heading, direction.Heading())) > AimTolerance) return;

        var free = FreePlaceNear(landing);
        (Leap, leapElapsed) = (new(Node.Position, free.Y == landing.Y ? free : landing), 0);
    }

    void Fly(NavLink leap)
    {
        leapElapsed += Time.Delta;
        var t = Maths.Progress(TakeOffShare, TouchDownShare, leapElapsed / LeapSeconds);
        var arc = ArcHeight + Math.Abs(leap.End.Y - leap.Start.Y) * 0.4f;
        Node.Position = Vector3.Lerp(leap.Start, leap.End, t) + Vector3.UnitY * (arc * 4 * t * (1 - t));
        if (leapElapsed < LeapSeconds) return;

        Leap = null;
        ResetPatience();
        if (goal is not null) Plan();
    }
}
