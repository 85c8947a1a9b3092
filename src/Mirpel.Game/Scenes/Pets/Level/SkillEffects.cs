/*
 * Builds the hidden nodes that a pet's skill uses and hands them to PetSkillProduceInGame, which
 * Build returns for LevelPet to connect. There is one banner per entry of SkillLooks.Effects, in
 * that order, and one target per effect code. Trail also serves WinCoins, with a coin in place of
 * the star.
 */
namespace Mirpel.Game;

/// <summary>The trails, the burst and the banners of the pets' skills.</summary>
static class SkillEffects
{
    const float Depth = -12;
    const float BannerY = -222;

    public static PetSkillProduceInGame Build(LevelParts parts)
    {
        var node = parts.Interface.Child("PetSkills", z: Depth);
        var burst = node.Child("Burst", 0, BannerY);
        burst.Active = false;
        var effects = node.Add(new PetSkillProduceInGame(parts.Board, parts.Goals)
        {
            SkillEffect = burst.Add(new Emitter(Flourish.Glints with { Burst = 40, Area = new(260, 30), Speed = (120, 340) })
            {
                PlaysOnShow = false,
            }),
            SkillsImg = [.. SkillLooks.Effects.Select(look => AddBanner(node, look.Title, look.Picture))],
            TuoWeiEffect = node.Trail("icons/star", parts.PetPlace.X, parts.PetPlace.Y + 90),
            TuoWeiEffect1 = node.Trail("icons/star", 0, BannerY),
            Skill_to_transform = [.. Enumerable.Range(0, PetEffect.Count).Select(code => AnchorOf(parts, code))],
        });
        effects.Arrived += place =>
        {
            Flourish.Sparkle(place);
            Sfx.Play("ui/pop");
        };
        return effects;
    }

    /// <summary>A spinning picture in a glow that leaves glints behind. It starts hidden.</summary>
    public static Node Trail(this Node parent, string picture, float x, float y)
    {
        var trail = parent.Child("Trail", x, y);
        trail.Active = false;
        // Burst 0 with a Rate of 120 gives a steady stream and no single puff.
        trail.Add(new Emitter(Flourish.Glints with
        {
            Burst = 0,
            Rate = 120,
            Speed = (5, 50),
            Life = (0.3f, 0.5f),
            Trails = true
        }));
        trail.Icon("kit/glow", 0, 0, 110);
        trail.Icon(picture, 0, 0, 42).Node.Add(new Idling { Spin = 500 });
        return trail;
    }

    /// <summary>
    /// The result is stored by effect code. A booster code leads to its button, with tags counted
    /// from 1, so tag 1 is BoosterButtons[0]; a code that adds moves leads to the moves label. Any
    /// other gives null, which still fills its place so that later codes keep their index.
    /// </summary>
    static Node? AnchorOf(LevelParts parts, int code) =>
        PetEffect.BoosterOf(code) is { } booster ? parts.BoosterButtons[booster.Tag - 1]
        : PetEffect.MovesOf(code) > 0 ? parts.Hud.moveleftLable.Node
        : null;

    static Node AddBanner(Node parent, string title, string picture)
    {
        var banner = parent.Child("SkillBanner", 0, BannerY);
        banner.Active = false;
        banner.Add(new PopIn());
        // The title is centred on 34 and held to 204 wide, so it runs from -68 to 136 and clears
        // the picture, whose right edge is at -112 + 39 = -73.
        var label = banner.Ribbon(title, 0, 0, 300);
        (label.Node.X, label.MaxWidth) = (34, 204);
        banner.Glory(-112, 6, 170);
        banner.Icon(picture, -112, 6, 78).Node.Add(new Idling { Rock = 6, Swell = 0.05f, Period = 0.9f });
        return banner;
    }
}
