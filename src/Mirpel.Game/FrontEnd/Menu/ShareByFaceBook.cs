namespace Mirpel.Game;

/// <summary>Shares the game from a screen that follows a level.</summary>
public sealed class ShareByFaceBook : Component
{
    public void ShareButton() => Invitation.Share(GameDataManager.Instance.getLevelNumber() + 1);
}
