namespace Mirpel.Game;

// What a step looks like. Everything here hangs in the interface, over the board.
public sealed partial class GuideManager
{
    /// <summary>The child of either mask that an ordinary step shows.</summary>
    public const string PlainMask = "bg_mormal";

    const float SwapHandSeconds = 0.8f;
    const float BoosterHandSeconds = 1.5f;
    const float ButtonSize = 78;
    const int LiftedOrder = 2;

    /// <summary>The indices of the levels whose steps are out of the ordinary.</summary>
    const int HeartcakeLevel = 6, PeekLevel = 7, LollipopLevel = 26;

    const int LollipopRows = 5;

    /// <summary>The booster lessons by level index: the booster's tag and the mask that goes with it.</summary>
    static readonly Dictionary<int, (int Tag, string Mask)> BoosterLessons = new()
    {
        [5] = (Booster.SingleCell, "bg_one"),
        [12] = (Booster.Block, "bg_nine"),
        [18] = (Booster.Row, "bg_h"),
        [25] = (Booster.Column, "bg_v"),
    };

    /// <summary>The mask over the board and the boosters, and that over the top bar.</summary>
    public required Node obj_bg, obj_topbg;

    public required Spotlight spotlight;

    /// <summary>The hand; its child "propertySprite" is the booster that it carries.</summary>
    public required Node obj_thumb;

    /// <summary>The usual text box, and those of level 10's third step and level 15's first.</summary>
    public required Node obj_showlabelSprite, obj_showlabelSprite_10_3, obj_showlabelSprite_15_1;

    public required Label obj_label, obj_label_10_3, obj_label_15_1;
    public required Node obj_nextbutton;

    /// <summary>The boosters' buttons, in the order of their tags.</summary>
    public required Node[] boosterButtons;

    static int Step => Guidedata.current_guide_level;

    static string StepText => GuideTypeData.StepText(Guidedata.current_level, Step);

    static bool HasSwap =>
        GuideTypeData.IsCell(GuideTypeData.CurrentPoint(0)) && GuideTypeData.IsCell(GuideTypeData.CurrentPoint(1));

    Node CarriedBooster => obj_thumb.Find("propertySprite")!;

    public void ChangeToSelectLayer() => obj_bg.Active = obj_topbg.Active = true;

    public void ChangeToGameLayer()
    {
        var (box, label, buttonPlace) = (current_level, Step) switch
        {
            (9, 2) => (obj_showlabelSprite_10_3, obj_label_10_3, new Vector2(199.6f, 25.79f)),
            (14, 0) => (obj_showlabelSprite_15_1, obj_label_15_1, new Vector2(188.5f, -15.96f)),
            _ => (obj_showlabelSprite, obj_label, new Vector2(97, 193)),
        };
        (box.Active, label.Text) = (true, StepText);
        obj_nextbutton.LocalPosition = buttonPlace.WithZ(obj_nextbutton.Z);
        obj_nextbutton.Active = !HasSwap;
        ShowMask(obj_bg, PlainMask);
        ShowMask(obj_topbg, current_level == PeekLevel && Step < 2 ? $"bg_8_{Step}" : PlainMask);
        resetBoardSortLayer(LiftedOrder);
        if (HasSwap) MoveHand(PlaceOfPoint(0), PlaceOfPoint(1), SwapHandSeconds);
    }

    public void ChangeToGameLayerproperty()
    {
        (obj_showlabelSprite.Active, obj_label.Text) = (true, StepText);
        ShowMask(obj_topbg, PlainMask);
        if (!BoosterLessons.TryGetValue(current_level, out var lesson))
        {
            if (HasSwap) MoveHand(PlaceOfPoint(0), PlaceOfPoint(1), BoosterHandSeconds);
            return;
        }
        var booster = Booster.WithTag(lesson.Tag);
        if (booster.Count <= 0) booster.Add(1);
        gm.gum.changePropertystatus(booster.Tag);
        CarriedBooster.Require<Sprite>().Show(booster.Picture);
        CarriedBooster.Active = true;

        var button = Camera.Main.WorldToInterface(boosterButtons[booster.Tag - 1].Position);
        ShowMask(obj_bg, lesson.Mask);
        spotlight.Show(LiftedCells().Select(AreaOf).Append(Rect.Around(button, new(ButtonSize))));
        MoveHand(button, PlaceOfPoint(0), BoosterHandSeconds);
    }

    /// <summary>Lifts the step's cells above the mask; order 0 puts every cell back.</summary>
    public void resetBoardSortLayer(int order) => spotlight.Show(order == 0 ? [] : LiftedCells().Select(AreaOf));

    public void HideAllSprite()
    {
        obj_thumb.CancelTweens();
        Node[] shown = [obj_bg, obj_topbg, obj_thumb, CarriedBooster, obj_nextbutton];
        foreach (var node in shown) node.Active = false;
        obj_showlabelSprite.Active = obj_showlabelSprite_10_3.Active = obj_showlabelSprite_15_1.Active = false;
        resetBoardSortLayer(0);
    }

    /// <summary>
    /// The step's own cells, and for two steps more: all that the heartcake will gather, and the lollipops' rows.
    /// </summary>
    IEnumerable<Board> LiftedCells()
    {
        var more = (current_level, Step) switch
        {
            (HeartcakeLevel, 1) when gm.CellAt(5, 5) is { isFilled: true } chosen =>
                gm.Cells.Where(cell => cell.pd == chosen.pd && cell.piece!.slotNum == chosen.piece.slotNum),
            (LollipopLevel, 0) => gm.Cells.Where(cell => cell.Y < LollipopRows && cell.panel.defaultPanel is not null),
            _ => [],
        };
        return GuideTypeData.CurrentLiftedCells().Select(point => gm.CellAt(point.X, point.Y)).OfType<Board>().Union(more);
    }

    void MoveHand(Vector2 from, Vector2 to, float seconds)
    {
        obj_thumb.Active = true;
        obj_thumb.LocalPosition = from.WithZ(obj_thumb.Z);
        obj_thumb.MoveLocalTo(to.X, to.Y, seconds).Eased(Ease.InOutCubic).Looped();
    }

    static void ShowMask(Node mask, string variant)
    {
        foreach (var child in mask.Children) child.Active = child.Name == variant;
        mask.Active = true;
    }

    static Vector2 PlaceOfPoint(int point)
    {
        var (x, y) = GuideTypeData.CurrentPoint(point);
        return Camera.Main.WorldToInterface(gm.Node.ToWorld(gm.LocalPositionOf(x, y)));
    }

    static Rect AreaOf(Board cell)
    {
        var (camera, half) = (Camera.Main, new Vector3(gm.size / 2, gm.size / 2, 0));
        return Rect.Between(camera.WorldToInterface(cell.position - half), camera.WorldToInterface(cell.position + half));
    }
}
