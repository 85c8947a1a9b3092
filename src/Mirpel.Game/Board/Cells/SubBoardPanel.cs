namespace Mirpel.Game;

/// <summary>The wall on one edge of the grid. An edge without a kind is open.</summary>
public sealed class SubBoardPanel
{
    const float HexagonRatio = 0.6f;

    // Depths, beyond the cell size: straight walls lie before the pieces, slanted ones behind them.
    const float FrontDepth = 6, SlantedDepth = 2;

    public int durability;

    /// <summary>The cell below or left of the wall, and the one above or right of it. The rim of the grid has only one.</summary>
    public readonly Board?[] masters = new Board?[2];

    public SubPanelType spt;
    public Node? subPanel;

    public SubPanelDefinition? spnd
    {
        get;
        set
        {
            field = value;
            ActivateMasters();
            ZTBUtils.gm.notifyBoardHasChanged();
        }
    }

    public bool allowsGravity() => spnd?.allowsGravity(this) ?? true;

    public bool isMatchable() => spnd?.isMatchable(this) ?? true;

    public bool isSwitchable() => spnd?.isSwitchable(this) ?? true;

    public bool isSolid() => spnd?.isSolid(this) ?? false;

    public void setType(SubPanelDefinition kind, int strength)
    {
        onPanelDestroy();
        spnd = kind;
        durability = strength;
        initPanels();
    }

    public void initPanels()
    {
        createPanels();
        onPanelCreate();
    }

    public void onPanelCreate() => spnd?.onPanelCreate(this);

    public void onPanelDestroy() => spnd?.onPanelDestroy(this);

    public void setStrength(int strength)
    {
        durability = strength;
        createPanels();
    }

    /// <summary>True when the hit counted. A wall without strength left is gone for good.</summary>
    public bool gotHit()
    {
        if (spnd?.gotHit(this) is not true) return false;

        if (durability <= 0) spnd = null;
        createPanels();
        return true;
    }

    public void ActivateMasters()
    {
        foreach (var cell in masters) cell?.isActive = true;
    }

    /// <summary>Draws the wall anew.</summary>
    public void createPanels()
    {
        destroyPanels();
        if (spnd is { hasNoSkin: false } && (masters[0] ?? masters[1]) is { } cell) createSubPanel(spnd, cell);
    }

    public void destroyPanels() => ZTBUtils.Release(ref subPanel, ZTBUtils.panelPoolName);

    void createSubPanel(SubPanelDefinition kind, Board cell)
    {
        if (ZTBUtils.SkinFor(kind.skin, durability) is not { } skin) return;

        var (offset, degrees) = spt switch
        {
            SubPanelType.Vertical => (new Vector2(0.5f, 0), 0),
            SubPanelType.Horizontal => (new Vector2(0, 0.5f), 90),
            SubPanelType.TRBL => (new Vector2(0.45f, 0.25f), 30),
            _ => (new Vector2(0.45f, -0.25f), -30),
        };
        float size = cell.gm.size;
        float depth = spt is SubPanelType.Vertical or SubPanelType.Horizontal ? -size - FrontDepth : size + SlantedDepth;

        subPanel = ZTBUtils.Spawn(skin, ZTBUtils.panelPoolName, cell.gm.Node, cell.position);
        ZTBUtils.autoScaleRatio(subPanel, cell.gm.boardType == BoardType.Hexagon ? HexagonRatio : 1);
        subPanel.LocalPosition = cell.localPos + new Vector3(offset * (cell == masters[0] ? size : -size), depth);
        subPanel.Angle = degrees;
    }
}
