namespace Mirpel.Game;

/// <summary>The message with which the player shares the game.</summary>
public static class Invitation
{
    const float NoticeY = -300;

    public static void Share(int level)
    {
        ShareDialog.Open(
            $"I found a Cool Match Game,the link is {StorePage.OwnLink} , I was on {LevelNumbers.Existing(level)} Stage. "
            + "Wish play with you.Come join me!");
        if (StorePage.OwnLink == "") Toast.Show(StorePage.NotSetUp, NoticeY);
    }
}
