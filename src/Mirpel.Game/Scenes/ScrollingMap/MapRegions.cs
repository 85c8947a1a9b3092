/*
 * Holds the scenery of the scrolling map as data: for each region its last level, ground colours,
 * road, border, landmarks, props, litter and weather. The table All is built once, when the class
 * is first used, with the help of small factories. Swaying, Floating and Turning come from MapProp
 * through the static using, WithCat seats a cat on a picture, and Falling and Rising make the
 * weather particles. Nothing here draws: the entries are only descriptions, and a MapProp becomes
 * nodes when its Place is called.
 */
using System.Collections.Immutable;
using static Mirpel.Game.MapProp;

namespace Mirpel.Game;

/// <summary>The regions of the scrolling map, from the bottom up.</summary>
static class MapRegions
{
    /// <summary>
    /// Must stay above All. Static fields are initialized in the order in which they are written,
    /// so below it the regions would receive null instead of the pond. Three regions share this one
    /// object, which works because a prop is only a description: each call of Place creates new
    /// nodes for it.
    /// </summary>
    static readonly MapProp Pond = new("map/places/pond") { Part = (Floating("map/animals/duck"), 4, -4) };

    /// <summary>
    /// The order is from the bottom of the map up, and the last levels must rise with it, since a
    /// region gives only where it ends. With 24 and 47 as the first two, Seashell Bay holds levels
    /// 25 to 47, which is 23 of them. Moving one boundary therefore resizes two regions. The first
    /// region has no border because the road enters it from nowhere.
    /// Commondata.GameTotalLevelNumber has to stay above 212, or the last region has no levels.
    /// </summary>
    public static readonly ImmutableArray<MapRegion> All =
    [
        new("Lollipop Meadow", 24, 0x9FDF6B, 0xB6EA82, "map/roads/sand", Border: null)
        {
            // Plain paths turn into still props through MapProp's implicit conversion, so they can
            // stand beside Pond and WithCat. In Props below, the apple tree fills two of seven
            // entries, so an even pick takes it 2 times in 7. Weather isn't set here, which leaves
            // it null.
            Landmarks = ["map/places/cottage", Pond, WithCat("map/places/picnic", Coat.Silver), "map/sky/rainbow"],
            Props =
            [
                "map/trees/apple", "map/trees/apple", "map/trees/bush", "map/things/fence", Swaying("map/sweets/lollipop-pink"),
                Swaying("map/sweets/lollipop-blue"), Swaying("map/sweets/lollipop-orange"),
            ],
            Litter = ["map/ground/flowers", "map/ground/tuft", "map/ground/tuft"],
        },
        new("Seashell Bay", 47, 0xFFE3A1, 0xFFEFC0, "map/roads/planks", "map/borders/surf")
        {
            Landmarks =
            [
                "map/places/lighthouse", new("map/places/lagoon") { Part = (Floating("map/things/sailboat"), 0, -10) },
                WithCat("map/places/parasol", Coat.Calico), "map/places/sandcastle",
            ],
            Props =
            [
                Swaying("map/trees/palm"), Swaying("map/trees/palm"), Swaying("map/trees/palm"), Swaying("map/animals/crab"),
                "map/things/rock", "map/things/beach-ball",
            ],
            Litter = ["map/ground/starfish", "map/ground/shell", "map/ground/pebbles", "map/ground/prints"],
        },
        new("Blossom Garden", 77, 0xB2E8B4, 0xCDF3C6, "map/roads/stones", "map/borders/water")
        {
            Landmarks = ["map/places/pagoda", Pond, WithCat("map/places/picnic", Coat.Siamese)],
            Props = ["map/trees/blossom", "map/trees/blossom", Swaying("map/trees/bamboo"), "map/things/lantern",
                "map/trees/bush"],
            Litter = ["map/ground/petals", "map/ground/petals", "map/ground/tuft"],
            Weather = Falling("effects/leaf", 0xFFB3D4, 0xFFE4F0),
        },
        new("Cupcake Town", 100, 0xFFC6DE, 0xFFDAEA, "map/roads/wafer", "map/borders/chocolate")
        {
            Landmarks =
            [
                "map/places/cupcake-house", new("map/places/doughnut-shop") { Cat = (Coat.Rose, -52, -12) },
                    "map/places/cake-tower",
            ],
            Props = ["map/sweets/ice-cream", "map/sweets/cane", "map/sweets/gumdrops", Swaying("map/sweets/lollipop-blue")],
            Litter = ["map/ground/sprinkles"],
        },
        new("Toadstool Wood", 123, 0x5DBB72, 0x74CB80, "map/roads/earth", "map/borders/syrup")
        {
            Landmarks =
            [
                "map/places/mushroom-house", new("map/places/camp") { Cat = (Coat.Calico, -52, -14) }, "map/places/stump-house",
                    Pond,
            ],
            Props = ["map/trees/fir", "map/trees/fir", "map/trees/fir", "map/plants/mushroom-red", "map/plants/mushroom-purple"],
            Litter = ["map/ground/tuft", "map/ground/tuft", "map/ground/pebbles", "map/ground/leaves"],
            Weather = Rising("effects/glow", 0xFFF59A),
        },
        new("Frosting Peaks", 146, 0xDDEBFD, 0xF5FAFF, "map/roads/ice", "map/borders/ice")
        {
            Landmarks =
            [
                "map/places/igloo", new("map/places/ice-rink") { Part = (Swaying("map/animals/penguin"), 0, -10) },
                    "map/places/snow-cat",
            ],
            Props = ["map/trees/snowy-fir", "map/trees/snowy-fir", "map/trees/snowy-fir", "map/things/crystal",
                "map/sweets/cane"],
            Litter = ["map/ground/drift", "map/ground/prints", "map/ground/sparkles"],
            Weather = Falling("effects/sparkle", 0xFFFFFF),
        },
        new("Bubble Reef", 168, 0x58C8E8, 0x78D9F0, "map/roads/pearls", "map/borders/surf")
        {
            Landmarks = [Floating("map/animals/whale"), "map/places/treasure", "map/places/clam"],
            Props =
            [
                Swaying("map/plants/kelp"), Swaying("map/plants/kelp"), "map/plants/coral-pink", "map/plants/coral-orange",
                Floating("map/animals/fish-orange"), Floating("map/animals/fish-yellow"),
            ],
            Litter = ["map/ground/starfish", "map/ground/shell", "map/ground/pebbles"],
            Weather = Rising("effects/bubble", 0xFFFFFF),
        },
        new("Pumpkin Farm", 190, 0xDDD96E, 0xEEE58A, "map/roads/bricks", "map/borders/water")
        {
            Landmarks =
            [
                "map/places/barn", new("map/places/windmill") { Part = (Turning("map/things/sails"), 0, 104) },
                    "map/places/field",
                WithCat("map/places/picnic", Coat.Plum),
            ],
            Props =
            [
                "map/trees/orange", "map/trees/gold", "map/plants/pumpkin", "map/things/haystack", "map/things/fence",
                Swaying("map/plants/sunflower"),
            ],
            Litter = ["map/ground/leaves", "map/ground/tuft"],
            Weather = Falling("effects/leaf", 0xFF9A3A, 0xF5634B),
        },
        new("Cloud Castles", 212, 0xA6D4FF, 0xC2E2FF, "map/roads/rainbow", "map/borders/clouds")
        {
            Landmarks = [Floating("map/sky/castle"), Floating("map/sky/balloon"), "map/sky/rainbow"],
            Props = [Floating("effects/cloud"), Floating("effects/cloud"), Floating("map/sky/islet"), Floating("map/sky/star")],
            Litter = ["map/ground/sparkles"],
        },
        // The last region runs to the last level, so that a level added at the end has a place on the road.
        new("Starlight Fair", Commondata.GameTotalLevelNumber, 0x7B66CC, 0x8D79DA, "map/roads/carpet", "map/borders/clouds")
        {
            Landmarks =
            [
                "map/places/big-top", new("map/places/wheel-stand") { Part = (Turning("map/things/big-wheel"), 0, 106) },
                "map/places/carousel",
            ],
            Props = ["map/things/lamp", Swaying("map/things/balloons"), "map/trees/plum", "map/sweets/ice-cream"],
            Litter = ["map/ground/sparkles", "map/ground/sprinkles"],
            Weather = Rising("effects/sparkle", 0xFFF2A0),
        },
    ];

    /// <summary>
    /// The offset (-12, -6) from the picture's own place is fixed. A picture where the cat must sit
    /// elsewhere sets Cat directly, as the doughnut shop does with (-52, -12).
    /// </summary>
    static MapProp WithCat(string picture, Coat coat) => new(picture) { Cat = (coat, -12, -6) };

    /// <summary>
    /// Starts from Rising and replaces only the direction, speed, angle and spin, so a change there
    /// to rate, life, size, fade or colours reaches falling weather too. The directions from 235 to
    /// 275 centre on 255, so most of the range slants to one side of straight down at 270, like a
    /// light wind. The pieces start at any angle and turn either way.
    /// </summary>
    static ParticleStyle Falling(string picture, params int[] colours) =>
        Rising(picture, colours) with { Direction = (235, 275), Speed = (24, 44), Angle = (0, 360), Spin = (-90, 90) };

    /// <summary>
    /// The directions from 70 to 110 spread evenly around straight up at 90. At a rate of 12 and a
    /// life of 2.5 to 4, about 30 to 48 particles are alive at once, so raising either value adds
    /// to the drawing work. A particle covers between 10 * 2.5 = 25 and 26 * 4 = 104 units. Colours
    /// are given as 0xRRGGBB, and callers should pass at least one, since an empty list would leave
    /// Colors empty.
    /// </summary>
    static ParticleStyle Rising(string picture, params int[] colours) => new(picture)
    {
        Rate = 12,
        Life = (2.5f, 4),
        Direction = (70, 110),
        Speed = (10, 26),
        Size = (9, 17),
        FadeIn = 0.2f,
        Colors = [.. colours.Select(rgb => Color.Hex(rgb))],
    };
}
