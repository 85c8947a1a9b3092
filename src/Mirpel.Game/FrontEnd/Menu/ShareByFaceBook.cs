namespace Mirpel.Game;

/// <summary>Shares the game from the dialog of a won level, naming the level after it.</summary>
public sealed class ShareByFaceBook : Component
{
    /// <summary>The level's interface; the share needs nothing from it.</summary>
    public GameUIManager? gm;

    public void ShareButton() => Invitation.Share(GameDataManager.Instance.getLevelNumber() + 1);
}
