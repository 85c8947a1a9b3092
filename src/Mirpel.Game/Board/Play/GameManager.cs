namespace Mirpel.Game;

/// <summary>
/// The board engine of a level. This file holds its settings and its start; each concern has a file of its own.
/// </summary>
public sealed partial class GameManager : Component
{
    public BoardType boardType = BoardType.Square;

    /// <summary>Visuals come from the named pools and go back to them.</summary>
    public bool isPooling;

    /// <summary>The side of a cell in world units.</summary>
    public float size = 4;

    public float spacingPercentage;
    public float paddingPercentage = 20;

    /// <summary>What the authoring view draws.</summary>
    public bool showCorners, showGrid, showPaddedTile;

    /// <summary>The layout's fixed colours are all shifted by one random offset.</summary>
    public bool isRandomColor;

    public bool eliminatePreStartMatch;

    /// <summary>The nodes that carry the piece, layer and wall kinds, in the order of the kind lists.</summary>
    public required Node pieceManager, panelManager, subPanelManager;

    // Set by the level file.
    public int boardWidth = 4, boardHeight = 4;

    /// <summary>The number of colours in play.</summary>
    public int NumOfActiveType = 3;

    /// <summary><see cref="ranType"/> draws by <see cref="typeWeight"/>.</summary>
    public bool isRandomtype;

    public int[] typeWeight = [];

    public GameState gameState = GameState.GameActive;
    public AudioPlayer audioScript = null!;
    public CustomAnimations animScript = null!;
    public GameUIManager gum = null!;

    WinningConditions wc = null!;
    BoardLayout layout = null!;
    int totalWeight;

    public NormalPiece NormalKind => PieceKind<NormalPiece>();

    /// <summary>The number of colours that are drawn without weights: those in play, but never the last two skins.</summary>
    public int PlainColours => Math.Min(NumOfActiveType, NormalKind.skin.Length - 2);

    /// <summary>Reads the chosen level into the engine, the goals and the layout, before the scene wakes.</summary>
    /// <exception cref="LevelFileException">The level cannot be played.</exception>
    public void LoadLevel()
    {
        wc = Node.Require<WinningConditions>();
        layout = Node.Require<BoardLayout>();
        string level = LevelText.From(GameDataManager.Instance.getLevelNumber());
        LevelMapManager.readLevelMapXmlFile(level, this, wc, layout);
    }

    /// <summary>A colour slot for a new normal piece.</summary>
    public int ranType() => isRandomtype ? WeightedDraw.Slot(typeWeight, totalWeight) ?? 0 : Dice.Rules.Range(0, PlainColours);

    public TKind PieceKind<TKind>() where TKind : PieceDefinition => pieceManager.Require<TKind>();

    public TKind LayerKind<TKind>() where TKind : PanelDefinition => panelManager.Require<TKind>();

    public void preGameSetup()
    {
        layout.setupGamePanels();
        layout.setupGamePieces();
    }

    protected override void Awake()
    {
        ZTBUtils.Register(this, wc, Node.Require<VisualManager>());
        ZTBRelay.onPreGameStart();
        PowerPiece.ResetCounters();
        ClearSelection();
        totalWeight = typeWeight.Sum();
        initializeGame();
        gameState = GameState.GamePending;
        canMove = false;
        gum = Node.Require<GameUIManager>();
    }

    protected override void Start()
    {
        preGameSetup();
        foreach (var cell in Cells) cell.init();
        currentPosition = Node.Position;
        currentSize = size;
    }
}
