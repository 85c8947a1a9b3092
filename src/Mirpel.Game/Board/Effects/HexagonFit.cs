namespace Mirpel.Game;

/// <summary>Shrinks a square layer on a hexagon board, where it is fitted to the cell's corners and would spill over.</summary>
public sealed class HexagonFit : Component
{
    const float Share = 0.74f;

    protected override void Awake()
    {
        if (Scene.Find<GameManager>() is { boardType: BoardType.Hexagon }) Node.Scale = Share;
    }
}
