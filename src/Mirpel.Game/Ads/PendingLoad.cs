namespace Mirpel.Game;

/// <summary>Keeps a second request from being sent while one is pending, unless that one seems lost.</summary>
/// <param name="patience">Seconds of game time after which an unanswered request no longer counts.</param>
sealed class PendingLoad(float patience)
{
    double? sentAt;

    /// <summary>Whether a request may be sent now; if so it counts as pending.</summary>
    public bool TryBegin()
    {
        if (Time.Now - sentAt < patience) return false;

        sentAt = Time.Now;
        return true;
    }

    public void End() => sentAt = null;
}
