namespace Mirpel.Game;

/// <summary>The board's own combo text. Its presence switches combos on; the level shows them on its top bar instead.</summary>
public sealed class ComboPopUp(Label combotxt) : Component
{
    const float Swell = 1.5f;
    const float SwellSeconds = 0.5f;
    const float HoldSeconds = 1;

    Vector3 oriScale;
    Vector3 newSize;

    public IEnumerable<Wait> displayCombo(int combo)
    {
        Node.LocalScale = Vector3.Zero;
        combotxt.Text = $"Combo\n{combo}";
        Node.ScaleTo(newSize, SwellSeconds).Eased(Ease.OutElastic);
        yield return Wait.Seconds(SwellSeconds);
        Node.ScaleTo(oriScale, SwellSeconds).Eased(Ease.OutElastic);
        yield return Wait.Seconds(HoldSeconds);
        Node.LocalScale = Vector3.Zero;
    }

    protected override void Start()
    {
        oriScale = Node.LocalScale;
        newSize = oriScale * Swell;
        Node.LocalScale = Vector3.Zero;
    }
}
