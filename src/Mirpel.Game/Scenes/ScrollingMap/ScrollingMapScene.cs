/*
 * Builds the map's scroll view and wires it to the components that run it. The routes are laid
 * first, because their heights give the length of the content and the place of each segment. A
 * segment starts inactive and holds two templates, one for its scenery and one for its level
 * buttons, so neither is built here.
 */
using System.Collections.Immutable;

namespace Mirpel.Game;

/// <summary>The scrolling map: its segments, stacked from the bottom up, and the marker.</summary>
public static class ScrollingMapScene
{
    const float CurrentLevelDrop = 70;
    const float MarkerHeight = 76;
    const float MarkerDepth = -1;
    const float ShieldDepth = -2;

    /// <summary>How far beyond the screen a segment counts as seen: its border and its weather reach past its ends.</summary>
    const float Overhang = 160;

    public static readonly ImmutableArray<string> Sheets = [.. MapInterface.Sheets, "map"];

    public static void Build(Scene scene)
    {
        var parts = MapInterface.Build(scene);
        var routes = RegionRoute.Lay(MapRegions.All);
        var view = ScrollView.On(scene.Interface.Child("Map"), App.ViewSize.X, App.ViewSize.Y);
        (view.ContentLength, view.IsElastic) = (routes[^1].Bottom + routes[^1].Height, false);
        view.JumpTo(view.MaxOffset);

        // Lowered by the whole length, so that heights on the land count up from the map's lower
        // end, as RegionRoute.Bottom does.
        var land = view.Content.Child("Land", y: -view.ContentLength);
        var buttons = land.Child("Buttons");
        var segments = routes.Select(route => Segment(land, route, buttons, parts)).ToArray();
        // Three segments give the pairs (0, 1) and (1, 2), so the lowest gets no panelDown and the
        // topmost no panelUp.
        foreach (var (lower, upper) in segments.Zip(segments[1..])) (lower.panelUp, upper.panelDown) = (upper, lower);

        var marker = land.Child("Marker", z: MarkerDepth);
        marker.Add(new AvatarPath(buttons, marker.Cat(Coat.Ginger, 0, 0, MarkerHeight)));

        var shield = scene.Interface.Child("MapShield", z: ShieldDepth).Add(new HitArea(App.ViewSize.X, App.ViewSize.Y));
        var input = scene.Interface.Child("MapInput");
        input.Add(new InputGate(shield));
        view.Node.Add(new MapMoveEvent
        {
            ImageSet = segments,
            listButtonNum = [.. routes.Select(route => route.Region.LastLevel)],
            uiEventSys = input,
            ScrollViewContent = view,
            ButtonsParent = buttons,
            firstButtonY = CurrentLevelDrop,
        });
    }

    static buttonImageSet Segment(Node land, RegionRoute route, Node buttons, MapParts parts)
    {
        var node = land.Child($"Segment{route.Index}", y: route.Bottom);
        node.Active = false;
        var segment = node.Add(new buttonImageSet
        {
            templateName = new($"Image{route.Index}", art => new RegionScenery(art, route).Build()),
            templateNameButtons = new($"Button{route.Index}", row => LevelButtons.Build(row, route, parts)),
            buttonParent = buttons,
        });
        // For a region 830 high the relays lie at 207.5 and 622.5, and both are given a reach of
        // 415 + 320 = 735.
        foreach (var share in (float[])[0.25f, 0.75f])
            node.Child("Relay", y: share * route.Height).Add(new SpriteControl(segment, route.Height / 2 + 2 * Overhang));
        return segment;
    }
}
