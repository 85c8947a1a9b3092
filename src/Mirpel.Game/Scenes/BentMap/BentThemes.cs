/*
 * Holds the look of each segment and the makers that fill it with scenery. A helper fixes the
 * colours when the table is built and returns a delegate; BentScenery later calls that with a
 * builder, a spot and the block's dice, and only then is the size rolled and the model added. The
 * dice are seeded by segment and block and shared by all that stands in the block, so one roll
 * more or less in a maker changes everything laid out after it.
 */
using System.Collections.Immutable;
using static Mirpel.Game.Hues;

namespace Mirpel.Game;

/// <summary>The thirteen segments of the bent world, from the first level on.</summary>
static class BentThemes
{
    /// <summary>
    /// Indexed by segment number less one, so segment 3 takes the third entry, and there must be
    /// one for each segment of the route. Order matters beyond that: ground and path run into the
    /// neighbouring entry's colours at a border, so moving an entry changes the borders around it
    /// too.
    /// </summary>
    public static readonly ImmutableArray<BentTheme> All =
    [
        new("Lollipop Meadow", (0x9FDF6B, 0x8DD45E), (0xF6DDA8, 0xE3BE7E), Pink)
        {
            // Props are picked from this list by dice, so an entry given twice comes up more
            // often: here red-fruited trees hold two places of eight. Changing the list's length
            // can also change what the same seed picks. Of the landmarks, one is picked for the
            // whole segment, so the second cottage is an alternative to the first.
            Props = [Tree(Green, Red), Tree(Green, Red), Lolly(Pink), Lolly(Blue), Lolly(Orange), Bushes(DarkGreen), Blooms(Pink),
                Blooms(White)],
            Landmarks = [(mesh, at, _) => mesh.Cottage(at, Cream, Red), (mesh, at, _) => mesh.Cottage(at, PaleYellow, Rose)],
        },
        new("Seashell Bay", (0xFFE3A1, 0xF7D48A), (0xE0A060, 0xB06A38), Blue)
        {
            Props = [Palms(), Palms(), Rocks(Grey), Rocks(Cream), Blooms(Coral), Drops(Teal)],
            Landmarks = [(mesh, at, _) => mesh.Lighthouse(at)],
        },
        new("Blossom Garden", (0xB2E8B4, 0x9DDDA2), (0xEDE6F5, 0xC9BEDC), Rose)
        {
            Props = [Tree(PalePink, null), Tree(Pink, null), Lanterns(Red), Bushes(Green), Blooms(Rose)],
            Landmarks = [(mesh, at, _) => mesh.Castle(at, Cream, Rose)],
        },
        new("Cupcake Town", (0xFFC6DE, 0xFFB3D2), (0xF2C58E, 0xD99A5A), Purple)
        {
            Props = [Canes(), Drops(Purple), Drops(Mint), Lolly(Yellow), Lolly(Blue)],
            Landmarks = [(mesh, at, _) => mesh.CupcakeHouse(at, PalePink), (mesh, at, _) => mesh.CupcakeHouse(at, Mint)],
        },
        new("Toadstool Wood", (0x5DBB72, 0x4FAD66), (0xC98B5A, 0xA06838), Orange)
        {
            Props = [Firs(DarkGreen, false), Firs(Green, false), Mushrooms(Red), Mushrooms(Purple), Bushes(DarkGreen)],
            Landmarks = [(mesh, at, dice) => mesh.Mushroom(at, Red, 2.6f)],
        },
        new("Frosting Peaks", (0xEAF3FF, 0xDCE9FC), (0xB4E6FF, 0x7FC8F0), Navy)
        {
            Props = [Firs(Teal, true), Firs(DarkGreen, true), Snowmen(), Crystals(PaleBlue), Canes()],
            Landmarks = [(mesh, at, _) => mesh.Igloo(at)],
        },
        new("Honey Hills", (0xF7DC7A, 0xEFCE60), (0xFFF3DC, 0xE8D0A0), Orange)
        {
            Props = [Sunflowers(), Sunflowers(), Haystacks(), Tree(Green, Yellow), Blooms(Orange)],
            Landmarks = [(mesh, at, _) => mesh.Cottage(at, White, Clay)],
        },
        new("Lavender Fields", (0xD4C2F5, 0xC6B0EE), (0xFFF3DC, 0xE3CDA8), Purple)
        {
            Props = [Bushes(Purple), Bushes(Lilac), Lanterns(PaleYellow), Crystals(Lilac), Blooms(Purple)],
            Landmarks = [(mesh, at, _) => mesh.Castle(at, White, Purple)],
        },
        new("Jelly Lake", (0x9FE8CC, 0x88DDBD), (0xFFFFFF, 0xB9D8E8), Teal)
        {
            Props = [Drops(Red), Drops(Yellow), Drops(Green), Mushrooms(Blue), Tree(Teal, null)],
            Landmarks = [(mesh, at, _) => mesh.CupcakeHouse(at, PaleBlue)],
        },
        new("Autumn Orchard", (0xE8C27A, 0xDDB264), (0xB06A38, 0x7A4428), Red)
        {
            Props = [Tree(Orange, Red), Tree(Clay, null), Pumpkins(), Pumpkins(), Bushes(Orange)],
            Landmarks = [(mesh, at, _) => mesh.Cottage(at, PaleWood, DarkWood)],
        },
        new("Cocoa Canyon", (0xD9A273, 0xC98F60), (0xF2C58E, 0xC98B5A), Yellow)
        {
            Props = [Rocks(Chocolate), Rocks(DarkWood), Canes(), Drops(Pink), Lolly(Green)],
            Landmarks = [(mesh, at, _) => mesh.CupcakeHouse(at, Chocolate)],
        },
        new("Cloud Kingdom", (0xF5FAFF, 0xE6F0FC), (0xFFD0E4, 0xF0A0C8), Pink)
        {
            Props = [Bushes(White), Bushes(PaleBlue), Lolly(Pink), Crystals(PaleYellow), Lolly(Purple)],
            Landmarks = [(mesh, at, _) => mesh.Castle(at, White, Blue)],
        },
        new("Starlight Palace", (0x9C8BE0, 0x8C7BD8), (0xFFE68A, 0xF0C040), Yellow)
        {
            Props = [Crystals(Lilac), Crystals(PaleBlue), Lanterns(Yellow), Firs(Purple, false), Drops(Yellow)],
            Landmarks = [(mesh, at, _) => mesh.Castle(at, Lilac, Yellow)],
        },
    ];

    /// <summary>
    /// Rolls the size once, whether or not there is fruit. The near and the coarse model of a block
    /// start from the same seed, so a tree has the same size in both.
    /// </summary>
    static BentProp Tree(int leaves, int? fruit) => (mesh, at, dice) => mesh.Tree(at, leaves, fruit, dice.Range(0.85f, 1.15f));

    /// <summary>
    /// At 1.3 the lowest tier is about 1.1 wide to each side. A fir stands at least 2.4 from the
    /// path's middle, so it just clears the path's edge at 1.25; a size above about 1.35 would hang
    /// over it.
    /// </summary>
    static BentProp Firs(int colour, bool snowy) => (mesh, at, dice) => mesh.Fir(at, colour, snowy, dice.Range(0.9f, 1.3f));

    static BentProp Lolly(int colour) => (mesh, at, dice) => mesh.Lollipop(at, colour, dice.Range(0.8f, 1.05f));

    static BentProp Bushes(int colour) => (mesh, at, dice) => mesh.Bush(at, colour, dice.Range(0.8f, 1.2f));

    /// <summary>
    /// Larger than the other ranges because a flower's head is only 0.36 up at size 1; this lifts
    /// it to between 0.43 and 0.58.
    /// </summary>
    static BentProp Blooms(int colour) => (mesh, at, dice) => mesh.Flowers(at, colour, dice.Range(1.2f, 1.6f));

    static BentProp Rocks(int colour) => (mesh, at, dice) => mesh.Rock(at, colour, dice.Range(0.8f, 1.3f));

    static BentProp Palms() => (mesh, at, dice) => mesh.Palm(at, dice.Range(0.9f, 1.2f));

    static BentProp Drops(int colour) => (mesh, at, dice) => mesh.Gumdrop(at, colour, dice.Range(0.8f, 1.3f));

    static BentProp Canes() => (mesh, at, dice) => mesh.CandyCane(at, dice.Range(0.85f, 1.1f));

    static BentProp Lanterns(int colour) => (mesh, at, dice) => mesh.Lantern(at, colour, dice.Range(0.9f, 1.1f));

    /// <summary>
    /// The top of this range is half the fixed 2.6 of Toadstool Wood's landmark, which is the same
    /// model, so the landmark stays at least twice as tall.
    /// </summary>
    static BentProp Mushrooms(int cap) => (mesh, at, dice) => mesh.Mushroom(at, cap, dice.Range(0.8f, 1.3f));

    static BentProp Snowmen() => (mesh, at, dice) => mesh.Snowman(at, dice.Range(0.9f, 1.1f));

    static BentProp Crystals(int colour) => (mesh, at, dice) => mesh.Crystal(at, colour, dice.Range(0.8f, 1.2f));

    /// <summary>
    /// Puts the middle of the flower head between 1.44 and 1.92 above the ground.
    /// </summary>
    static BentProp Sunflowers() => (mesh, at, dice) => mesh.Sunflower(at, dice.Range(0.9f, 1.2f));

    static BentProp Pumpkins() => (mesh, at, dice) => mesh.Pumpkin(at, dice.Range(0.9f, 1.3f));

    static BentProp Haystacks() => (mesh, at, dice) => mesh.Haystack(at, dice.Range(0.9f, 1.2f));
}
