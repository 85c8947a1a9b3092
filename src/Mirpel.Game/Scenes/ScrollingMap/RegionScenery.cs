/*
 * Dresses one region of the map in layers, in units measured up from the middle of its lower edge.
 * Build runs the steps in turn, and they share the dice and the list of taken rectangles, so an
 * instance is good for one call. Adding, dropping or moving a draw shifts whatever is scattered
 * after it. Landmarks claim their ground first; then the props try random places until one is free
 * or their tries run out.
 */
namespace Mirpel.Game;

/// <summary>
/// Paints a region of the scrolling map. Its dice are seeded by the region, so it looks the same on every visit.
/// </summary>
sealed class RegionScenery(Node node, RegionRoute route)
{
    const float GroundDepth = 6, RoadDepth = 5, BorderDepth = 4, PropDepth = 3, WeatherDepth = 2;
    const float UnitsPerPatch = 130, UnitsPerLitter = 13, UnitsPerProp = 26;
    const int TriesPerProp = 30;
    const float RoadClearance = 30;
    const float BorderClearance = 64;

    /// <summary>The share of its picture that a prop keeps to itself. Neighbours overlap the rest.</summary>
    static readonly Vector2 Elbows = new(0.66f, 0.5f);

    readonly MapRegion region = route.Region;
    /// <summary>
    /// Seeded with the same number as the dice in RegionRoute but separate from them, so draws made
    /// here leave the bends of the road alone.
    /// </summary>
    readonly Dice dice = new(route.Region.LastLevel);
    readonly List<Rect> taken = [];

    public void Build()
    {
        Ground(node.Child("Ground", z: GroundDepth));
        node.Child("Road", z: RoadDepth).Add(new RoadRibbon(Pictures.Get(region.Road), route.Points));
        if (region.Border is { } border) Border(node.Child("Border", z: BorderDepth), border);
        Props(node.Child("Props", z: PropDepth));
        if (region.Weather is { } weather)
            node.Child("Weather", 0, route.Height / 2, WeatherDepth)
                .Add(new Emitter(weather with { Area = new(App.ViewSize.X, route.Height) }));
    }

    void Ground(Node ground)
    {
        ground.Child("Soil", y: route.Height / 2)
            .Add(new Sprite(Pictures.Solid) { Size = App.ViewSize with { Y = route.Height }, Color = Color.Hex(region.Ground) });
        // A region 830 high gets five patches, at 130 to 650, since 780 lies past 830 - 64. Only
        // the X of the random place is used, but its Y still spends a draw.
        for (var y = UnitsPerPatch; y < route.Height - BorderClearance; y += UnitsPerPatch)
        {
            var patch = ground.Sprite("map/ground/patch", AnyPlace().X, y);
            (patch.Color, patch.FlipX, patch.Node.Scale) = (Color.Hex(region.Patches), dice.Chance(0.5f), dice.Range(0.7f, 1.3f));
        }

        for (var i = 0; i < route.Height / UnitsPerLitter; i++)
        {
            var place = AnyPlace();
            if (IsOffRoad(Rect.Around(place, new(24, 12))))
                ground.Sprite(dice.Pick(region.Litter), place.X, place.Y).FlipX = i % 2 == 0;
        }
    }

    void Border(Node border, string picture)
    {
        border.Sprite(picture);
        border.Sprite("map/borders/bridge");
        // A clearing lies opposite its bend, so the sign stands away from the road's first swing.
        // This needs at least one bend, which takes three levels: 3 / 4.7 rounds to 1, but 2 / 4.7
        // to 0.
        var sign = border.Sprite("map/borders/sign", MathF.Sign(route.Clearings[0].X) * 142, -46).Node;
        sign.Label(region.Name, TextStyles.Brown(18), 0, 46, maxWidth: 126);
    }

    void Props(Node parent)
    {
        List<(MapProp Prop, Vector2 Place, float Scale)> placed = [];
        foreach (var (index, clearing) in route.Clearings.Index())
        {
            var landmark = region.Landmarks[index % region.Landmarks.Length];
            AddLandmark(landmark, clearing - landmark.Bounds.Center, 1.12f);
        }

        if (route.IsLast) AddLandmark("map/places/palace", route.Points[^1], 1);

        // The tallest come first, or the small ones would leave them no room.
        var props = Enumerable.Range(0, (int)(route.Height / UnitsPerProp)).Select(i => region.Props[i % region.Props.Length]);
        foreach (var prop in props.OrderByDescending(prop => prop.Bounds.Height))
        {
            var scale = dice.Range(0.78f, 1.05f);
            if (ClaimRoom(prop.Bounds, scale) is { } place) placed.Add((prop, place, scale));
        }

        // Landmarks and props are sorted together, the highest place first, so that those lower
        // down, which seem nearer, are added later.
        foreach (var (prop, place, scale) in placed.OrderByDescending(entry => entry.Place.Y))
            prop.Place(parent, place, dice).Scale = scale;

        void AddLandmark(MapProp landmark, Vector2 place, float scale)
        {
            var bounds = landmark.Bounds;
            placed.Add((landmark, place, scale));
            taken.Add(Rect.Around(place + bounds.Center * scale, bounds.Size * scale + new Vector2(0, 30)));
        }
    }

    Vector2? ClaimRoom(Rect bounds, float scale)
    {
        for (var i = 0; i < TriesPerProp; i++)
        {
            var place = AnyPlace();
            if (TryClaim(bounds, place, scale)) return place;
        }

        return null;
    }

    bool TryClaim(Rect bounds, Vector2 place, float scale)
    {
        // The road and the upper limit are tested with 80% of the picture, the neighbours with the
        // smaller core. A picture of 100 by 120 at scale 1 gives 80 by 96 and 66 by 60. The room
        // recorded is the core plus 4 to 36 each way, which makes the gaps uneven.
        var centre = place + bounds.Center * scale;
        var (whole, core) = (Rect.Around(centre, bounds.Size * scale * 0.8f), Rect.Around(centre, bounds.Size * scale * Elbows));
        if (whole.Max.Y > route.Height - BorderClearance || taken.Exists(core.Overlaps) || !IsOffRoad(whole)) return false;

        taken.Add(Rect.Around(centre, core.Size + new Vector2(dice.Range(4f, 36f))));
        return true;
    }

    Vector2 AnyPlace() => new(dice.Range(-0.5f, 0.5f) * App.ViewSize.X, dice.Range(BorderClearance, route.Height));

    /// <summary>
    /// Clamping a road point to the area gives the spot in the area nearest to it, so a point
    /// inside is at distance zero and fails.
    /// </summary>
    bool IsOffRoad(Rect area) =>
        route.Points.All(point => Vector2.Distance(point, Vector2.Clamp(point, area.Min, area.Max)) > RoadClearance);
}
