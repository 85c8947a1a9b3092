/*
 * Draws a cell's stack of layers with pooled visuals. A redraw first drops spent top layers, then
 * releases the old visuals, places new ones and ties a tracker to the cell. It can change play as
 * well as looks, since it may remove layers and the cell's piece, so master must already be the
 * right cell.
 */
namespace Mirpel.Game;

public sealed partial class BoardPanel
{
    // Depths, beyond the cell size, at which the visuals lie before and behind the pieces.
    const float FrontDepth = 5, BackDepth = 5, BeltDepth = 6, TileDepth = 10;

    /// <summary>The plain back tile under the layers; null on a hole.</summary>
    public Node? defaultPanel;

    /// <summary>Draws the stack anew.</summary>
    public void createPanels()
    {
        while (durability < 0 && pnd != Plain)
        {
            // The last layer is turned into a plain one instead of being removed, so the stack
            // keeps at least one.
            if (pi.Count == 1)
            {
                setType(Plain, 0);
                return;
            }
            Remove(Top);
        }

        // Tested after the spent layers are gone, so the layer now on top decides whether the
        // piece goes.
        if (!pnd.hasStartingPiece && master.isFilled) master.piece.removePiece();

        ZTBUtils.Release(ref defaultPanel, ZTBUtils.panelPoolName);
        if (pnd.hasDefaultPanel) createDefaultPanel();
        foreach (var layer in pi)
        {
            // Released even for layers that get no new skin, or a covered layer would keep its old
            // visual.
            destroyPanels(layer);
            if (layer == Top || layer.pnd.showSkinUnderMultiPanels) CreateSkin(layer);
        }
        attachPanelScript();
    }

    /// <summary>A stand-in for a layer's visual, where that is now. The caller releases it.</summary>
    public Node? MakeCopy(PanelInfo layer) =>
        layer.Visual is { } visual && ZTBUtils.SkinFor(layer.pnd.skin, layer.durability) is { } skin
            ? Place(skin, visual.LocalPosition.Z)
            : null;

    static void destroyPanels(PanelInfo layer)
    {
        ZTBUtils.Release(ref layer.backPanel, ZTBUtils.panelPoolName);
        ZTBUtils.Release(ref layer.frontPanel, ZTBUtils.panelPoolName);
    }

    void CreateSkin(PanelInfo layer)
    {
        var kind = layer.pnd;
        if (kind.hasNoSkin || ZTBUtils.SkinFor(kind.skin, layer.durability) is not { } skin) return;

        if (kind.isInFront) createFrontPanel(layer, skin);
        else createBackPanel(layer, skin);
    }

    void createFrontPanel(PanelInfo layer, Template skin) => layer.frontPanel = Place(skin, -gm.size - FrontDepth);

    void createBackPanel(PanelInfo layer, Template skin) =>
        layer.backPanel = Place(skin, gm.size + (layer.pnd is ConveyorPanel ? BeltDepth : BackDepth));

    void createDefaultPanel()
    {
        if (BackTile(ZTBUtils.vm) is { } tile) defaultPanel = Place(tile, gm.size + TileDepth);
        else Log.Info("whoops? have you forgotten to provide a default panel prefab?");
    }

    Template? BackTile(VisualManager vm)
    {
        if (gm.boardType == BoardType.Hexagon) return vm.defaultHexBackPanel;

        // Gives a chequerboard: cell (2, 1) has parity 1 and takes the alternate tile, or entry 1
        // of the list when there is none; a list too short gives null.
        int parity = (master.X + master.Y) % 2;
        return (parity == 1 ? vm.defaultAltSquareBackPanel : null) ?? vm.defaultSquareBackPanel?.ElementAtOrDefault(parity);
    }

    Node Place(Template template, float depth)
    {
        var visual = ZTBUtils.Spawn(template, ZTBUtils.panelPoolName, gm.Node, master.position);
        visual.Z = depth;
        if (gm.boardType == BoardType.Hexagon) ZTBUtils.autoScaleHexagon(visual);
        else ZTBUtils.autoScale(visual);
        // A pooled visual may have taken another cell's taps before.
        visual.Get<HitArea>()?.Enabled = false;
        return visual;
    }

    void attachPanelScript()
    {
        // Runs after the skins are made, as a top layer without a skin leaves the tracker to the
        // back tile.
        if ((pnd.hasNoSkin ? defaultPanel : Top.Visual) is { } visual) PanelTracker.Attach(visual);
        master.SetPanelTrackerArrayRef();
    }
}
