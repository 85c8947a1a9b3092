namespace Mirpel.Game;

/// <summary>A cell's stack of layers. The top layer answers for the cell, and takes its hits.</summary>
public sealed partial class BoardPanel
{
    public Board master;

    /// <summary>The layers, bottom first. Never empty.</summary>
    public readonly List<PanelInfo> pi = [];

    public BoardPanel(PanelDefinition kind, int strength, Board cell)
    {
        master = cell;
        pi.Add(new PanelInfo(kind, strength));
        NoteChange();
    }

    public PanelDefinition pnd => Top.pnd;

    public int durability
    {
        get => Top.durability;
        set => Top.durability = value;
    }

    public Node? backPanel => Top.backPanel;

    public Node? frontPanel => Top.frontPanel;

    PanelInfo Top => pi[^1];

    GameManager gm => master.gm;

    PanelDefinition Plain => gm.panelTypes[LayerIndex.Plain];

    public bool allowsGravity() => pnd.allowsGravity(this);

    public bool isMatchable() => pnd.isMatchable(this);

    public bool isSwitchable() => pnd.isSwitchable(this);

    public bool isDestructible() => pnd.isDestructible(this);

    public bool isStealable() => pnd.isStealable(this);

    public bool isFillable() => pnd.isFillable(this);

    public bool isSolid() => pnd.isSolid(this);

    /// <summary>Whether a layer of the kind lies anywhere in the stack.</summary>
    public bool Has<TKind>() where TKind : PanelDefinition => pi.Exists(layer => layer.pnd is TKind);

    public void initPanels()
    {
        createPanels();
        onPanelCreate();
    }

    public void onPanelCreate() => pnd.onPanelCreate(this);

    public void onPanelDestroy() => pnd.onPanelDestroy(this);

    /// <summary>Replaces the top layer.</summary>
    public void setType(PanelDefinition kind, int strength)
    {
        onPanelDestroy();
        Top.pnd = kind;
        durability = strength;
        NoteChange();
        initPanels();
    }

    public void setType<TKind>(int strength) where TKind : PanelDefinition => setType(gm.LayerKind<TKind>(), strength);

    /// <summary>
    /// Adds a layer, or strengthens the one of the same class; then sorts the stack by the scene's order of kinds.
    /// </summary>
    public void addType(PanelDefinition? kind, int strength, bool addToExisting = true, bool reOrder = true)
    {
        if (kind is null)
        {
            Log.Error("Warning! null panel was given! please check your codes!");
            return;
        }

        if (addToExisting && pi.Find(layer => layer.pnd.GetType() == kind.GetType()) is { } existing)
            existing.durability += strength;
        else
            pi.Add(new PanelInfo(kind, strength));
        NoteChange();

        if (!kind.hasStartingPiece && master.isFilled) master.piece.removePiece();
        if (reOrder) reorderMultiPanelsList();
        createPanels();
        if (pnd == kind) onPanelCreate();
    }

    public void setStrength(int strength)
    {
        durability = strength;
        createPanels();
    }

    public bool gotHit() => SettleIf(pnd.gotHit(this));

    public bool splashDamage() => SettleIf(pnd.splashDamage(this));

    public bool splashDamage(Board source) => SettleIf(pnd.splashDamage(this, source));

    /// <summary>Takes a used-up top layer away, or redraws it for its new strength.</summary>
    public void ForceDestryPanels()
    {
        if (durability > 0 || pnd == Plain)
        {
            createPanels();
        }
        else if (pi.Count == 1)
        {
            setType(Plain, 0);
        }
        else
        {
            Remove(Top);
            initPanels();
        }
    }

    /// <summary>Takes one layer out of the stack, wherever it lies. The plain layer and the last layer stay.</summary>
    public void ForceDestroySpecialPanelInfo(PanelInfo layer)
    {
        if (layer.pnd != Plain && pi.Count > 1) Remove(layer);
    }

    bool SettleIf(bool counted)
    {
        if (counted) ForceDestryPanels();
        return counted;
    }

    void Remove(PanelInfo layer)
    {
        destroyPanels(layer);
        pi.Remove(layer);
        NoteChange();
    }

    void reorderMultiPanelsList()
    {
        var sorted = pi.OrderBy(layer => Array.FindIndex(gm.panelTypes, kind => kind.GetType() == layer.pnd.GetType())).ToArray();
        pi.Clear();
        pi.AddRange(sorted);
    }

    void NoteChange()
    {
        master.isActive = true;
        gm.notifyBoardHasChanged();
    }
}
