/*
 * Turns the bare piece, layer and wall definitions from KindTable into components of the scene,
 * giving them the templates that draw them. Each public method takes a new set of definitions,
 * sets skins and flags at named positions, and ends in AddAll, which attaches the set to the given
 * node and returns that node. BoardBuilder stores the returned nodes in the engine and then
 * collects the definitions from them again for the board's layout.
 */
using System.Collections.Immutable;

namespace Mirpel.Game;

/// <summary>
/// The kinds of the level scene, from <see cref="KindTable"/>, dressed in their skins. The scene's lists keep the table's
/// positions, which level files store.
/// </summary>
static class BoardKinds
{
    public static Node AddPieces(Node node)
    {
        var kinds = KindTable.NewPieces([.. BoardEffects.Merge]);
        // Each pair names its position, so the order of the pairs is free. A position without a
        // pair keeps the skin that NewPieces gave it.
        foreach (var (position, skin) in (ReadOnlySpan<(int, ImmutableArray<Template>)>)
        [
            (PieceIndex.Normal, BoardLooks.Normal), (PieceIndex.Horizontal, BoardLooks.Row),
            (PieceIndex.Vertical, BoardLooks.Column), (PieceIndex.Bomb, BoardLooks.Bomb),
            (PieceIndex.ColourBomb, BoardLooks.Heartcake), (PieceIndex.Six, BoardLooks.Six),
            (PieceIndex.Treasure, BoardLooks.Treasure), (PieceIndex.ClimbingMonster, BoardLooks.Ladybug),
            (PieceIndex.WrappedLollipop, BoardLooks.WrappedLollipop), (PieceIndex.Lollipop, BoardLooks.Lollipop),
            (PieceIndex.Countdown, BoardLooks.Countdown), (PieceIndex.PopOff, BoardLooks.PopOff),
            (PieceIndex.PopOn, BoardLooks.PopOn), (PieceIndex.Balloon, BoardLooks.Balloon), (PieceIndex.Coin, BoardLooks.Coin),
        ])
            kinds[position].skin = [.. skin];

        return AddAll(node, kinds);
    }

    public static Node AddLayers(Node node)
    {
        var kinds = KindTable.NewLayers();
        kinds[LayerIndex.Plain].hasNoSkin = true;
        Hole(kinds[LayerIndex.Border]);
        // A skin assigned directly, as here and for the boss and the belts, leaves isInFront and
        // hasDefaultPanel as the table set them. Cover and Hole change one of these flags along
        // with the skin.
        kinds[LayerIndex.Shade].skin = [.. BoardLooks.Shade];
        Cover(kinds[LayerIndex.Lock], BoardLooks.Lock);
        Cover(kinds[LayerIndex.Rock], BoardLooks.Rock);
        Cover(kinds[LayerIndex.Jelly], BoardLooks.Jelly);
        Cover(kinds[LayerIndex.Frost], BoardLooks.Frost);
        Cover(kinds[LayerIndex.Block], BoardLooks.Block);
        Hole(kinds[LayerIndex.ClosedHole]);
        Cover(kinds[LayerIndex.PortalIn], BoardLooks.PortalIn);
        Cover(kinds[LayerIndex.PortalOut], BoardLooks.PortalOut);
        Cover(kinds[LayerIndex.Tree], BoardLooks.Tree);
        Cover(kinds[LayerIndex.Chocolate], BoardLooks.Chocolate);
        Cover(kinds[LayerIndex.Flowerpot], BoardLooks.Pot);
        Cover(kinds[LayerIndex.Flower], BoardLooks.Vine);
        Cover(kinds[LayerIndex.RoamingMonster], BoardLooks.BreadGuy);
        Cover(kinds[LayerIndex.ColourJelly], BoardLooks.ColourJelly);
        kinds[LayerIndex.Boss].skin = [.. BoardLooks.BossCell];
        ((BossPanel)kinds[LayerIndex.Boss]).BossEffect = BoardEffects.BossHit;
        kinds[LayerIndex.BeltRight].skin = [.. BoardLooks.BeltRight];
        kinds[LayerIndex.BeltLeft].skin = [.. BoardLooks.BeltLeft];
        return AddAll(node, kinds);
    }

    public static Node AddWalls(Node node)
    {
        var kinds = KindTable.NewWalls();
        kinds[WallIndex.Open].hasNoSkin = true;
        kinds[WallIndex.Wall].skin = [BoardLooks.Wall];
        return AddAll(node, kinds);
    }

    static Node AddAll(Node node, Component[] kinds)
    {
        // Adding in array order keeps each kind's place equal to its table index. Leaving out
        // index 3, for example, would turn 4 into 3 and shift the rest.
        foreach (var kind in kinds) node.Add(kind);
        return node;
    }

    /// <summary>A layer drawn over the piece, or in place of one.</summary>
    static void Cover(PanelDefinition kind, ImmutableArray<Template> skin) => (kind.skin, kind.isInFront) = ([.. skin], true);

    /// <summary>A cell outside the board, whose strength is the code of its border tile.</summary>
    static void Hole(PanelDefinition kind) => (kind.skin, kind.hasDefaultPanel) = ([.. BoardLooks.Border], false);
}
