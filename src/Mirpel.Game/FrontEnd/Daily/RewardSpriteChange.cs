namespace Mirpel.Game;

/// <summary>A day's tile of the daily reward: still to come, on offer, or taken.</summary>
/// <param name="step">Counted from 0.</param>
/// <param name="select">The mark of a taken step.</param>
public sealed class RewardSpriteChange(int step, Node waiting, Node reached, Node select) : Component
{
    public const string AwardClip = "DailyAward";

    const float StampScale = 5, StampSeconds = 1;

    public void ShowTaken()
    {
        Node.Require<Animator>().Play(AwardClip);
        (select.Active, select.Scale, select.Alpha) = (true, StampScale, 0);
        select.ScaleTo(1, StampSeconds).Eased(Ease.OutCubic);
        select.FadeTo(1, StampSeconds / 2);
    }

    protected override void Awake()
    {
        var isOnOffer = step == DailyLadder.Taken;
        select.Active = !isOnOffer && GameDataManager.Instance.GetDayReward(step);
        reached.Active = isOnOffer || select.Active;
        waiting.Active = !reached.Active;
    }
}
