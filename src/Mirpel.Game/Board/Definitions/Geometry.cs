namespace Mirpel.Game;

public enum BoardType
{
    Square = 0,
    Hexagon = 1,
}

/// <summary>The direction in which pieces fall.</summary>
public enum Gravity
{
    UP = 0,
    DOWN = 1,
    LEFT = 2,
    RIGHT = 3,
}

/// <summary>A cell's neighbours and edges.</summary>
public enum BoardDirection
{
    Top = 0,
    Bottom = 1,
    Left = 2,
    Right = 3,
    BottomRight = 4,
    BottomLeft = 5,
    TopLeft = 6,
    TopRight = 7,
    Null = 8,
}

/// <summary>The direction in which a piece travels into the cell that a line test examines.</summary>
public enum Check
{
    UP = 0,
    DOWN = 1,
    LEFT = 2,
    RIGHT = 3,
    TopRight = 4,
    TopLeft = 5,
    BottomLeft = 6,
    BottomRight = 7,
}

/// <summary>A wall's orientation. The two diagonals exist on hexagon boards only.</summary>
public enum SubPanelType
{
    Vertical = 0,
    Horizontal = 1,
    TRBL = 2,
    TLBR = 3,
}
