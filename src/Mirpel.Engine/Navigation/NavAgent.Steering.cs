namespace Mirpel.Engine;

// How an agent gets along among the others. It only ever walks the way it faces, so its feet never skate sideways.
public sealed partial class NavAgent
{
    const float Acceleration = 5;
    const float DodgeRange = 0.9f;
    const float PushSpeed = 2.5f;

    // An agent that gets no nearer first squeezes past the others, and in the end settles for where it is.
    const float SqueezeAfterSeconds = 1.5f;
    const float GiveUpAfterSeconds = 6;
    const float SqueezedShare = 0.45f;

    float pace;
    float leastRemaining;
    float stalledFor;

    float Heading
    {
        get => Node.Forward.Flat().Heading();
        set => Node.Rotation = Maths.Euler(0, value, 0);
    }

    void WalkTowards(Vector3 corner)
    {
        var offset = (corner - Node.Position).Flat();
        var wanted = (offset.Unit() + Dodge(offset)).Unit();
        TurnTowards(wanted, AngularSpeed);

        var forward = Node.Forward.Flat();
        var alignment = Math.Max(0, Vector2.Dot(forward, wanted));
        pace = Maths.MoveTowards(pace, Speed * alignment * alignment, Acceleration * Time.Delta);
        Node.Position = Mesh.Slide(Node.Position, forward * Math.Min(pace * Time.Delta, offset.Length()));
    }

    void TurnTowards(Vector2 direction, float degreesPerSecond) =>
        Heading += Maths.MoveTowards(0, Maths.AngleBetween(Heading, direction.Heading()), degreesPerSecond * Time.Delta);

    /// <summary>A sideways lean away from walkers in the lane ahead. Two who meet head on both keep right.</summary>
    Vector2 Dodge(Vector2 course)
    {
        const float KeepRight = 0.08f;

        var ahead = course.Unit();
        var right = new Vector2(ahead.Y, -ahead.X);
        var lean = 0f;
        foreach (var body in Surface.Bodies)
        {
            if (!body.IsUnderWay || OffsetOf(body) is not { } offset) continue;

            var lane = Radius + body.Radius;
            float along = Vector2.Dot(offset, ahead), across = Vector2.Dot(offset, right);
            if (along <= 0 || along > Math.Min(lane + DodgeRange, course.Length()) || Math.Abs(across) > lane) continue;

            lean += (across > KeepRight ? -1 : 1) * (1 - Math.Abs(across) / lane)
                * Maths.Progress(lane + DodgeRange, lane, along);
        }
        return right * lean;
    }

    /// <summary>
    /// Steps out of whoever it overlaps. One who stands does not yield to a walker, so sleepers stay in their beds.
    /// </summary>
    void KeepApart()
    {
        const float StandingShare = 0.8f;

        var share = !IsUnderWay ? StandingShare : stalledFor > SqueezeAfterSeconds ? SqueezedShare : 1;
        var push = Vector2.Zero;
        foreach (var body in Surface.Bodies)
        {
            if ((body.IsUnderWay && !IsUnderWay) || OffsetOf(body) is not { } offset) continue;

            var overlap = (Radius + body.Radius) * share - offset.Length();
            if (overlap > 0) push -= (offset == Vector2.Zero ? Dice.Rules.InCircle() : offset).Unit() * overlap;
        }

        if (push == Vector2.Zero) return;

        Node.Position = Mesh.Slide(Node.Position, push.Unit() * Math.Min(push.Length(), PushSpeed * Time.Delta));
    }

    /// <summary>Where another body on the same level stands, seen from this one.</summary>
    Vector2? OffsetOf(NavBody body)
    {
        var offset = body.Node.Position - Node.Position;
        return body == this || Math.Abs(offset.Y) > NavCircle.BodyHeight ? null : offset.Flat();
    }

    void ResetPatience() => (leastRemaining, stalledFor) = (float.MaxValue, 0);

    bool HasLostPatience()
    {
        const float Headway = 0.25f;

        var remaining = RemainingDistance;
        if (remaining < leastRemaining - Headway) (leastRemaining, stalledFor) = (remaining, 0);
        else stalledFor += Time.Delta;
        return stalledFor > GiveUpAfterSeconds;
    }
}
