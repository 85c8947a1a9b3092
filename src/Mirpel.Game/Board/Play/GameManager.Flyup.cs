namespace Mirpel.Game;

// Goal items are counted by their kinds. The flight only shows that, and refreshes the goal bar when it lands.
public sealed partial class GameManager
{
    const float FlightSeconds = 0.9f, PulseSeconds = 0.2f, PulseScale = 1.2f;

    /// <summary>How far the middle of a flight lies right of and above its start, in interface units.</summary>
    const float FlightSwing = 160;

    /// <summary>The colour slots that count for the colour goal.</summary>
    public readonly List<int> slotList = [];

    /// <summary>The flying icon: a sprite that is given the goal's picture.</summary>
    public required Template flyupSprite;

    /// <summary>In the interface: where icons fly that have no slot, and the limits of a flight's middle point.</summary>
    public required Node topTargetPos, bound_right, bound_top;

    /// <summary>In the interface: the bear's place without a pet, and with one.</summary>
    public Node? bearTransform, bearTransform1;

    /// <summary>The next of the collect sounds, which climb a scale within one move.</summary>
    int pieceGetNum;

    /// <summary>How many of the level's colour goals a colour slot counts for.</summary>
    public int ColourGoalsFor(int slot) => wc.isGetTypesGame ? slotList.Count(goal => goal == slot) : 0;

    /// <summary>Adds a goal item to the level's tally, and sends its icon to the goal bar.</summary>
    public void CountGoal(GoalKind goal, Vector3 position, int slot = -1, float waittime = 0)
    {
        gum.typeCurrentCount++;
        PieceFlyup(goal, position, slot, waittime);
    }

    /// <summary>Sends a goal's icon from a place on the board to the goal bar, or to the bear, after a wait.</summary>
    public void PieceFlyup(GoalKind pieceType, Vector3 currentPiecePos, int soltNum = -1, float waittime = 0)
    {
        // The level's ending clears too much too fast to fly. The goal bar follows it at once instead, so that it stays with
        // what the result will count.
        if (gameState == GameState.GameFinalizing)
        {
            wc.UpdateUICountLabel();
            return;
        }
        if (getFlyUpPieceSprite(pieceType, soltNum) is not { Length: > 0 } picture) return;
        if (gum.targetCollectionCompleted(picture)) return;

        var parent = gum.TargetBackGroup ?? Scene.Current.Interface;
        var start = new Vector3(Camera.Main.WorldToInterface(currentPiecePos), parent.Position.Z);
        var icon = ZTBUtils.Spawn(flyupSprite, ZTBUtils.piecePoolName, parent, start);
        icon.Require<Sprite>().Show(picture);

        var slot = gum.getSlotUIPostion(picture);
        var limit = new Vector3(bound_right.Position.X, bound_top.Position.Y, start.Z);
        var middle = Vector3.Min(start + new Vector3(FlightSwing, FlightSwing, 0), limit);
        StartRoutine(FlyAnimation(icon, [start, middle, EndOfFlight(slot) with { Z = start.Z }], waittime, slot));
    }

    /// <summary>The goal's picture, as the goal bar shows it; none for a colour slot or type that the kind lacks.</summary>
    public string? getFlyUpPieceSprite(GoalKind typenum, int soltNum) => GoalRow.Of(typenum).PictureOf(gum, soltNum);

    Vector3 EndOfFlight(Node? slot)
    {
        var bear = PetGameData.current_click_pet_ID == -1 ? bearTransform : bearTransform1;
        if (wc.isAttackBearGame && bear is not null) return bear.Position;

        return slot is null || slot.Position.LengthSquared() < 1e-10f ? topTargetPos.Position : slot.Position;
    }

    IEnumerable<Wait> FlyAnimation(Node go, Vector3[] movepath, float waittime, Node? slot)
    {
        yield return Wait.Seconds(waittime);
        go.MoveAlong(movepath, FlightSeconds).Eased(Ease.InOutSine).Then(() => playHitAnimation(go, slot));
        go.TurnBy(360, FlightSeconds);
        yield return Wait.Seconds(FlightSeconds);
        if (wc.isAttackBearGame) yield break;

        var sounds = audioScript.piece_gets;
        sounds[Math.Min(pieceGetNum++, sounds.Length - 1)].play();
    }

    void playHitAnimation(Node icon, Node? slot)
    {
        wc.UpdateUICountLabel();
        if (wc.isAttackBearGame)
        {
            gum.makeBearAnimationHit();
        }
        else if (slot is not null)
        {
            slot.ScaleTo(PulseScale, PulseSeconds);
            slot.ScaleTo(1, PulseSeconds).Delayed(PulseSeconds);
        }
        ZTBUtils.Release(icon, ZTBUtils.piecePoolName);
    }
}
