namespace Mirpel.Game;

/// <summary>
/// Every kind of piece, layer and wall with its rules, each at its position: the number that level files store. The level
/// scene's builder gives them their looks. A new kind takes the next free position, never one in the middle.
/// </summary>
public static class KindTable
{
    const int Points = 60, LinePoints = 80, BombPoints = 100, ColourBombPoints = 120, SixPoints = 150;

    /// <summary>
    /// A new set of the piece kinds, at the positions of <see cref="PieceIndex"/>. The specials that a match makes need the
    /// effect that shows them forming, by colour slot, from the start.
    /// </summary>
    public static PieceDefinition[] NewPieces(Template[] mergeEffect) => Positioned<PieceDefinition>(
    [
        (PieceIndex.Normal, new NormalPiece { scorePerCube = Points }),
        (PieceIndex.Horizontal, new HorizontalPiece { scorePerCube = LinePoints, HorizontalMergeEffect = mergeEffect }),
        (PieceIndex.Vertical, new VerticalPiece { scorePerCube = LinePoints, VerticalMergeEffect = mergeEffect }),
        (PieceIndex.Bomb, new BombPiece { scorePerCube = BombPoints, BoomMergeEffect = mergeEffect }),
        (PieceIndex.ColourBomb,
            new SpecialFive { scorePerCube = ColourBombPoints, isSpecial = true, fiveMergeEffect = mergeEffect }),
        (PieceIndex.Six, new SpecialSix { scorePerCube = SixPoints, isSpecial = true }),
        (PieceIndex.Treasure, Objective(new TreasurePiece { isSpecial = true, isDestructible = false })),
        (PieceIndex.ClimbingMonster, Objective(new MoveUpMonster())),
        (PieceIndex.WrappedLollipop, Objective(new LollipopPiece_2 { isSpecial = true })),
        (PieceIndex.Lollipop, Objective(new LollipopPiece { isSpecial = true })),
        (PieceIndex.Countdown, Objective(new CountDownBoom())),
        (PieceIndex.PopOff, Objective(new PopPieceOff())),
        (PieceIndex.PopOn, Objective(new PopPieceOn())),
        (PieceIndex.Balloon, Objective(new BalloonPiece())),
        (PieceIndex.Coin, new ConiPiece { scorePerCube = Points, createdByMatch = false }),
    ]);

    /// <summary>A new set of the layer kinds, at the positions of <see cref="LayerIndex"/>.</summary>
    public static PanelDefinition[] NewLayers() => Positioned<PanelDefinition>(
    [
        (LayerIndex.Plain, new BasicPanel { defaultStrength = 0 }),
        (LayerIndex.Border, Blocker(new EmptyPanel())),
        (LayerIndex.Shade, new ShadedPanel()),
        (LayerIndex.Lock, new LockedPanel()),
        (LayerIndex.Rock, Blocker(new RockPanel())),
        (LayerIndex.Jelly, Blocker(new JellyPanel())),
        (LayerIndex.Frost, new FrostPanel()),
        (LayerIndex.Block, Blocker(new BlockPanel())),
        (LayerIndex.ClosedHole, Blocker(new EmptyNoFallingPanel())),
        (LayerIndex.PortalIn, Blocker(new PortalA())),
        (LayerIndex.PortalOut, Blocker(new PortalB())),
        (LayerIndex.Tree, Blocker(new ChristmasTreePanel { defaultStrength = 3 })),
        (LayerIndex.Chocolate, Blocker(new ChocolatePanel())),
        (LayerIndex.Flowerpot, Blocker(new FlowerpotPanel())),
        (LayerIndex.Flower, new FlowerPanel()),
        (LayerIndex.RoamingMonster, new RandomMonsterPanel { defaultStrength = RandomMonsterPanel.Healthy }),
        (LayerIndex.ColourJelly, Blocker(new ColorJellyPanel())),
        (LayerIndex.Boss, Blocker(new BossPanel { defaultStrength = BossPanel.Unhurt })),
        (LayerIndex.BeltRight, new ConveyorRightPanel()),
        (LayerIndex.BeltLeft, new ConveyorLeftPanel()),
    ]);

    /// <summary>A new set of the wall kinds, at the positions of <see cref="WallIndex"/>.</summary>
    public static SubPanelDefinition[] NewWalls() => Positioned<SubPanelDefinition>(
    [
        (WallIndex.Open, new BlankSubPanel()),
        (WallIndex.Wall, new WallSubPanel { defaultStrength = 1 }),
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

    /// <summary>A piece that serves a goal: no match makes it, and no end-of-level bonus fires it.</summary>
    static PieceDefinition Objective(PieceDefinition kind)
    {
        (kind.scorePerCube, kind.createdByMatch, kind.ignorePopSpecial) = (Points, false, true);
        return kind;
    }

    /// <summary>A layer that stands in place of a piece.</summary>
    static PanelDefinition Blocker(PanelDefinition kind)
    {
        kind.hasStartingPiece = false;
        return kind;
    }

    /// <exception cref="InvalidOperationException">Two kinds share a position, or one lies past the end.</exception>
    static T[] Positioned<T>(ReadOnlySpan<(int Position, T Kind)> table) where T : class
    {
        var kinds = new T[table.Length];
        foreach (var (position, kind) in table)
        {
            if ((uint)position >= kinds.Length || kinds[position] is not null)
                throw new InvalidOperationException($"{kind.GetType().Name} has no position of its own: {position}.");
            kinds[position] = kind;
        }
        return kinds;
    }
}
