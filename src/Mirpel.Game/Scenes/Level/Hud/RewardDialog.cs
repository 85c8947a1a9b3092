namespace Mirpel.Game;

/// <summary>The gift of boosters that comes before the win dialog of a few early levels.</summary>
static class RewardDialog
{
    const float Width = 384, Height = 316;

    // The gift stands on a booster's own tile in a well on the right, in golden rays that show on cream; a pleased cat
    // sits beside it on the well's floor, as on the other popups.
    const float WellX = 58, WellY = 22, WellWidth = 224, WellHeight = 176;
    const float TileSize = 150, GiftSize = 100;
    const float CatX = -124, CatHeight = 150;
    const float RaysSize = 500;

    public static void Build(LevelParts parts)
    {
        var holder = parts.Interface.Child("Reward");
        var dialog = holder.Dialog("RewardPanel", "A gift!", Width, Height);
        var body = dialog.Body;
        // Softer than the win's rays, which follow at once: this panel is short and would drown in them. They fade out
        // before the top bar, which this dialog dims only lightly, so that they do not streak across its counters.
        var rays = dialog.Backdrop.Rays(0, WellY, RaysSize).Require<Sprite>();
        (rays.Additive, rays.Node.Alpha) = (true, 0.55f);

        var well = body.Inset(WellX, WellY, WellWidth, WellHeight);
        well.Glory(0, 0, 250).Alpha = 0.8f;
        well.Icon("kit/square-blue", 0, -6, TileSize).Node.Add(new Idling { Swell = 0.025f, Period = 1.6f });
        var gift = well.Child("Gift").Add(new Sprite { Size = new(GiftSize) });
        gift.Node.Add(new Idling { Rock = 4, Period = 1.6f });
        well.Label($"x{RewardProperty.GiftSize}", TextStyles.Gold(46), 66, -56);
        well.Child("Twinkle").Add(new Emitter(Flourish.Glints with
        {
            Burst = 0,
            Rate = 5,
            FadeIn = 0.3f,
            Area = new(150, 120),
            Speed = (0, 18),
            Life = (0.6f, 1.1f),
        }));
        body.Cat(Coat.Calico, CatX, WellY - WellHeight / 2, CatHeight, Mood.Happy);
        body.Label("New boosters for you!", TextStyles.Brown(25), 0, -108, Width - 50);

        var burst = body.Child("Burst", WellX, WellY);
        burst.Add(new Emitter(Flourish.Glints with { Burst = 30, Speed = (160, 420), Size = (16, 36), Life = (0.4f, 0.6f) }));

        var flyer = holder.Child("FlyingGift", WellX, WellY, -400).Add(new Sprite { Size = new(64) });
        flyer.Node.Active = false;
        parts.Hud.Panelrew = holder.Add(new RewardProperty(parts.Hud)
        {
            bg = dialog.Node, effect_kuo = burst, target_sprite = gift, move_sprite = flyer, to_position = parts.BoosterButtons,
        });
    }
}
