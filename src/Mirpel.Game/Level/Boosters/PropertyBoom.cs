namespace Mirpel.Game;

/// <summary>
/// The booster bar's input: a press buys, reshuffles or picks a booster up, and a release drops it on the nearest cell.
/// </summary>
public sealed partial class PropertyBoom : Component
{
    /// <summary>How near to a cell's middle a booster must be, in world units.</summary>
    const float Reach = 2;

    const float DoubleClickSeconds = 0.5f;

    /// <summary>The five buttons, in the order of the boosters' tags.</summary>
    public required HitArea[] buttons;

    /// <summary>The picture that follows the pointer.</summary>
    public required Sprite middle_sprites;

    PropertyControl p_control = null!;
    int currnt_tag;

    /// <summary>The last press on a button took a booster, and did not buy one.</summary>
    bool middle_canmove;

    /// <summary>The button that has just bought or reshuffled, and until when it rests.</summary>
    (int Tag, double Until) resting;

    /// <summary>Raised when a booster is let go on its own button: the player has clicked where a drag is needed.</summary>
    public event Action? ClickedOnly;

    static GameManager gm => ZTBUtils.gm;

    // The board's own gate, not swapping alone: the last step of a move reopens swapping a tick before it hands the board
    // back, and a booster let go in that tick would have swapping reopened again before its blow had landed.
    static bool TakesInput => gm.TakesInput;

    bool IsDragging => middle_canmove && middle_sprites.Node.Active;

    public static bool IsDoubleRangeCloseEnough(Vector3 a, Vector3 b) => Vector2.DistanceSquared(a.XY(), b.XY()) <= Reach * Reach;

    /// <summary>Applies the booster last pressed at a cell, and says whether it found anything to act on.</summary>
    public bool Property_Boom(int x, int y)
    {
        // A step that asks for a swap has a cell 0 too, the swap's first: a booster there would do the step and change the
        // board that the step's swap needs.
        if (Guidedata.guide_state && (Guidedata.guide_state_waiting || !Guidedata.guide_state_booster
            || GuideTypeData.CurrentPoint(0) != (x, y)))
            return false;

        var hasActed = currnt_tag switch
        {
            Booster.SingleCell => p_control.BoomOne(x, y),
            Booster.Block => p_control.BoomNine(x, y),
            Booster.Row => p_control.BoomHorizontal(y),
            Booster.Column => p_control.BoomVertical(x),
            _ => false,
        };
        if (hasActed && Guidedata.guide_state) Guidedata.guide_state_wait = true;
        return hasActed;
    }

    protected override void Start()
    {
        p_control = Node.Require<PropertyControl>();
    }

    protected override void Update()
    {
        if (!TakesInput)
        {
            if (IsDragging) PutBack();
            return;
        }
        if (Input.Pressed) touch_begin();
        if (IsDragging && Input.IsDown) touch_move();
        if (IsDragging && Input.Released) touch_end();
    }

    void touch_begin()
    {
        if (Input.PressedOnInterface || BoosterUnderPointer() is not { } booster) return;
        if (resting.Tag == booster.Tag && Time.RealNow < resting.Until) return;

        gm.ClearSelection();
        currnt_tag = booster.Tag;
        middle_canmove = booster.Count > 0;
        if (!middle_canmove) BuyCurrent();
        else if (booster.Tag != Booster.Reshuffle) PickUp(booster);
        else if (!Guidedata.guide_state && gm.HasComeToRest)
        {
            p_control.ReFresh();
            Rest(booster);
        }
    }

    void touch_move()
    {
        var icon = middle_sprites.Node;
        icon.Position = Camera.Main.ViewToWorld(Input.Position, icon.Position.Z);
        if (TargetCell() is { } cell) p_control.ResetPropertyBootmPosition(currnt_tag, cell.X, cell.Y);
        else p_control.HideAllproperty();
    }

    void touch_end()
    {
        PutBack();
        if (TargetCell() is { } cell)
        {
            if (Property_Boom(cell.X, cell.Y)) gm.HoldSwapsForBooster();
        }
        else if (BoosterUnderPointer()?.Tag == currnt_tag) ClickedOnly?.Invoke();
    }

    void PickUp(Booster booster)
    {
        middle_sprites.Show(booster.Picture);
        middle_sprites.Node.Active = true;
        p_control.CreatePropertyBootm(booster.Tag);
        gm.audioScript.button_click_select.play();
    }

    void PutBack()
    {
        p_control.HideAllproperty();
        middle_sprites.Node.Active = false;
    }

    // Or a double click would spend the reshuffle that it has just bought, or buy one after using the last.
    void Rest(Booster booster) =>
        resting = booster.Tag == Booster.Reshuffle ? (booster.Tag, Time.RealNow + DoubleClickSeconds) : default;

    /// <summary>The nearest cell within reach of the dragged picture, unless that is a blocker or a hole.</summary>
    Board? TargetCell()
    {
        var place = middle_sprites.Node.Position;
        var (nearest, nearestDistance) = (default(Board), float.MaxValue);
        foreach (var cell in gm.Cells)
        {
            var distance = Vector2.DistanceSquared(cell.position.XY(), place.XY());
            if (IsDoubleRangeCloseEnough(cell.position, place) && distance <= nearestDistance)
                (nearest, nearestDistance) = (cell, distance);
        }
        return nearest?.pnd is BlockPanel or EmptyPanel or EmptyNoFallingPanel ? null : nearest;
    }
}
