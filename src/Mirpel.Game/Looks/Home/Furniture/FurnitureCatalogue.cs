/*
 * Lists what can be furnished, tying each place to a position and to its variants with their
 * names, prices and modelling methods. Standing makes places that block part of the floor, and
 * Open makes those that don't. Building the list models nothing: the method references go into
 * variants, which build a mesh on first request. The numbers here and in the models are matched by
 * hand, so a model that outgrows its footprint needs a new footprint here.
 */
using System.Collections.Immutable;

namespace Mirpel.Game;

/// <summary>All the furniture of the home, place by place in the order in which the places open.</summary>
static class FurnitureCatalogue
{
    /// <summary>
    /// Order matters twice. The places are in opening order, and a place furnished at the start
    /// shows its first variant, so putting another one first changes a new game. A variant's name
    /// is saved and also yields its picture's name, as "Honey Boards" gives
    /// "furniture/honey-boards"; renaming one therefore affects old saves and needs a new picture.
    /// Besides the open places, only the table and the plant are furnished from the start.
    /// </summary>
    public static readonly ImmutableArray<FurniturePlace> Places =
    [
        Standing("Sofa", RoomPlan.Sofa, furnished: false,
            new("Color SoFa", 300, Sofas.Colourful),
            new("Shell Sofa", 900, Sofas.Shell),
            new("Kitty Sofa", 1500, Sofas.Kitty)),
        Open("Wall", Vector3.Zero,
            new("Mint Stripes", 200, Walls.Stripes),
            new("Strawberry Cream", 500, Walls.Icing),
            new("Starry Night", 900, Walls.Stars)),
        Open("Rug", new(0, 0, 0.25f),
            new("Braided Rug", 200, Rugs.Braided),
            new("Paw Rug", 500, Rugs.Paw),
            new("Melon Rug", 800, Rugs.Melon)),
        Open("Floor", Vector3.Zero,
            new("Honey Boards", 200, Floors.Boards),
            new("Sugar Tiles", 600, Floors.Tiles),
            new("Daisy Lawn", 1000, Floors.Lawn)),
        Standing("CatTree", Block.OnFloor(4.9f, 3.6f, 1.2f, 2.4f, 1.3f), furnished: false,
            new("Climbing Tower", 500, CatTrees.Tower),
            new("Toadstool House", 1000, CatTrees.Toadstool),
            new("Moon Rocket", 1600, CatTrees.Rocket)),
        Open("Curtains", new(0, 0, RoomPlan.BackZ),
            new("Rosy Drapes", 300, Curtains.Drapes),
            new("Sunny Awning", 600, Curtains.Awning),
            new("Cloud Mobile", 1000, Curtains.Clouds)),
        Standing("Lamp", Block.OnFloor(-1.85f, 3.95f, 0.6f, 2.2f, 0.6f), furnished: false,
            new("Fringe Lamp", 400, Lamps.Fringed),
            new("Bluebell Lamp", 800, Lamps.Bluebell),
            new("Balloon Lamp", 1200, Lamps.Balloons)),
        Open("Beds", RoomPlan.SleepPoint,
            new("Wicker Baskets", 300, CatBeds.Baskets),
            new("Doughnut Beds", 800, CatBeds.Doughnuts),
            new("Flower Beds", 1300, CatBeds.Flowers)),
        Standing("Table", RoomPlan.Table, furnished: true,
            new("Farmhouse Table", 300, Tables.Farmhouse),
            new("Picnic Table", 900, Tables.Picnic),
            new("Biscuit Table", 1500, Tables.Biscuit)),
        // Far enough to the left that the cat counter, drawn over the top left of the room, leaves them clear.
        Open("Pictures", new(-3.5f, 2.35f, RoomPlan.BackZ),
            new("Family Gallery", 300, WallPictures.Gallery),
            new("Seaside View", 700, WallPictures.Seaside),
            new("Photo String", 1100, WallPictures.Photos)),
        Standing("Plant", Block.OnFloor(1.95f, 3.85f, 0.7f, 1.8f, 0.7f), furnished: true,
            new("Rubber Plant", 300, Plants.Rubber),
            new("Cactus in Bloom", 700, Plants.Cactus),
            new("Orange Tree", 1200, Plants.OrangeTree)),
        Standing("Bookshelf", Block.OnFloor(-4.65f, 4.02f, 1.6f, 2.4f, 0.7f), furnished: false,
            new("Oak Bookcase", 700, Bookshelves.Oak),
            new("Little House Shelf", 1200, Bookshelves.House),
            new("Toy Cubes", 1700, Bookshelves.Cubes)),
        Standing("Aquarium", Block.OnFloor(-4.9f, 1.9f, 1.2f, 1.6f, 0.8f), furnished: false,
            new("Goldfish Bowl", 800, Aquariums.Bowl),
            new("Coral Tank", 1400, Aquariums.Tank),
            new("Jellyfish Tube", 2000, Aquariums.Tube)),
        Standing("Fireplace", Block.OnFloor(3.3f, 4.05f, 1.7f, 1.5f, 0.7f), furnished: false,
            new("Brick Fireplace", 1000, Fireplaces.Brick),
            new("Cosy Stove", 1600, Fireplaces.Stove),
            new("Gingerbread Hearth", 2400, Fireplaces.Gingerbread)),
    ];

    /// <summary>
    /// Takes the mesh's position from the footprint, so that what is seen and what blocks the cats
    /// move together. Models for these places must therefore have their origin where the block has
    /// its position. An unfurnished place still has its footprint recorded, but it counts only once
    /// something stands there.
    /// </summary>
    static FurniturePlace Standing(string name, Block footprint, bool furnished, params FurnitureVariant[] variants) =>
        new(name, footprint.Position, footprint, furnished, variants);

    /// <summary>A place that is in nobody's way. All of these are furnished from the start.</summary>
    static FurniturePlace Open(string name, Vector3 position, params FurnitureVariant[] variants) =>
        new(name, position, Footprint: null, FurnishedAtStart: true, variants);
}
