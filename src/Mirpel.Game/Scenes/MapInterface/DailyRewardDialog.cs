/*
 * Lays out a ladder of daily prizes as tiles, one for each of DailyLadder's steps, with a button
 * to take the prize and another to leave afterwards. Build creates the PanelDailyReward first
 * because its methods are the buttons' handlers, fills its fields as the nodes appear, and adds it
 * to the dialog last. Each tile carries a RewardSpriteChange that holds the nodes for its
 * different states.
 */
namespace Mirpel.Game;

/// <summary>The dialog "PanelDailyReward", with the buttons "Take" and "Close", and then "Done".</summary>
static class DailyRewardDialog
{
    const float Height = 540, TileWidth = 120, TileHeight = 128, Gap = 10;
    const int Columns = 3;

    static readonly ParticleStyle Twinkle = new("kit/sparkle")
    {
        Rate = 7, Area = new(TileWidth, TileHeight), Size = (14, 28), EndScale = 0.2f, FadeIn = 0.25f, Spin = (-60, 60),
    };

    /// <summary>
    /// Key times are shares of the clip's 0.6, so the swell to 1.12 peaks at 0.15. The track finds
    /// its node by the name "Face", which Tile must keep.
    /// </summary>
    static readonly AnimationClip Award = new AnimationClip(RewardSpriteChange.AwardClip, 0.6f)
        .Scale("Face", (0, 1, 1), (0.25f, 1.12f, 1.12f), (0.6f, 0.96f, 0.96f), (1, 1, 1));

    public static Node Build(Node root, AudioPlayer audio)
    {
        var panel = new PanelDailyReward { ap = audio };
        var dialog = root.Dialog(nameof(PanelDailyReward), "Daily Reward", 432, Height, panel.CLoseLayer);
        var body = dialog.Body;
        dialog.Cross.Silent();
        body.Label("Come back every day for a present!", TextStyles.Brown(20), 0, 208, 380);
        var days = body.Inset(0, -22, 400, 420);
        panel.rewardSprite = [.. DailyLadder.Steps.Select((prize, step) => Tile(days, step, prize))];
        // The twinkle and the "Today" tag hang on one node, so they move and hide together. At 106
        // wide and nearly the same height, the tag covers a tile's own "Day" tag, which is 92
        // wide.
        panel.particleDailyReward = days.Child("Today").Add(new Emitter(Twinkle)).Node;
        panel.particleDailyReward.Tag("Today", Hue.Green, 0, 45, 106, 34).Node.Parent!.Add(new Idling { Swell = 0.04f });
        var take = body.PillButton("Take", "Take", Hue.Green, 0, -Height / 2 - 4, panel.Reward, 210, 70);
        panel.rewardBtn = take.Silent().Inviting().Node;
        // Stands exactly where "Take" does, so only one of the two should be shown at a time; this
        // one starts hidden.
        panel.afterwards = body.Child("Afterwards", 0, -Height / 2 - 4);
        panel.afterwards.Active = false;
        panel.afterwards.Add(new PopIn());
        panel.afterwards.PillButton("Done", "OK", Hue.Blue, 0, 0, panel.CLoseLayer, 170, 64).Silent();
        return dialog.Node.Add(panel).Node;
    }

    static RewardSpriteChange Tile(Node days, int step, Prize prize)
    {
        var isLast = step == DailyLadder.Steps.Count - 1;
        var width = isLast ? Columns * (TileWidth + Gap) - Gap : TileWidth;
        // Columns run from -1 to 1 and rows downwards from 1: step 4 gives column 0, row 0. The
        // last tile spans its row, 3 * 130 - 10 = 380 wide, so its step must be a multiple of
        // Columns or it would cover its neighbours.
        var (column, row) = (isLast ? 0 : step % Columns - 1, 1 - step / Columns);
        var tile = days.Child($"{step + 1}", column * (TileWidth + Gap), row * (TileHeight + 7) + 1);
        var face = tile.Child("Face");
        var (waiting, reached) = (face.Child("Background 1"), face.Child("Background 2"));
        waiting.Card(0, 0, width, TileHeight).Tag($"Day {step + 1}", Hue.Blue, 0, 44, 92);
        reached.Sprite("front/card-gold", 0, -1.5f, width + 4, TileHeight + 7);
        reached.Rays(0, -8, 118);
        reached.Tag($"Day {step + 1}", Hue.Pink, 0, 44, 92);
        if (isLast) GrandPrize(face, prize);
        else face.PrizeTile(prize, 0, -10, 60);

        // Hung on the tile and not on "Face", so the award clip does not scale it. The place
        // follows the width: 36 on a common tile, 166 on the wide one.
        var tick = tile.Child("Sprite", width / 2 - 24, 10);
        tick.Icon("icons/tick", 0, 0, 48);
        tile.Add(new Animator(new AnimationClip("Rest", 1), Award));
        return tile.Add(new RewardSpriteChange(step, waiting, reached, tick));
    }

    /// <summary>
    /// Takes only the amount from the prize. The picture is fixed as coins, so the ladder's last
    /// prize has to be coins.
    /// </summary>
    static void GrandPrize(Node face, Prize prize)
    {
        face.Icon("icons/coins-4", -122, 0, 112);
        face.Label(Amounts.Text(prize.Amount), TextStyles.Gold(44), 0, -14);
        face.Cat(Coat.Rose, 120, -52, 104, Mood.Amazed);
    }
}
