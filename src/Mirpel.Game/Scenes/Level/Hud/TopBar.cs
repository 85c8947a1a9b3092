/*
 * Builds the counters, pause button and star bar around the board, and hands each label or node to
 * the HUD, which needs them to show the state of play. What the limit box holds depends on the
 * goals' two flags, so those must be set before Build runs. The level's plate differs from the
 * rest in standing in the board's world and not in the interface.
 */
namespace Mirpel.Game;

/// <summary>
/// Above the board: the pause button, the coins, moves or time, the score and the stars. Below it: the level's plate.
/// </summary>
static class TopBar
{
    const float UpperRow = 373;
    const float LowerRow = 217;
    const float BarWidth = 336;

    static readonly Template BonusSpark = new("Bonus", node =>
    {
        node.Add(new Emitter(Flourish.Glints with { Burst = 0, Rate = 90, Speed = (5, 40), Life = (0.2f, 0.4f), Trails = true }));
        node.Icon("icons/star", 0, 0, 52).Node.Add(new Idling { Spin = 600 });
    });

    public static void Build(LevelParts parts)
    {
        var gum = parts.Hud;
        var bar = parts.Interface.Child("TopBar", z: -3);
        AddPauseButton(gum, bar);
        gum.CoinNumLabel = bar.Counter("Coins", "icons/coin", 158, UpperRow + 2, 148).Label;
        AddLimits(parts, bar);
        gum.ScoreLable = bar.Label("0", TextStyles.White(22, Hue.Purple), -184, LowerRow, 96);
        AddStars(gum, bar);
        AddLevelPlate(parts);
    }

    static void AddPauseButton(GameUIManager gum, Node bar)
    {
        var face = bar.RoundButton("Pause", "icons/pause", Hue.Blue, -210, UpperRow + 1, gum.showPausePanel, 42).Silent().Content;
        // Index 0 is the pause picture and index 1 the play picture laid over it. This relies on
        // the button's own picture being the first child of its content.
        gum.PauseButtons = [face.Children[0], face.Icon("icons/play", 1, 0, 25).Node];
    }

    static void AddLimits(LevelParts parts, Node bar)
    {
        var (gum, goals) = (parts.Hud, parts.Goals);
        var box = bar.Child("Limit", -185, 288);
        box.Sprite("level/moves-box", 0, -4);
        var (moves, time) = (box.Child("Moves"), box.Child("Time"));
        gum.moveleftLable = AddFigure(moves, "Moves");
        gum.timeleftLable = AddFigure(time, "Time");

        // The figure is at -2 and its marker at 1 from it, so the rays end at -1: behind the
        // number, yet in front of the box.
        gum.moveleftLable.Node.Z = -2;
        var marker = gum.moveleftLable.Node.Child("bushu", z: 1);
        marker.Icon("kit/rays", 0, 0, 130).Node.Add<RotateGuangQuan>();
        marker.Add(new Emitter(Flourish.Glints with { Burst = 8, Rate = 22, Speed = (120, 200) }));
        marker.Active = false;
        goals.popEffect = (BonusSpark, box);

        (moves.Active, time.Active) = (goals.isMaxMovesGame, goals.isTimerGame && !goals.isMaxMovesGame);
        // With both limits the box shows the moves, and the time label is replaced by a clock in
        // the upper row, so this must follow the assignment above. With one limit the box shows
        // that one, and with neither it shows a paw.
        if (goals.isTimerGame && goals.isMaxMovesGame)
            gum.timeleftLable = bar.Counter("Clock", "icons/clock", -118, UpperRow + 2, 110).Label;
        if (!goals.isTimerGame && !goals.isMaxMovesGame) box.Icon("icons/paw", 0, -14, 52);
    }

    static Label AddFigure(Node holder, string caption)
    {
        holder.Label(caption, TextStyles.White(20, Hue.Pink), 0, 29);
        return holder.Label("0", TextStyles.White(46, Hue.Pink), 0, -13, 72);
    }

    static void AddStars(GameUIManager gum, Node bar)
    {
        gum.FillBar = bar.Bar("Progress", Hue.Green, 46, LowerRow, BarWidth, 22);
        gum.star_on = [.. Enumerable.Range(1, 3).Select(star =>
        {
            // Marks each third of the bar, measured from its centre and kept 3 units inside its
            // ends: the stars stand at -55, 55 and 165.
            var mark = gum.FillBar.Node.Child($"Star {star}", (star / 3f - 0.5f) * (BarWidth - 6), 1);
            mark.Icon("icons/star-grey", 0, 0, 38);
            var lit = mark.Icon("icons/star", 0, 0, 42).Node;
            lit.Active = false;
            lit.Add(new PopIn { From = 2.4f });
            lit.Add(new Emitter(Flourish.Glints));
            return lit;
        })];
    }

    static void AddLevelPlate(LevelParts parts)
    {
        var plate = parts.Hud.LevelLabel = parts.InWorld("LevelLabel", 0);
        // Tag gives back its label, so the parent is taken to put word and number on the tag
        // itself.
        var tag = plate.Tag("", Hue.Purple, 0, -4, 108, 26).Node.Parent!;
        parts.Hud.LevelNum = tag.LevelTitle(TextStyles.White(16, Hue.Purple), parts.Level);
    }
}
