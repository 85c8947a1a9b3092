namespace Mirpel.Game;

/// <summary>The gift of boosters that comes before the win dialog of a few early levels.</summary>
static class RewardDialog
{
    const float GiftSize = 104;
    const float GiftY = 20;

    public static void Build(LevelParts parts)
    {
        var holder = parts.Interface.Child("Reward");
        var dialog = holder.Dialog("RewardPanel", "A gift!", 340, 290);
        var body = dialog.Body;
        dialog.Backdrop.Rays(0, GiftY, 760).Require<Sprite>().Additive = true;
        body.Icon("kit/square-blue", 0, GiftY - 6, 160);
        var gift = body.Child("Gift", 0, GiftY).Add(new Sprite { Size = new(GiftSize) });
        body.Label($"x{RewardProperty.GiftSize}", TextStyles.Gold(44), 74, GiftY - 50);
        body.Label("New boosters for you!", TextStyles.Brown(24), 0, -100, 290);
        var burst = body.Child("Burst", 0, GiftY);
        burst.Add(new Emitter(Flourish.Glints with { Burst = 30, Speed = (160, 420), Size = (16, 36), Life = (0.4f, 0.6f) }));

        var flyer = holder.Child("FlyingGift", 0, GiftY, -400).Add(new Sprite { Size = new(64) });
        flyer.Node.Active = false;
        parts.Hud.Panelrew = holder.Add(new RewardProperty(parts.Hud)
        {
            bg = dialog.Node, effect_kuo = burst, target_sprite = gift, move_sprite = flyer, to_position = parts.BoosterButtons,
        });
    }
}
