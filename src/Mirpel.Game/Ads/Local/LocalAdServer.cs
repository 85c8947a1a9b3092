namespace Mirpel.Game;

/// <summary>What stands behind both ad networks on a desktop: it has the game's own cats to show, and uses no network.</summary>
/// <param name="filled">The units and placements that it has an ad for.</param>
public sealed class LocalAdServer(IReadOnlyCollection<string> filled) : Component
{
    /// <summary>How long it takes over an answer, in real seconds.</summary>
    public const float Latency = 0.1f;

    public const string NoFill = "No ad is set up for this unit.";

    /// <summary>Makes videos load but fail when they are shown.</summary>
    public bool FailsToPlay { get; set; }

    /// <summary>Makes requests go unanswered.</summary>
    public bool IsSilent { get; set; }

    /// <summary>Whether a full-screen ad covers the game.</summary>
    public bool IsShowing => Node.GetInChildren<FullScreenAdView>() is { IsOver: false };

    public bool Fills(string unit) => filled.Contains(unit);

    /// <summary>Gives an answer a moment later, also while the game is paused.</summary>
    public void Answer(Action answer)
    {
        if (!IsSilent) Node.After(Latency, answer).OnRealTime();
    }
}
