namespace Mirpel.Game;

/// <summary>The gift of three boosters at the first win of four early levels.</summary>
public sealed class RewardProperty(GameUIManager gum) : Component
{
    public const int GiftSize = 3;

    const float StepSeconds = 0.6f;

    static readonly (int Level, int Tag, string Key)[] Gifts =
    [
        (5, Booster.SingleCell, PropertyData.property_name_one),
        (12, Booster.Block, PropertyData.property_name_nine),
        (18, Booster.Row, PropertyData.property_name_h),
        (25, Booster.Column, PropertyData.property_name_v),
    ];

    /// <summary>The panel, and the burst on it.</summary>
    public required Node bg, effect_kuo;

    /// <summary>The gift on the panel, and its copy that flies to the bar.</summary>
    public required Sprite target_sprite, move_sprite;

    /// <summary>The boosters' buttons, in the order of their tags.</summary>
    public required Node[] to_position;

    public static bool IsDue(int level) => Gifts.Any(gift => gift.Level == level && App.Settings.GetInt(gift.Key) == 0);

    public void showRewardPanel(int level)
    {
        var gift = Gifts.Single(gift => gift.Level == level);
        StartRoutine(Present(Booster.WithTag(gift.Tag), gift.Key));
    }

    public void hideRewardPanel() => bg.Active = false;

    IEnumerable<Wait> Present(Booster booster, string key)
    {
        target_sprite.Show(booster.Picture);
        move_sprite.Show(booster.Picture);
        bg.Active = effect_kuo.Active = true;
        yield return Wait.Seconds(StepSeconds);

        var flyer = move_sprite.Node;
        flyer.Active = true;
        var slot = Camera.Main.WorldToInterface(to_position[booster.Tag - 1].Position);
        yield return Wait.For(flyer.MoveTo(slot.WithZ(flyer.Position.Z), StepSeconds).Eased(Ease.InOutCubic));
        Flourish.Sparkle(slot);
        yield return Wait.Seconds(StepSeconds);

        flyer.Active = false;
        booster.Add(GiftSize);
        App.Settings.SetInt(key, 1);
        gum.changePropertystatus(booster.Tag);
    }
}
