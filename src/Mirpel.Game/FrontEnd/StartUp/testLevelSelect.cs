namespace Mirpel.Game;

/// <summary>A developer's picker: a button that shows its node's name and loads the scene of that name.</summary>
public sealed class testLevelSelect : Component
{
    public required Label levelLabel { get; init; }

    public void levelButtonclick() => Scenes.Load(Node.Name);

    protected override void Start() => levelLabel.Text = Node.Name;
}
