namespace Mirpel.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float duration = 0, Func<bool>? condition = null) =>
        (Kind, Duration, Condition) = (kind, duration, condition);

    /// <summary>Until the next frame, even while game time stands still.</summary>
    public static Wait Frame => Seconds(0);

    /// <summary>Until the late updates are through: those of this frame, unless they are through already.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal Func<bool>? Condition { get; }

    /// <summary>A while of game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    /// <summary>A while of real time, which passes while the game is paused.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Until a condition holds; not at all if it holds already.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);

    /// <summary>Until another routine has ended or was stopped.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>Until a tween has ended or was cancelled.</summary>
    public static Wait For(Tween tween) => Until(() => !tween.IsRunning);

    /// <summary>Until work on another thread is done. The routine goes on, as ever, on the game's.</summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);
}

enum WaitKind { GameTime, RealTime, Condition, EndOfFrame }
