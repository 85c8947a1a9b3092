namespace Mirpel.Game;

/// <summary>The twelve kinds of goal, by the codes that the goal bar and the fly-ups use.</summary>
public enum GoalKind
{
    Colour = 1,
    RoamingMonster = 2,
    Treasure = 3,
    Shade = 4,
    Boss = 5,
    ClimbingMonster = 6,
    Lollipop = 7,
    Tree = 8,
    ColourJelly = 9,
    LineSpecial = 10,
    Bomb = 11,
    ColourBomb = 12,
}
