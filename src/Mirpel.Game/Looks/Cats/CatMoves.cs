/*
 * Works out a cat's pose from nothing but the seconds since a move began, so the same time gives
 * the same pose and no state is kept between frames. Each move copies a stance from CatStances,
 * changes some parts and sways them with Wave. Moves with several phases hand such poses as keys
 * to CatPose.Through, which eases from one to the next and holds the last once time runs past it.
 */
using static Mirpel.Game.CatStances;

namespace Mirpel.Game;

/// <summary>What a cat does on the spot: each gives its pose so many seconds into the move.</summary>
static class CatMoves
{
    /// <summary>
    /// The keys of Greet, RollOver, Stretch and Groom are plain seconds and do not scale with
    /// these, so a length must not fall below its move's last key. RollOver, for one, is back in a
    /// crouch at 2.5 and holds it until 2.6.
    /// </summary>
    public const float JumpSeconds = 0.7f, GreetSeconds = 3, SitSeconds = 4, RollSeconds = 2.6f;
    public const float StretchSeconds = 2.4f, GroomSeconds = 3.5f, PatSeconds = 0.9f;

    const float JabSeconds = 0.3f, GuardSeconds = 0.25f;

    /// <summary>
    /// The periods differ, so that head, tail and breath do not visibly repeat together.
    /// </summary>
    public static CatPose Idle(float time) => Breathing(Standing, time) with
    {
        Look = new(-17, 14 * Wave(time, 7.3f), 7 * Wave(time, 4.9f)),
        Tail = new(30, 19 + 3 * Wave(time, 3.1f), 34 * Wave(time, 2.3f), 0),
        Curiosity = 1,
    };

    /// <summary>
    /// The head tilts through exactly one wave in SitSeconds, so it is level again when the move
    /// ends.
    /// </summary>
    public static CatPose Sit(float time) => Breathing(Sitting, time) with
    {
        Look = new(-19, 0, 12 * Wave(time, SitSeconds)),
        Tail = Sitting.Tail + new Vector4(0, 5, 8, 6) * Wave(time, 1.4f),
    };

    public static CatPose Sleep(float time) => Curled.Shifted(Up(0.008f * Wave(time, 3)), Up(0.012f * Wave(time, 3)));

    /// <summary>
    /// Only the keys repeat every 3.4 seconds. The waves run on unwrapped time, and the first and
    /// last keys are the same pose, so the loop has no jump.
    /// </summary>
    public static CatPose Eat(float time)
    {
        var nibbling = Standing with
        {
            Chest = new(0, 0.25f, 0.1f),
            Hips = new(0, 0.31f, -0.17f),
            Head = new(0, 0.42f + 0.018f * Wave(time, 0.36f), 0.35f),
            Look = new(7 + 6 * Wave(time + 0.05f, 0.36f), 0, 0),
            Tail = new(50, 14, 28 * Wave(time, 1.1f), 0),
            Face = CatExpression.Shut,
        };
        var savouring = nibbling with
        {
            Head = new(0, 0.54f, 0.22f),
            Look = new(-18, 0, 6 * Wave(time, 0.5f)),
            Face = CatExpression.Happy,
        };
        return CatPose.Through(time % 3.4f,
            (0, nibbling), (2.1f, nibbling), (2.4f, savouring), (3.1f, savouring), (3.4f, nibbling));
    }

    public static CatPose Dangle(float time)
    {
        // Shifted leaves the paws alone, so the hind ones get the swing added by hand, and more of
        // it than the hips. The kick moves diagonal pairs together.
        Vector3 swing = new(0.025f * Wave(time, 1.3f), 0, 0), kick = new Vector3(0, 0.025f, 0.05f) * Wave(time, 0.55f);
        return Hanging.Shifted(Vector3.Zero, swing) with
        {
            FrontLeft = Hanging.FrontLeft - kick * 0.6f,
            FrontRight = Hanging.FrontRight + kick * 0.6f,
            HindLeft = Hanging.HindLeft + swing * 1.6f + kick + Up(0.025f),
            HindRight = Hanging.HindRight + swing * 1.6f - kick + Up(0.025f),
            Tail = Hanging.Tail + new Vector4(0, 0, 40 * Wave(time, 1.3f), 0),
            Face = time < 1 ? CatExpression.Startled : CatExpression.Open,
        };
    }

    /// <summary>
    /// Keys are fractions of the jump: the crouch lasts 0.18 of 0.7 seconds, about 0.13.
    /// </summary>
    public static CatPose JumpUp(float time) => CatPose.Through(time / JumpSeconds,
        (0, Crouching), (0.18f, Crouching), (0.36f, Leaping), (0.55f, Leaping), (0.82f, Landing), (1, Crouching));

    /// <summary>
    /// Unlike JumpUp, it does not hold the leap but reaches out for the ground at once.
    /// </summary>
    public static CatPose JumpDown(float time) => CatPose.Through(time / JumpSeconds,
        (0, Crouching), (0.18f, Crouching), (0.34f, Leaping), (0.55f, Landing), (0.82f, Landing), (1, Crouching));

    /// <summary>Sits up and waves at the player.</summary>
    public static CatPose Greet(float time)
    {
        // The paw sinks as it moves out, so it waves in an arc.
        var waving = Rearing with
        {
            Look = new(-20, 0, 9 + 4 * Wave(time, 0.5f)),
            FrontLeft = new(-0.07f, 0.33f, 0.19f),
            FrontRight = new(0.31f + 0.05f * Wave(time, 0.5f), 0.56f - 0.03f * Wave(time, 0.5f), 0.2f),
            Face = CatExpression.Happy,
        };
        return CatPose.Through(time, (0, Sitting), (0.5f, Sitting), (0.85f, waving), (2.3f, waving), (2.65f, Sitting));
    }

    public static CatPose RollOver(float time)
    {
        float wriggle = Wave(time, 0.62f);
        var paddle = new Vector3(0, 0.02f, 0.05f) * Wave(time, 0.4f);
        // Chest and hips shift opposite ways, which bends the spine.
        var wriggling = BellyUp.Shifted(new(0.015f * wriggle, 0, 0), new(-0.04f * wriggle, 0, 0)) with
        {
            Roll = BellyUp.Roll + 12 * wriggle,
            FrontLeft = BellyUp.FrontLeft + paddle,
            FrontRight = BellyUp.FrontRight - paddle,
            HindLeft = BellyUp.HindLeft - paddle,
            HindRight = BellyUp.HindRight + paddle,
            Tail = new(-5, 4, 35 * wriggle, 0),
        };
        return CatPose.Through(time,
            (0, Crouching), (0.2f, Crouching), (0.45f, OnItsSide), (0.7f, wriggling),
            (2, wriggling), (2.25f, OnItsSide), (2.5f, Crouching));
    }

    public static CatPose Stretch(float time)
    {
        var reaching = Standing.Shifted(new(0, 0.04f, 0.09f), new(0, -0.05f, 0.06f)) with
        {
            HindRight = new(0.1f, 0.14f, -0.42f),
            Look = new(-30, 0, 0),
            Face = CatExpression.Shut,
        };
        // Sinks slowly further into the bow until 1.3, so the cat does not freeze in it.
        var deepest = Bowing.Shifted(new(0, 0, -0.03f), new(0, 0.02f, -0.04f));
        return CatPose.Through(time,
            (0, Standing), (0.5f, Bowing), (1.3f, deepest), (1.75f, reaching), (2.1f, reaching), (2.4f, Standing));
    }

    /// <summary>Licks a paw, then wipes it over a cheek.</summary>
    public static CatPose Groom(float time)
    {
        float stroke = Wave(time, 0.45f);
        // With no curiosity the head stays with the paw instead of turning to the player.
        var licking = Sitting with
        {
            Head = new(0.02f, 0.61f, 0.11f),
            Look = new(-2 + 6 * stroke, 14, -8),
            FrontRight = new(0.1f, 0.44f + 0.02f * stroke, 0.35f),
            Curiosity = 0,
            Face = CatExpression.Shut,
        };
        // Built on licking, so the head's place, the shut eyes and the lack of curiosity carry
        // over.
        var wiping = licking with { Look = new(-10, 6, -20 - 5 * stroke), FrontRight = new(0.27f, 0.5f + 0.05f * stroke, 0.3f) };
        return CatPose.Through(time,
            (0, Sitting), (0.3f, Sitting), (0.6f, licking), (1.8f, licking), (2.05f, wiping), (3, wiping), (3.3f, Sitting));
    }

    /// <summary>Pats at something on the floor in front.</summary>
    public static CatPose Pat(float time)
    {
        var raised = Standing.Shifted(new(0, 0.04f, -0.03f), new(0, -0.06f, 0)) with
        {
            FrontRight = new(0.2f, 0.36f, 0.3f),
            Look = new(-6, 0, 12),
        };
        var struck = Crouching.Shifted(new(0, 0.03f, 0.06f), Up(0.08f)) with
        {
            FrontRight = new(0.02f, 0.1f, 0.45f),
            Face = CatExpression.Happy,
        };
        // The blow takes 0.14 seconds, half as long as raising the paw.
        return CatPose.Through(time, (0, Standing), (0.28f, raised), (0.42f, struck), (0.65f, struck), (PatSeconds, Standing));
    }

    /// <summary>
    /// A guard before and after the jabs: three jabs take 2 * 0.25 + 3 * 0.3 = 1.4 seconds.
    /// </summary>
    public static float BoxingSeconds(int jabs) => 2 * GuardSeconds + jabs * JabSeconds;

    /// <summary>Rears up and jabs with one paw after the other.</summary>
    public static CatPose Box(float time, int jabs)
    {
        // Each jab is half a sine wave, positive for the right paw and negative for the left: at
        // 0.4 seconds the right is fully out, at 0.7 the left. The clamp keeps both paws home
        // during the guards; it throws if jabs is negative.
        float swing = MathF.Sin(MathF.PI * Math.Clamp((time - GuardSeconds) / JabSeconds, 0, jabs));
        var jab = new Vector3(-0.04f, 0.1f, 0.22f);
        return Rearing.Shifted(new(0, 0, 0.07f * MathF.Abs(swing)), Vector3.Zero) with
        {
            Look = new(-12, -10 * swing, 8 * swing),
            FrontRight = Rearing.FrontRight + jab * MathF.Max(0, swing),
            FrontLeft = Rearing.FrontLeft + jab with { X = -jab.X } * MathF.Max(0, -swing),
            Tail = new(45, 10, 30 * Wave(time, 0.4f), 0),
            EarsBack = 1,
            Curiosity = 0.55f,
            Face = CatExpression.Cross,
        };
    }

    /// <summary>
    /// Lifts only chest and head; hips and paws stay put.
    /// </summary>
    static CatPose Breathing(in CatPose pose, float time) => pose.Shifted(Up(0.007f * Wave(time, 2.4f)), Vector3.Zero);

    /// <summary>
    /// Runs from -1 to 1 and starts at 0, rising; the period is in seconds and must not be zero.
    /// </summary>
    static float Wave(float time, float period) => MathF.Sin(MathF.Tau * time / period);

    static Vector3 Up(float height) => new(0, height, 0);
}
