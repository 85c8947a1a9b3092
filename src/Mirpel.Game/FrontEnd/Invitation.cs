namespace Mirpel.Game;

/// <summary>The message with which the player shares the game.</summary>
public static class Invitation
{
    // Under the share dialog's "OK", which stands on its bottom edge 265 units down.
    const float NoticeY = -340;

    public static void Share(int level)
    {
        ShareDialog.Open(Text(StorePage.OwnLink, LevelNumbers.Existing(level)));
        if (StorePage.OwnLink == "") Toast.Show(StorePage.NotSetUp, NoticeY);
    }

    /// <summary>With no store page set up there is no link to give, so the sentence that would carry it is left out.</summary>
    public static string Text(string link, int level) =>
        (link == "" ? "I found a Cool Match Game, " : $"I found a Cool Match Game,the link is {link} , ")
        + $"I was on {level} Stage. Wish play with you.Come join me!";
}
