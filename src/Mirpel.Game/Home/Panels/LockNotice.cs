namespace Mirpel.Game;

/// <summary>The small popup that says which level opens a cat or a place for furniture.</summary>
public sealed class LockNotice : HomePanel
{
    public Label LevelText = null!;

    public void Show(int level)
    {
        LevelText.Text = Amounts.Text(level);
        Node.Active = true;
    }

    protected override void OnOpen() => Sfx.Play("ui/deny");
}
