namespace Mirpel.Game;

/// <summary>Marks the coin label at the foot of the shop.</summary>
public sealed class LevelScneShopBootmCoinNUm : Component
{
    public Label? label { get; private set; }

    protected override void Start() => label = Node.Require<Label>();
}
