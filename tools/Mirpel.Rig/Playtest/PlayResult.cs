namespace Mirpel.Rig;

public enum Outcome { Won, Lost, Stuck, Error }

/// <summary>What came of a play.</summary>
/// <param name="Needed">The smallest limit, in moves or seconds, under which it would have got as far.</param>
/// <param name="Fault">What went wrong, if it got stuck or met an error.</param>
/// <param name="IsBlownUp">Lost because a countdown bomb went off, not because the limit ran out.</param>
/// <param name="IsThreatened">The level's threat acted, as <see cref="ThreatWatch"/> sees it.</param>
public sealed record PlayResult(
    PlayOrder Order, Outcome Outcome, int Stars = 0, int Needed = 0, int Reshuffles = 0, string? Fault = null,
    bool IsBlownUp = false, bool IsThreatened = false);
