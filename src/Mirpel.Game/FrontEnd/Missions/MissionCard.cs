namespace Mirpel.Game;

/// <summary>The parts of a mission's card that change with its state.</summary>
/// <param name="Cover">The lock: it holds the offer once the mission's day has come, and the wait before.</param>
public sealed record MissionCard(Node Cover, Node Offer, Node Wait, Node Countdown, Node RewardButton, Node Caption)
{
    const float CaptionX = -50, CaptionY = 18;

    public void ShowOpen(bool isPassed) => Show(isLocked: false, counts: !isPassed, pays: isPassed);

    public void ShowLocked(bool hasItsDayCome)
    {
        (Offer.Active, Wait.Active) = (hasItsDayCome, !hasItsDayCome);
        Show(isLocked: true, counts: false, pays: false);
    }

    void Show(bool isLocked, bool counts, bool pays)
    {
        (Cover.Active, Countdown.Active, RewardButton.Active) = (isLocked, counts, pays);
        Caption.LocalPosition = new(CaptionX, pays ? CaptionY : -CaptionY, 0);
    }
}
