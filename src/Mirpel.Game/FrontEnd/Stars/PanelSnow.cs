namespace Mirpel.Game;

/// <summary>The star page: the levels on which stars can still be won, on pages that are swiped.</summary>
public sealed class PanelSnow : Component, IScrollTarget
{
    const int Columns = 4, Rows = 3, TilesToAPage = Columns * Rows, AllStars = 3;
    const float PageWidth = 480, SwipeDistance = 240, SettleSeconds = 0.3f;
    const float DotSpacing = 24, DotsWidth = 290, ShownDotAlpha = 0.7f, ShownDotScale = 1.5f;

    static readonly Vector2 FirstTile = new(-165, 100), TileStep = new(105, -100);

    public required AudioPlayer ap;

    /// <summary>A tile, with the children "Label", "snow1" and "snow2", and a page's dot.</summary>
    public Template snowLevel = null!, di = null!;

    /// <summary>The parents of the tiles, which moves, and of the dots.</summary>
    public Node btnPanel = null!, dots = null!;

    public Node snowMission = null!, nothingLeft = null!;

    /// <summary>
    /// The hollows that stand in the places of the last page that no level fills, so that a short list still reads as a
    /// page of a grid. They are not tiles: they lie beside <see cref="btnPanel"/> and follow it.
    /// </summary>
    public Node? emptySlots;

    public Template? emptySlot;

    public KitButton previous = null!, next = null!;
    public Label snowNum = null!;

    Node[] pageDots = [];
    float beginPoint;

    /// <summary>The index of the last page.</summary>
    public int pages { get; private set; }

    /// <summary>The page shown.</summary>
    public int z { get; private set; }

    public void snowPanelShow()
    {
        MobileAdsManager.main.ShowBannerAds(MobileAdsManager.LowerCentre);
        ap.button_click.play();
        snowMission.Active = false;
        GameData.isPanelOpen = Node.Active = true;
        addLevelSprite();
    }

    public void CloseLayer()
    {
        ap.button_click.play();
        GameData.isPanelOpen = Node.Active = false;
    }

    /// <summary>Builds the tiles and the dots anew, and shows the first page.</summary>
    public void addLevelSprite()
    {
        var hub = GameDataManager.Instance;
        Log.Info($"totallevel = {GameData.level_infos.Count}");
        int[] levels =
        [
            .. Enumerable.Range(1, LevelNumbers.Existing(GameData.level_infos.Count + 1))
                .Where(level => hub.getLevelStars(level) < AllStars),
        ];
        btnPanel.DestroyChildren();
        foreach (var (slot, level) in levels.Index()) AddTile(slot, level, hub.getLevelStars(level));
        snowNum.Text = $"{levels.Sum(level => AllStars - hub.getLevelStars(level))}";
        nothingLeft.Active = levels.Length == 0;
        pages = Math.Max(levels.Length - 1, 0) / TilesToAPage;
        AddEmptySlots(levels.Length);
        AddDots();
        btnPanel.X = 0;
        ShowPage(0);
    }

    /// <summary>Settles so many pages further on, as far as there are any.</summary>
    public void Turn(int by)
    {
        var before = z;
        ShowPage(z + by);
        if (z != before) Sfx.Play("ui/page");
    }

    public void OnGrab()
    {
        btnPanel.CancelTweens();
        beginPoint = btnPanel.X;
    }

    public void OnScroll(Vector2 delta)
    {
        if (Time.Scale != 0) btnPanel.X = Math.Clamp(btnPanel.X + delta.X, -PageWidth * pages - SwipeDistance, SwipeDistance);
    }

    public void OnLetGo()
    {
        var swiped = btnPanel.X - beginPoint;
        Turn(MathF.Abs(swiped) > SwipeDistance ? -Math.Sign(swiped) : 0);
    }

    public void OnWheel(float notches) => Turn(-Math.Sign(notches));

    protected override void LateUpdate()
    {
        emptySlots?.X = btnPanel.X;
    }

    // However the page goes: by its button, by the back key, or with the scene when a level starts.
    protected override void OnDisable() => Scene.Find<MobileAdsManager>()?.HideBannerAds();

    void ShowPage(int page)
    {
        z = Math.Clamp(page, 0, pages);
        btnPanel.CancelTweens();
        btnPanel.MoveLocalTo(-PageWidth * z, 0, SettleSeconds).Eased(Ease.OutCubic);
        (previous.Interactable, next.Interactable) = (z > 0, z < pages);
        foreach (var (i, dot) in pageDots.Index()) (dot.Alpha, dot.Scale) = i == z ? (ShownDotAlpha, ShownDotScale) : (1, 1);
    }

    void AddTile(int slot, int level, int stars)
    {
        var tile = snowLevel.Instantiate(btnPanel);
        tile.LocalPosition = PlaceOf(slot);
        tile.Name = tile.Find("Label")!.Require<Label>().Text = $"{level}";
        var (first, second) = (tile.Find("snow1")!, tile.Find("snow2")!);
        (first.Active, second.Active) = (stars >= 1, stars >= 2);
        if (stars == 1) first.X = 0;
    }

    static Vector3 PlaceOf(int slot)
    {
        var place = FirstTile + TileStep * new Vector2(slot % Columns, slot % TilesToAPage / Columns);
        return new(place.X + slot / TilesToAPage * PageWidth, place.Y, 0);
    }

    void AddEmptySlots(int tiles)
    {
        if (emptySlots is null || emptySlot is null) return;

        emptySlots.DestroyChildren();
        if (tiles == 0) return;
        for (var slot = tiles; slot < (pages + 1) * TilesToAPage; slot++)
            emptySlot.Instantiate(emptySlots).LocalPosition = PlaceOf(slot);
    }

    void AddDots()
    {
        dots.DestroyChildren();
        pageDots = new Node[pages + 1];
        var spacing = MathF.Min(DotSpacing, DotsWidth / pageDots.Length);
        for (var page = 0; page <= pages; page++)
        {
            var dot = pageDots[page] = di.Instantiate(dots);
            (dot.Name, dot.LocalPosition) = ($"di{page}", new((page - pages / 2f) * spacing, 0, 0));
        }
    }
}
