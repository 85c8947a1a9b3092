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

    int game_level;
    Vector3 begin_pos;

    Booster Gift => Booster.WithTag(Gifts[getTag()].Tag);

    Vector2 SlotPlace => Camera.Main.WorldToInterface(to_position[Gift.Tag - 1].Position);

    public static bool IsDue(int level) => Gifts.Any(gift => gift.Level == level && App.Settings.GetInt(gift.Key) == 0);

    public void showRewardPanel(int level)
    {
        game_level = level;
        target_sprite.Show(Gift.Picture);
        move_sprite.Show(Gift.Picture);
        bg.Active = effect_kuo.Active = true;
        Delay(StepSeconds, FlyToSlot);
    }

    public void hideRewardPanel() => bg.Active = false;

    /// <summary>The flying picture has reached the bar.</summary>
    public void MoveEnd()
    {
        Flourish.Sparkle(SlotPlace);
        Delay(StepSeconds, Give);
    }

    protected override void Start() => begin_pos = move_sprite.Node.LocalPosition;

    /// <summary>The level's row of the gifts; the first for a level that has none.</summary>
    int getTag() => Math.Max(0, Array.FindIndex(Gifts, gift => gift.Level == game_level));

    void FlyToSlot()
    {
        var flyer = move_sprite.Node;
        (effect_kuo.Active, flyer.Active, flyer.LocalPosition) = (false, true, begin_pos);
        flyer.MoveTo(SlotPlace.WithZ(flyer.Position.Z), StepSeconds).Eased(Ease.InOutCubic).Then(MoveEnd);
    }

    void Give()
    {
        move_sprite.Node.Active = false;
        var (level, tag, key) = Gifts[getTag()];
        if (level != game_level) return;

        Gift.Add(GiftSize);
        App.Settings.SetInt(key, 1);
        gum.changePropertystatus(tag);
    }
}
