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

    protected override void Start()
    {
        // A run's first visit opens on the level still to beat; a walk from there would end on a locked button.
        var passed = GameDataManager.Instance.getCurrentLevelNum() - 1;
        var level = LevelNumbers.Existing(Commondata.AvatarCanMove ? Math.Min(GameData.current_lv, passed) : GameData.current_lv);
        Node.LocalPosition = PlaceOver(level);
        if (!Commondata.AvatarCanMove) return;

        // Looked up now, while the neighbouring segments are sure to be loaded.
        if (level < Commondata.GameTotalLevelNumber) target = PlaceOver(level + 1);
        Delay(WalkDelay, AvatarMove);
    }

    Vector3 PlaceOver(int level)
    {
        var button = ButtonParent.Find($"{level}")!;
        return new(button.X, button.Y + Lift, Node.Z);
    }
}
