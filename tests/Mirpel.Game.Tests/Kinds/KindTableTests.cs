namespace Mirpel.Game.Tests;

public class KindTableTests
{
    // Level files store these positions: a constant without its kind, or a kind out of its place, misreads every file.
    [Fact]
    public void Every_position_of_a_level_file_names_one_kind_and_the_scene_keeps_it()
    {
        using var level = TestLevel.Start("b y g");

        AssertPositions(typeof(PieceIndex), KindTable.NewPieces([]), level.Engine.pieceTypes);
        AssertPositions(typeof(LayerIndex), KindTable.NewLayers(), level.Engine.panelTypes);
        AssertPositions(typeof(WallIndex), KindTable.NewWalls(), level.Engine.subPanelTypes);
    }

    static void AssertPositions(Type index, Component[] table, Component[] scene)
    {
        int[] positions =
            [.. index.GetFields().Where(field => field.IsLiteral).Select(field => (int)field.GetRawConstantValue()!).Order()];
        Assert.Equal(Enumerable.Range(0, table.Length), positions);
        Assert.Equal(table.Select(kind => kind.GetType()), scene.Select(kind => kind.GetType()));
    }
}
