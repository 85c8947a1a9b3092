namespace Mirpel.Game;

/// <summary>One layer of a cell's stack.</summary>
public sealed class PanelInfo(PanelDefinition kind, int strength)
{
    public PanelDefinition pnd = kind;

    /// <summary>Hits left for most kinds; a tile code, a colour or a pair number for others.</summary>
    public int durability = strength;

    /// <summary>The layer's visual, behind or in front of the piece. At most one is set.</summary>
    public Node? backPanel, frontPanel;

    public Node? Visual => frontPanel ?? backPanel;
}
