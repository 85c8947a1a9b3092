namespace Mirpel.Game;

/// <summary>Waits for a move that was just triggered: a few ticks for it to begin, then for as long as it lasts.</summary>
sealed class MoveWait(string tag)
{
    const int LeadTicks = 4;

    int ticks;

    /// <summary>Ask once in every tick.</summary>
    public bool IsOver(CatAnimator animator) => ++ticks > LeadTicks && !animator.IsInTransition && !animator.HasTag(tag);
}
