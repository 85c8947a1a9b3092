namespace Mirpel.Game;

/// <summary>The board's half of the level scene: the engine's node with its kinds, its goals and its layout.</summary>
public static class BoardBuilder
{
    /// <summary>Midway between the goal bar and the booster bar, in world units.</summary>
    const float BoardY = -1.92f;

    /// <summary>Between the tiles and the pieces, so that the marker's glow does not pale the piece.</summary>
    const float MarkerDepth = 2;

    const float IconSize = 40;

    static readonly Template FlyingIcon = new("Flying icon", node => node.Add(new Sprite { Size = new Vector2(IconSize) }));

    /// <summary>Builds an engine that is ready to read a level.</summary>
    public static GameManager BuildEngine(Scene scene) =>
        BuildEngine(scene.Root.Child(ZTBUtils.gmPanelName, y: BoardY), scene.Interface);

    /// <summary>An engine that never wakes, for writing and inspecting level files.</summary>
    public static GameManager Draft()
    {
        var node = Scene.Current.Root.Child("Draft");
        node.Active = false;
        return BuildEngine(node, node);
    }

    /// <summary>Adds what depends on the level that has been read.</summary>
    public static void Finish(GameManager gm)
    {
        bool hexagon = gm.boardType == BoardType.Hexagon;
        // The pictures have a margin of their own; between hexagons they must also fit the narrower columns.
        gm.paddingPercentage = hexagon ? 14 : 4;
        gm.LayerKind<EmptyPanel>().hasNoSkin = gm.LayerKind<EmptyNoFallingPanel>().hasNoSkin = hexagon;
        gm.DianjiTishikuang.Scale = gm.size;
        KindTable.FollowLevelColours(gm);

        SoundService.AddForLevel(gm.Node);
        BoardEffects.Fill(gm.Node.Add<CustomAnimations>());
        gm.Node.Add(new VisualManager
        {
            defaultSquareBackPanel = [.. BoardLooks.SquareTiles],
            defaultHexBackPanel = BoardLooks.HexagonTile,
            displayScoreHUD = true,
            scoreHUD = BoardEffects.ScorePopup,
            comboTxtObject = BoardEffects.ComboText.Instantiate(gm.Node),
        });
        gm.Node.Add(new BoardOutline(gm, gm.pieceManager.Parent!.Add(new Clip())));
    }

    static GameManager BuildEngine(Node node, Node screen)
    {
        var corner = App.ViewSize / 2;
        var gm = node.Add(new GameManager
        {
            size = 3,
            isPooling = true,
            eliminatePreStartMatch = true,
            // A wait before every refill would pass up a column cell by cell; without it the column falls as one.
            delayedGravity = false,
            gravityDropSpeed = 0.16f,
            pieceManager = BoardKinds.AddPieces(node.Child("Playing cells").Child("PieceManager")),
            panelManager = BoardKinds.AddLayers(node.Child("PanelManager")),
            subPanelManager = BoardKinds.AddWalls(node.Child("SubPanelManager")),
            DianjiTishikuang = BoardLooks.Selection.Instantiate(node, node.Position with { Z = MarkerDepth }),
            Refreash = BuildJar(node),
            flyupSprite = FlyingIcon,
            topTargetPos = screen.Child("Top target", 0, corner.Y - 100),
            bound_right = screen.Child("Right bound", corner.X - IconSize, 0),
            bound_top = screen.Child("Top bound", 0, corner.Y - 200),
        });
        node.Add(new BoardLayout
        {
            gm = gm,
            wc = BuildGoals(node),
            pieceScripts = [.. gm.pieceManager.All<PieceDefinition>()],
            panelScripts = [.. gm.panelManager.All<PanelDefinition>()],
            subPanelScripts = [.. gm.subPanelManager.All<SubPanelDefinition>()],
        });
        return gm;
    }

    static WinningConditions BuildGoals(Node node)
    {
        // The goal bar shows the goal colours, so these pictures stay out of sight.
        var pictures = node.Child("Goal colours");
        pictures.Active = false;
        return node.Add(new WinningConditions
        {
            placeholderPanel = pictures,
            TeasureGoalMack = BoardLooks.TreasureExit,
            MonsterGoalMark = BoardLooks.LadybugGoal,
            BossSprite = BossLook.Template,
            bloodbar = BossBarLook.Template,
        });
    }

    static Node BuildJar(Node node)
    {
        var jar = JarLook.Build(node);
        jar.Add(new ResetBoardAnimation(jar.Find("Title")!, jar.Find("GuanZi")!, jar.Find("Lid")!));
        return jar;
    }
}
