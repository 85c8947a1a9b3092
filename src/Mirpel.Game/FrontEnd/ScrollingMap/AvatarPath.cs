namespace Mirpel.Game;

/// <summary>The cat that marks the player's place on the scrolling map, and walks on after a newly won level.</summary>
public sealed class AvatarPath(Node ButtonParent, CatFigure cat) : Component
{
    public const float Lift = 19;

    const float WalkDelay = 1;
    const float WalkSeconds = 0.8f;

    Vector3? target;

    public void AvatarMove()
    {
        Commondata.AvatarCanMove = false;
        if (target is not { } place) return;

        cat.IsBounding = true;
        Sfx.Play("ui/step");
        Node.CancelTweens();
        Node.MoveLocalTo(place, WalkSeconds).Then(complete);
    }

    public void complete()
    {
        cat.IsBounding = false;
        cat.Cheer();
        Sfx.Play("ui/unlock");
    }

    /// <summary>
    /// The cat stands on the next level to beat, as the view is centred there. After a newly won level it stands on the
    /// last one passed and walks on; once the last level is passed it has nowhere further to go.
    /// </summary>
    protected override void Start()
    {
        var passed = GameDataManager.Instance.getCurrentLevelNum() - 1;
        var walks = Commondata.AvatarCanMove && passed is >= 1 and < Commondata.GameTotalLevelNumber;
        Node.LocalPosition = PlaceOver(walks ? passed : LevelNumbers.Next);
        if (!Commondata.AvatarCanMove) return;

        // Looked up now, while the neighbouring segments are sure to be loaded.
        if (walks) target = PlaceOver(passed + 1);
        Delay(WalkDelay, AvatarMove);
    }

    Vector3 PlaceOver(int level)
    {
        var button = ButtonParent.Find($"{level}")!;
        return new(button.X, button.Y + Lift, Node.Z);
    }
}
