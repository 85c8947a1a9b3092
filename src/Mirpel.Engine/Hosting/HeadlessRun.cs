using System.Runtime.CompilerServices;

namespace Mirpel.Engine;

/// <summary>
/// A run on a manual clock, with a scripted pointer. An exception or an error in the log ends it, unless errors are expected.
/// </summary>
public class HeadlessRun : IDisposable
{
    const int LinesKept = 1000;

    readonly Queue<string> lines = [];
    readonly IDisposable logging;
    string? unexpectedError;

    public HeadlessRun(HeadlessHost? host = null)
    {
        Host = host ?? new();
        logging = Log.Attach(Note);
        Run = new(Host);
        Pointer = new(this);
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public HeadlessHost Host { get; }
    public Run Run { get; private set; }
    public ScriptedPointer Pointer { get; }

    /// <summary>Whether errors in the log are only kept instead of ending the run.</summary>
    public bool ExpectsErrors { get; set; }

    /// <summary>The latest lines of the log, of every level.</summary>
    public IReadOnlyCollection<string> LogLines => lines;

    public List<string> Errors { get; } = [];

    /// <summary>Plays frames at the game's target frame rate. The calendar keeps pace.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            var seconds = 1f / Run.TargetFrameRate;
            Host.Calendar.Advance(TimeSpan.FromSeconds(seconds));
            Run.Frame(seconds);
            if (unexpectedError is { } error) throw new InvalidOperationException($"The game logged an error: {error}");

            Stepped?.Invoke();
        }
    }

    public void RunFor(float seconds)
    {
        var end = Time.RealNow + seconds - FrameClock.Slack;
        while (Time.RealNow < end) Step();
    }

    /// <summary>Plays until a condition holds, and says whether it did within so many seconds.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds = 30)
    {
        for (var end = Time.RealNow + seconds; !condition(); Step())
            if (Time.RealNow >= end) return false;
        return true;
    }

    /// <summary>Plays until a condition holds, which it must within so many seconds.</summary>
    public void RunUntil(Func<bool> condition, float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        if (!TryRunUntil(condition, seconds))
            throw new TimeoutException($"After {seconds} s in {Scene.Current.Name}, still not: {awaited}");
    }

    /// <summary>Plays until a condition holds that depends on other threads, such as a download, which take real time.</summary>
    public void AwaitOtherThreads(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        const int PatienceMilliseconds = 20_000;

        for (var end = Environment.TickCount64 + PatienceMilliseconds; !condition(); Step())
        {
            if (Environment.TickCount64 > end) throw new TimeoutException($"In {Scene.Current.Name}, still not: {awaited}");
            Thread.Sleep(1);
        }
    }

    /// <summary>Hands over some input and plays the frames that it takes to arrive.</summary>
    public void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var input in events) Run.Send(input);
        while (!Run.Input.IsEmpty) Step();
    }

    public void PressBack() => Send(new InputEvent(InputKind.Back));

    public void Type(string text) => Send(new InputEvent(InputKind.Text, Text: text));

    /// <summary>The shown nodes of a name. "Shop/Close" means those named "Close" anywhere under one named "Shop".</summary>
    public static IEnumerable<Node> Shown(string path) =>
        path.Split('/').Aggregate(
            (IEnumerable<Node>)[Scenes.Everything],
            (scopes, name) => scopes.SelectMany(scope => scope.Subtree()).Where(node => node.IsShown && node.Name == name));

    /// <inheritdoc cref="Shown"/>
    public bool Shows(string path) => Shown(path).Any();

    /// <summary>The texts of all labels that are shown.</summary>
    public IEnumerable<string> Texts =>
        Scenes.Everything.All<Label>().Where(label => label.IsRunning).Select(label => label.Text);

    public void Dispose()
    {
        try
        {
            Run.Dispose();
        }
        finally
        {
            logging.Dispose();
        }
        GC.SuppressFinalize(this);
    }

    /// <summary>Quits, and begins an empty run on the same host.</summary>
    protected void BeginNewRun() => Run = new(Host);

    void Note(LogLevel level, string line)
    {
        lock (lines)
        {
            if (lines.Count == LinesKept) lines.Dequeue();
            lines.Enqueue(line);
            if (level != LogLevel.Error) return;

            Errors.Add(line);
            if (!ExpectsErrors) unexpectedError ??= line;
        }
    }
}
