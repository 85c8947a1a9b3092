namespace Mirpel.Game;

/// <summary>A cell's floating score. The cell's own one stays invisible; each score is shown on a short-lived copy.</summary>
public sealed class HUDPopUp(Template copies, Label scoreLabel) : Component
{
    const float ShownScale = 0.05f;
    const float Rise = 0.1f;
    const float RiseSeconds = 2;
    const float LifeSeconds = 0.7f;

    // The text's own flourish inside the copy: its hop in the label's units, the rest as shares of the life.
    const float Hop = 16;
    const float GrownAt = 0.3f;
    const float FadesFrom = 0.75f;

    public Label ScoreLabel => scoreLabel;

    public void init() => Node.Scale = 0;

    public void display(int score)
    {
        Node.Active = true;
        var copy = copies.Instantiate(Node.Parent!, Node.Position);
        var label = copy.Require<HUDPopUp>().ScoreLabel;
        label.Text = $"+{score}";
        copy.Scale = ShownScale;
        copy.MoveLocalTo(copy.X, copy.Y + Rise, RiseSeconds).Eased(Ease.OutCirc);
        Flourish(label.Node, 0);
        copy.Tween(LifeSeconds, t => Flourish(label.Node, t)).Then(copy.Destroy);
    }

    protected override void Awake() => init();

    static void Flourish(Node text, float t)
    {
        text.Scale = Ease.OutBack.At(t / GrownAt);
        text.Y = Hop * Ease.OutQuad.At(t);
        text.Alpha = 1 - Maths.Progress(FadesFrom, 1, t);
    }
}
