namespace Mirpel.Game;

// What the goals show by themselves: marks on the board, and plain texts for a scene that has no goal bar.
public sealed partial class WinningConditions
{
    const float MarkDepth = -10, TreasureMarkLift = 0.9f;

    /// <summary>They hang under the cells where treasures leave, and over those that no climbing monster may reach.</summary>
    public Template? TeasureGoalMack, MonsterGoalMark;

    public Label? timeLabel, timeText, movesLabel, movesText, treasureLabel, treasureText;

    /// <summary>Takes a picture of each goal colour, one under the other.</summary>
    public Node? placeholderPanel;

    /// <summary>The text that stands beside each of those pictures.</summary>
    public Template? textHolder;

    /// <summary>Those texts by colour slot.</summary>
    public readonly Label?[] desc = new Label?[9];

    void HideUnusedTexts()
    {
        ReadOnlySpan<(Label?, bool)> texts =
        [
            (timeLabel, isTimerGame), (timeText, isTimerGame), (movesLabel, isMaxMovesGame), (movesText, isMaxMovesGame),
            (treasureLabel, isTreasureGame), (treasureText, isTreasureGame),
        ];
        foreach (var (text, isUsed) in texts) text?.Node.Active &= isUsed;
    }

    void ShowLimits()
    {
        float secondsLeft = Math.Max(0, TimeGiven - timeKeeper);
        if (isTimerGame) gum.updateTimeLable(secondsLeft);
        timeText?.Text = LevelText.From(secondsLeft);
        movesText?.Text = LevelText.From(Math.Max(0, allowedMoves - gm.moves));
    }

    /// <summary>Tells the engine which colours count for the goal.</summary>
    void setUpTypes()
    {
        const float PictureSize = 2.5f, RowHeight = 3, PictureX = 1, TextX = 5;

        if (placeholderPanel is null)
        {
            Log.Error("Placeholder panel missing for types... unable to create.Check winning conditions script again!");
            return;
        }

        foreach (int slot in GoalColours())
        {
            gm.slotList.Add(slot);
            var picture = gm.NormalKind.getSkin(slot).Instantiate(placeholderPanel);
            ZTBUtils.autoScaleRatio(picture, PictureSize / gm.size);
            picture.LocalPosition = new Vector3(PictureX, -RowHeight * gm.slotList.Count, 0);
            var text = textHolder?.Instantiate(placeholderPanel);
            text?.LocalPosition = picture.LocalPosition with { X = TextX };
            desc[slot] = text?.Get<Label>();
        }
    }

    /// <summary>A goal in the bottom row still collects, but has no cell under it to carry a mark.</summary>
    void SetTeasureGoal()
    {
        foreach (var cell in gm.Cells)
        {
            if (IsOneOf(treasureGoal, cell) && cell.bottom is { } below)
                Mark(TeasureGoalMack, below.position + Vector3.UnitY * TreasureMarkLift);
        }
    }

    void MarkMonsterGoals()
    {
        foreach (var cell in gm.Cells.Where(cell => IsOneOf(upMonsterGoal, cell))) Mark(MonsterGoalMark, cell.position);
    }

    void Mark(Template? mark, Vector3 place)
    {
        if (mark is not null) ZTBUtils.autoScale(mark.Instantiate(Node, place with { Z = MarkDepth }));
    }
}
