namespace Mirpel.Game;

// Visuals are placed relative to their kind's node, never in the world: a blast shakes that node while pieces are moving.
public sealed partial class GamePiece
{
    const float SquashShare = 0.14f;

    /// <summary>The piece's visual.</summary>
    public Node? thisPiece;

    /// <summary>
    /// The one tween that moves the visual. A new move ends the one before, so the last always decides where it rests.
    /// </summary>
    Tween? motion;

    /// <summary>The tween that changes the visual's size.</summary>
    Tween? growth;

    float fullScale;

    /// <summary>Where the piece is seen in the world.</summary>
    public Vector3 VisualPosition => thisPiece?.Position ?? master.position;

    /// <summary>The flight of a stand-in, at whose end the hidden visual is shown again.</summary>
    public Tween? Homecoming { get; set; }

    /// <summary>The visual is on its way somewhere, or growing.</summary>
    public bool IsInMotion => motion?.IsRunning is true || growth?.IsRunning is true || Homecoming?.IsRunning is true;

    /// <summary>Whether the piece can be picked and swapped.</summary>
    public bool IsTouchable
    {
        get => thisPiece?.Get<PieceTracker>()?.Enabled is true;
        set => thisPiece?.Get<PieceTracker>()?.Enabled = value;
    }

    /// <summary>Makes the visual anew for the piece's kind and colour.</summary>
    public void dressMe()
    {
        destroyCall();
        if (pd is null) return;

        thisPiece = ZTBUtils.Spawn(pd.getSkin(slotNum), ZTBUtils.piecePoolName, pd.Node, position);
        pd.onPieceCreated(this);
        thisPiece.LocalPosition = master.gm.Node.ToLocal(position);
        ZTBUtils.autoScalePadded(thisPiece);
        fullScale = thisPiece.Scale;
        pd.extraPiecePositioning(thisPiece);
        PieceTracker.Attach(thisPiece, this);
        IsTouchable = !markedForDestroy;
    }

    /// <summary>Releases the visual.</summary>
    public void destroyCall()
    {
        if (TakeVisual() is { } visual) ZTBUtils.Release(visual, ZTBUtils.piecePoolName);
    }

    /// <summary>Hands the visual over, standing still, to a caller who will release it.</summary>
    public Node? TakeVisual()
    {
        IsTouchable = false;
        var visual = thisPiece;
        visual?.CancelTweens();
        thisPiece = null;
        return visual;
    }

    /// <summary>A stand-in for the visual that shows outside the board's frame too. The caller releases it.</summary>
    public Node? MakeCopy()
    {
        if (pd is null || thisPiece is null) return null;

        var copy = ZTBUtils.Spawn(pd.getSkin(slotNum), ZTBUtils.piecePoolName, master.gm.Node, VisualPosition);
        copy.LocalScale = new Vector3(fullScale);
        copy.Get<HitArea>()?.Enabled = false;
        pd.DressCopy(this, copy);
        return copy;
    }

    public void Hide()
    {
        thisPiece?.CancelTweens();
        thisPiece?.Scale = fullScale;
        thisPiece?.Active = false;
    }

    /// <summary>Shows the visual in its cell at once.</summary>
    public void PutHome()
    {
        if (pd is null) return;

        position = master.position;
        PutAt(master.localPos);
        thisPiece?.Active = true;
    }

    /// <summary>Puts the visual at a place on the board, keeping its depth.</summary>
    public void PutAt(Vector3 local)
    {
        motion?.Cancel();
        thisPiece?.LocalPosition = local with { Z = thisPiece.Z };
    }

    public void SlideHome(float seconds)
    {
        position = master.position;
        SlideTo(master.localPos, seconds);
    }

    /// <summary>Moves the visual to a place on the board, keeping its depth.</summary>
    public void SlideTo(Vector3 local, float seconds, Ease ease = Ease.Linear)
    {
        motion?.Cancel();
        motion = thisPiece?.MoveLocalTo(local.X, local.Y, seconds).Eased(ease);
    }

    /// <summary>Runs the visual along a path in the world, as soon as it has arrived, and squashes it on the way.</summary>
    public void Bounce(float seconds, Vector3[] path)
    {
        if (thisPiece is not { } visual) return;
        if (motion is { IsRunning: true })
        {
            motion.Then(() => Bounce(seconds, path));
            return;
        }

        var curve = new Spline(path);
        motion = visual.Tween(seconds, t => visual.LocalPosition = master.gm.Node.ToLocal(curve.At(t)) with { Z = visual.Z });
        if (growth?.IsRunning is not true) growth = visual.Tween(2 * seconds, t => Squash(visual, MathF.Sin(t * MathF.PI)));
    }

    /// <summary>Grows the visual from nothing.</summary>
    public void Grow(float seconds)
    {
        appearTweeningSubFunction(0);
        growth = thisPiece?.Tween(seconds, appearTweeningSubFunction);
    }

    /// <summary>Swells the visual to a multiple of its size and back, until it is released.</summary>
    public void Pulse(float factor, float seconds)
    {
        growth?.Cancel();
        thisPiece?.Scale = fullScale;
        growth = thisPiece?.ScaleTo(fullScale * factor, seconds).BackAndForth();
    }

    void appearTweeningSubFunction(float share) => thisPiece?.Scale = fullScale * share;

    void Squash(Node visual, float amount)
    {
        float flatter = (master.gm.currentGravity is Gravity.UP or Gravity.DOWN ? SquashShare : -SquashShare) * amount;
        visual.LocalScale = new Vector3(1 + flatter, 1 - flatter, 1) * fullScale;
    }
}
