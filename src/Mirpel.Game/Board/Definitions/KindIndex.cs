namespace Mirpel.Game;

/// <summary>Positions in the scene's list of piece kinds, which are also the values of a level file.</summary>
public static class PieceIndex
{
    public const int Normal = 0, Horizontal = 1, Vertical = 2, Bomb = 3, ColourBomb = 4, Six = 5, Treasure = 6;
    public const int ClimbingMonster = 7, WrappedLollipop = 8, Lollipop = 9, Countdown = 10, PopOff = 11, PopOn = 12;
    public const int Balloon = 13, Coin = 14;
}

/// <summary>Positions in the scene's list of layer kinds, which are also the values of a level file.</summary>
public static class LayerIndex
{
    public const int Plain = 0, Border = 1, Shade = 2, Lock = 3, Rock = 4, Jelly = 5, Frost = 6, Block = 7, ClosedHole = 8;
    public const int PortalIn = 9, PortalOut = 10, Tree = 11, Chocolate = 12, Flowerpot = 13, Flower = 14, RoamingMonster = 15;
    public const int ColourJelly = 16, Boss = 17, BeltRight = 18, BeltLeft = 19;
}

/// <summary>Positions in the scene's list of wall kinds, which are also the values of a level file.</summary>
public static class WallIndex
{
    public const int Open = 0, Wall = 1;
}
