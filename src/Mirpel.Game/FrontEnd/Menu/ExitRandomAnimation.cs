namespace Mirpel.Game;

/// <summary>Brings the exit dialog in and out in one of three ways, each with a banner and a line of its own.</summary>
public sealed class ExitRandomAnimation : Component
{
    public const string CloseSuffix = "_back";

    public static readonly IReadOnlyList<string> Clips = ["exitPanel", "exitPanel1", "exitPanel2"];

    public string[] app_urls = [];
    public Node[] banners = [];
    public Label banner_url = null!;

    public void randomAnimation()
    {
        var chosen = GameData.current_exit_animation = Dice.Looks.Range(0, Clips.Count);
        for (var i = 0; i < banners.Length; i++) banners[i].Active = i == chosen;
        banner_url.Text = app_urls[chosen];
        Node.Require<Animator>().Play(Clips[chosen], blend: 0);
    }

    public void randomAnimation_close() => Node.Require<Animator>().Play(Clips[GameData.current_exit_animation] + CloseSuffix);
}
