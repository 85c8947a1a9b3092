namespace Mirpel.Game;

/// <summary>What the builders of the level's screen share, and the places that they leave for others.</summary>
public sealed class LevelParts(Scene scene, Node engine)
{
    public Node Interface => scene.Interface;

    public Node Engine => engine;

    public GameUIManager Hud { get; } = engine.Require<GameUIManager>();

    public WinningConditions Goals { get; } = engine.Require<WinningConditions>();

    public GameManager Board { get; } = engine.Require<GameManager>();

    public int Level { get; } = GameDataManager.Instance.getLevelNumber();

    public bool HasPet { get; } = PetGameData.current_click_pet_ID != -1;

    /// <summary>In the interface, beside the boosters: the ground under a pet up to 92 wide and 120 high.</summary>
    public Node PetPlace { get; internal set; } = null!;

    /// <summary>In the win dialog: the middle of the 340 × 56 strip for the coins won.</summary>
    public Node WinCoinsPlace { get; internal set; } = null!;

    /// <summary>The banner of the level's goals, which hides itself once it has left.</summary>
    public Node Intro { get; internal set; } = null!;

    /// <summary>In the board's world, in the order of the boosters' tags.</summary>
    public Node[] BoosterButtons { get; internal set; } = [];

    /// <summary>A node of the board's world on which things are laid out as in the interface.</summary>
    public Node InWorld(string name, float depth)
    {
        var node = scene.Root.Child(name, z: depth);
        node.Scale = LevelScreen.WorldPerUnit;
        return node;
    }
}
