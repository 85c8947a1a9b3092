namespace Mirpel.Game;

/// <summary>
/// The kinds of the level scene, with their flags and skins. Level files store positions in these lists, so keep them in the
/// order of <see cref="PieceIndex"/>, <see cref="LayerIndex"/> and <see cref="WallIndex"/>, and add new kinds at the end.
/// </summary>
static class BoardKinds
{
    const int Points = 60, LinePoints = 80, BombPoints = 100, ColourBombPoints = 120, SixPoints = 150;

    public static Node AddPieces(Node node) => AddAll(node,
    [
        new NormalPiece { skin = BoardLooks.Normal, scorePerCube = Points },
        new HorizontalPiece { skin = BoardLooks.Row, scorePerCube = LinePoints, HorizontalMergeEffect = BoardEffects.Merge },
        new VerticalPiece { skin = BoardLooks.Column, scorePerCube = LinePoints, VerticalMergeEffect = BoardEffects.Merge },
        new BombPiece { skin = BoardLooks.Bomb, scorePerCube = BombPoints, BoomMergeEffect = BoardEffects.Merge },
        new SpecialFive
        {
            skin = BoardLooks.Heartcake, scorePerCube = ColourBombPoints, isSpecial = true, fiveMergeEffect = BoardEffects.Merge,
        },
        new SpecialSix { skin = BoardLooks.Six, scorePerCube = SixPoints, isSpecial = true },
        Objective(new TreasurePiece { isSpecial = true, isDestructible = false }, BoardLooks.Treasure),
        Objective(new MoveUpMonster(), BoardLooks.Ladybug),
        Objective(new LollipopPiece_2 { isSpecial = true }, BoardLooks.WrappedLollipop),
        Objective(new LollipopPiece { isSpecial = true }, BoardLooks.Lollipop),
        Objective(new CountDownBoom(), BoardLooks.Countdown),
        Objective(new PopPieceOff(), BoardLooks.PopOff),
        Objective(new PopPieceOn(), BoardLooks.PopOn),
        Objective(new BalloonPiece(), BoardLooks.Balloon),
        new ConiPiece { skin = BoardLooks.Coin, scorePerCube = Points, createdByMatch = false },
    ]);

    public static Node AddLayers(Node node) => AddAll(node,
    [
        new BasicPanel { hasNoSkin = true, defaultStrength = 0 },
        Hole(new EmptyPanel()),
        new ShadedPanel { skin = BoardLooks.Shade },
        Cover(new LockedPanel(), BoardLooks.Lock),
        Blocker(new RockPanel(), BoardLooks.Rock),
        Blocker(new JellyPanel(), BoardLooks.Jelly),
        Cover(new FrostPanel(), BoardLooks.Frost),
        Blocker(new BlockPanel(), BoardLooks.Block),
        Hole(new EmptyNoFallingPanel()),
        Blocker(new PortalA(), BoardLooks.PortalIn),
        Blocker(new PortalB(), BoardLooks.PortalOut),
        Blocker(new ChristmasTreePanel { defaultStrength = 3 }, BoardLooks.Tree),
        Blocker(new ChocolatePanel(), BoardLooks.Chocolate),
        Blocker(new FlowerpotPanel(), BoardLooks.Pot),
        Cover(new FlowerPanel(), BoardLooks.Vine),
        Cover(new RandomMonsterPanel { defaultStrength = RandomMonsterPanel.Healthy }, BoardLooks.BreadGuy),
        Blocker(new ColorJellyPanel(), BoardLooks.ColourJelly),
        new BossPanel
        {
            skin = BoardLooks.BossCell, hasStartingPiece = false, defaultStrength = BossPanel.Unhurt,
            BossEffect = BoardEffects.BossHit,
        },
        new ConveyorRightPanel { skin = BoardLooks.BeltRight },
        new ConveyorLeftPanel { skin = BoardLooks.BeltLeft },
    ]);

    public static Node AddWalls(Node node) => AddAll(node,
    [
        new BlankSubPanel { hasNoSkin = true },
        new WallSubPanel { skin = [BoardLooks.Wall], defaultStrength = 1 },
    ]);

    /// <summary>Gives the objective pieces the level's own colours: one in any other could never be matched.</summary>
    public static void FollowLevelColours(GameManager gm)
    {
        var normal = gm.NormalKind;
        List<int> weights = WeightedDraw.Total(normal.weights, gm.NumOfActiveType) > 0
            ? [.. normal.weights.Take(gm.NumOfActiveType)]
            : [.. Enumerable.Repeat(1, gm.PlainColours)];
        foreach (var kind in gm.pieceManager.All<WeightedPiece>().Where(kind => kind != normal)) kind.weights = weights;
    }

    static Node AddAll(Node node, Component[] kinds)
    {
        foreach (var kind in kinds) node.Add(kind);
        return node;
    }

    static PieceDefinition Objective(PieceDefinition kind, Template[] skin)
    {
        (kind.skin, kind.scorePerCube, kind.createdByMatch, kind.ignorePopSpecial) = (skin, Points, false, true);
        return kind;
    }

    /// <summary>A layer that lies over a piece.</summary>
    static PanelDefinition Cover(PanelDefinition kind, Template[] skin)
    {
        (kind.skin, kind.isInFront) = (skin, true);
        return kind;
    }

    /// <summary>A layer that stands in place of a piece.</summary>
    static PanelDefinition Blocker(PanelDefinition kind, Template[] skin)
    {
        kind.hasStartingPiece = false;
        return Cover(kind, skin);
    }

    /// <summary>A cell outside the board, whose strength is the code of its border tile.</summary>
    static PanelDefinition Hole(PanelDefinition kind)
    {
        (kind.skin, kind.hasStartingPiece, kind.hasDefaultPanel) = (BoardLooks.Border, false, false);
        return kind;
    }
}
