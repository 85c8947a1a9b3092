namespace Mirpel.Game;

/// <summary>The plate with the goals' cats, and at its right end the mascot or the bear.</summary>
static class GoalBar
{
    const float Middle = 287;
    const float SeatsX = 6;
    const float SeatsWidth = 284;
    const float FigureX = 191;
    const float FigureY = 243;

    /// <summary>By the number of goals minus 1.</summary>
    static readonly float[] SlotScales = [1, 1, 0.88f, 0.62f];

    public static void Build(LevelParts parts)
    {
        var gum = parts.Hud;
        var bar = parts.Interface.Child("GoalBar");
        bar.Plate(30, Middle, 406, 94);

        // The cats come out from behind the figure, and leave behind the moves.
        var seats = bar.Child("Seats", SeatsX, Middle);
        seats.Add(new Clip(new Rect(new(-SeatsWidth / 2 - 20, -60), new(SeatsWidth / 2 + 50, 120))));
        gum.topTargetTrans = seats.Child("Slots", z: -1);
        gum.topTargetGroup = [.. SlotScales.Select((scale, i) => Layout(seats, gum.topTargetTrans, i + 1, scale))];
        gum.slotTemplates = GoalSlotLook.For;
        gum.TargetBackGroup = parts.Interface.Child("Flights", z: -20);
        SetPictures(gum);

        gum.ac = MascotLook.Build(bar.Child("Mascot", FigureX, FigureY, -2), gum.audioPlayer);
        BearLook.Build(bar.Child("Bear", FigureX - 2, FigureY, -2), parts);
    }

    static Node Layout(Node seats, Node slots, int count, float scale)
    {
        var layout = seats.Child($"Layout {count}");
        (layout.Active, layout.Scale) = (false, scale);
        for (var i = 0; i < count; i++) layout.Sprite("level/cushion", TargetTopCat.SeatX(count, i), -31);
        // Depth is pressed flat, so that a cat on the far path passes behind the seated ones but in front of the plate.
        layout.Add(new WhenShown(() => slots.LocalScale = new(scale, scale, 0.004f)));
        return layout;
    }

    static void SetPictures(GameUIManager gum)
    {
        gum.normalpiece_skin = [.. CandyColor.Slots.Select(candy => $"board/pieces/{candy.Name}")];
        gum.upMonster_skin = [.. CandyColor.Slots.Select(candy => $"board/pieces/ladybug-{candy.Name}")];
        gum.Treasure_skin = [.. Enumerable.Range(0, BoardLooks.Treasure.Length).Select(type => $"board/pieces/treasure-{type}")];
        gum.randomMonster_skin = "board/layers/bread";
        gum.shade_skin = "board/goals/shade";
        gum.boss_skin = "board/goals/boss";
        gum.lollipop_skin = "board/pieces/lollipop";
        gum.Christmastree_skin = "board/layers/tree-1";
        gum.colorJelly_skin = "board/goals/colour-jelly";
        gum.specialHV_skin = "board/goals/line";
        gum.specialBoom_skin = "board/goals/bomb";
        gum.specialRainbow_skin = "board/pieces/heartcake";
    }
}
