using Mirpel.Engine;

namespace Mirpel.Game;

/// <summary>Acts out the state of a <see cref="CatAnimator"/> on a cat's model, and adds the small signs of life.</summary>
public sealed class CatPuppet : Component
{
    public const string ShutEyes = "coats/face-shut";

    const float BlinkSeconds = 0.13f, TwitchSeconds = 0.3f, TwitchDegrees = 26;
    const float TurnRate = 11, GazeRate = 3, StepUpRate = 14;
    const float WidestGaze = 48;

    /// <summary>The model stands this far behind its body's origin, so that its big head keeps out of the next cat's.</summary>
    const float SetBack = 0.1f;

    /// <summary>A cat that is held up, or staged on the spot, still moves its legs at this part of its gait's pace.</summary>
    const float SlowestPace = 0.55f, FastestPace = 1.6f;

    readonly CatAnimator animator;
    readonly CatRig rig;
    readonly Node model;
    readonly float size;
    CatPose pose, blendStart;
    Vector3 lastPosition;
    int entry;
    float clock, strides, heading, gaze, nextBlink, nextTwitch;
    bool twitchesLeft, placed;

    internal CatPuppet(CatBreed breed, CatAnimator animator, CatRig rig, Node model)
    {
        (this.animator, this.rig, this.model, size) = (animator, rig, model, breed.Size);
        OpenEyes = $"coats/face-open-{breed.Eyes}";
        Eyes = new Material { Picture = OpenEyes, IsDecal = true };
    }

    /// <summary>The material of the painted face.</summary>
    public Material Eyes { get; }

    public string OpenEyes { get; }

    /// <summary>Switch it off when something else swaps the picture of <see cref="Eyes"/>.</summary>
    public bool BlinksByItself { get; set; } = true;

    /// <summary>Whether the cat is in the room, where it steps up onto cushions and looks round at the player.</summary>
    public bool IsInRoom { get; set; } = true;

    protected override void OnEnable()
    {
        placed = false;
        clock = Dice.Looks.Range(0f, 60f);
        (nextBlink, nextTwitch) = (clock + Dice.Looks.Range(0.5f, 3f), clock + Dice.Looks.Range(1f, 6f));
    }

    protected override void LateUpdate()
    {
        // The first frame takes everything at once, as if a long time had passed.
        float seconds = placed ? Time.Delta : 10;
        if (seconds == 0) return;

        clock += Time.Delta;
        float turned = FollowBody(seconds);
        BlendPose(seconds);
        rig.Take(pose with { Look = pose.Look + Gaze(seconds) }, Twitch(), turned, seconds);
        ShowFace();
        placed = true;
    }

    /// <summary>
    /// Eases the model round after its body, which may be turned in a single frame. Gives the degrees it turned.
    /// </summary>
    float FollowBody(float seconds)
    {
        if (!IsInRoom) return 0;

        var forward = Node.Forward;
        float wanted = float.RadiansToDegrees(MathF.Atan2(forward.X, forward.Z));
        float turned = Maths.AngleBetween(heading, wanted) * Maths.Damping(TurnRate, seconds);
        heading += turned;
        model.LocalRotation = Maths.Euler(0, heading - wanted, 0);

        float cushion = MathF.Max(0, RoomPlan.CushionHeight(Node.Position) - Node.Position.Y);
        float lift = float.Lerp(model.Y, cushion, Maths.Damping(StepUpRate, seconds));
        model.LocalPosition = Vector3.Transform(new Vector3(0, lift, -SetBack * size), model.LocalRotation);
        return turned;
    }

    void BlendPose(float seconds)
    {
        var state = animator.Current;
        if (entry != animator.Entries) (entry, blendStart) = (animator.Entries, pose);

        float travelled = ((Node.Position - lastPosition) with { Y = 0 }).Length();
        lastPosition = Node.Position;
        if (state.Gait is { } gait)
        {
            float usual = gait.Speed * seconds;
            strides += Math.Clamp(travelled, SlowestPace * usual, FastestPace * usual) / (gait.Stride * size);
        }

        var wanted = state.PoseAt(state.Gait is not null ? strides : state == CatState.Idle ? clock : animator.Elapsed);
        pose = placed ? blendStart.Towards(wanted, animator.Elapsed / state.BlendSeconds) : blendStart = wanted;
    }

    /// <summary>The extra turn of a head that looks round towards the front of the room.</summary>
    Vector3 Gaze(float seconds)
    {
        float toPlayer = IsInRoom ? Math.Clamp(Maths.AngleBetween(heading, 180), -WidestGaze, WidestGaze) : 0;
        gaze = float.Lerp(gaze, toPlayer * pose.Curiosity, Maths.Damping(GazeRate, seconds));
        return new Vector3(0, gaze, 0);
    }

    Vector2 Twitch()
    {
        if (clock > nextTwitch + TwitchSeconds)
            (nextTwitch, twitchesLeft) = (clock + Dice.Looks.Range(2f, 7f), Dice.Looks.Chance(0.5f));

        float flick = TwitchDegrees * MathF.Abs(MathF.Sin(MathF.Tau * Maths.Clamp01((clock - nextTwitch) / TwitchSeconds)));
        return twitchesLeft ? new Vector2(flick, 0) : new Vector2(0, flick);
    }

    void ShowFace()
    {
        if (clock > nextBlink + BlinkSeconds) nextBlink = clock + Dice.Looks.Range(1.5f, 5f);

        Eyes.Picture = pose.Face switch
        {
            CatExpression.Shut => ShutEyes,
            CatExpression.Happy => "coats/face-happy",
            CatExpression.Cross => "coats/face-cross",
            CatExpression.Startled => "coats/face-startled",
            _ when BlinksByItself => clock > nextBlink ? ShutEyes : OpenEyes,
            _ => Eyes.Picture == ShutEyes ? ShutEyes : OpenEyes,
        };
    }
}
