namespace Mirpel.Game;

/// <summary>Opens a waiting thought bubble when the held pointer is on it.</summary>
public sealed class UIThink : Component
{
    public HideTittleBubble? Tittle;

    protected override void Start() => Tittle ??= Node.GetInParents<HideTittleBubble>();

    protected override void Update()
    {
        if (!Input.IsDown || Input.PressedOnInterface || HomeLayers.UnderPointer(HomeLayers.UI)?.Node != Node) return;

        UIInDoor.Instance.PlayButtonSound();
        Tittle!.ClickPrompts();
    }
}
