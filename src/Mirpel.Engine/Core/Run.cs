using System.Runtime.CompilerServices;

namespace Mirpel.Engine;

/// <summary>
/// One life of the game, from start to quit. A process has one at a time; the host makes it and feeds it frames.
/// </summary>
public sealed class Run : IDisposable
{
    const int LooksSeedOffset = 0x5EED;

    static readonly List<Action> Resets = [];
    static Run? current;

    readonly Dice ownRules;

    /// <summary>Ends the run before this one, if any, and resets all run-wide state.</summary>
    public Run(IHost host)
    {
        current?.Dispose();
        current = this;
        Host = host;
        ownRules = new(host.Seed);
        LooksDice = new(host.Seed ^ LooksSeedOffset);
        Save = new(host.Files, writeInBackground: host.IsLive);
        Stage = new();
        foreach (var reset in Resets.ToArray()) reset();
    }

    public static Run Current => current ?? throw new InvalidOperationException("The game is not running.");

    public IHost Host { get; }
    public int TargetFrameRate { get; internal set; } = 30;
    public bool KeepsScreenAwake { get; internal set; }
    public bool QuitRequested { get; internal set; }

    internal SaveFile Save { get; }
    internal Dice RulesDice => FixedRules ?? ownRules;

    /// <summary>Stands in for the run's own rules while a scripted stretch of play lasts.</summary>
    internal Dice? FixedRules { get; set; }
    internal Dice LooksDice { get; }
    internal FrameClock Clock { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal InputQueue Input { get; } = new();
    internal List<Camera> Cameras { get; } = [];
    internal Dictionary<string, WeakReference<Pixels>> LoosePages { get; } = [];

    /// <summary>Keeps the pixels of a loose page alive for as long as a picture of it is.</summary>
    internal ConditionalWeakTable<Picture, Pixels> LooseHolders { get; } = new();
    internal Stage Stage { get; }

    /// <summary>
    /// Runs <paramref name="reset"/> now and at the start of every later run. Call it from a static constructor.
    /// </summary>
    public static void ResetsWith(Action reset)
    {
        Resets.Add(reset);
        reset();
    }

    /// <summary>Queues something that the player did, for the coming frames.</summary>
    public void Send(InputEvent input) => Input.Add(input);

    /// <summary>Tells the components that the window was minimised or restored.</summary>
    public void SetPaused(bool paused)
    {
        Broadcast(paused ? Step.Pause : Step.Resume);
        Save.Commit();
    }

    /// <summary>Plays one frame that covers so many seconds of real time.</summary>
    public void Frame(float seconds)
    {
        Clock.Advance(seconds);
        Input.Deliver();
        while (Clock.TakeFixedStep()) Lifecycle.FixedUpdates.Take();
        Lifecycle.StartNewcomers();
        Lifecycle.Updates.Take();
        Routines.ResumeDue(Clock);
        Tweens.Advance(Clock);
        Lifecycle.Animations.Take();
        Lifecycle.LateUpdates.Take();
        Routines.ResumeAtEndOfFrame();
        Lifecycle.DestroyDoomed();
        Stage.ChangeSceneIfDue();
        Save.Commit();
    }

    /// <summary>Quits: tells the components, destroys everything and writes the save.</summary>
    public void Dispose()
    {
        if (current != this) return;

        try
        {
            Broadcast(Step.Quit);
            Stage.Clear();
            Routines.ReleaseAll();
        }
        finally
        {
            Save.Commit();
            Save.Dispose();
            current = null;
        }
    }

    /// <summary>An exception filter for callbacks: a player's game logs the fault and goes on, a test or tool fails.</summary>
    internal static bool Survives(Exception fault)
    {
        if (current?.Host.IsLive != true) return false;

        Log.Error(fault.ToString());
        return true;
    }

    void Broadcast(Step step)
    {
        foreach (var component in Stage.Root.All<Component>().ToList())
            if (component.Node.IsShown) component.Call(step);
    }
}
