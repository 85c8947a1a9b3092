namespace Mirpel.Game;

/// <summary>The message with which the player shares the game.</summary>
public static class Invitation
{
    const float NoticeY = -300;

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
