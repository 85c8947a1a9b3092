namespace Mirpel.Game;

/// <summary>How empty cells are refilled: pieces grow in place, or fall in from the edge.</summary>
public enum NewPieceMethod
{
    Appear = 0,
    FallByGravity = 1,
}
