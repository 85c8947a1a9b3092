/*
 * Holds the build, colours and dress of each cat in one fixed list. CatModel looks a cat up by its
 * ID, which is the position in this list, and builds its meshes and picks its coat picture by that
 * same number. Anything an entry leaves out takes the defaults of CatBreed: size and girth 1,
 * pointed ears, a slim tail and nothing worn.
 */
namespace Mirpel.Game;

/// <summary>The fifteen cats of the home, by cat ID.</summary>
public static class CatBreeds
{
    /// <summary>
    /// Order matters: Latte is fifth, so its ID is 4 and it wears the picture "coats/cat-4". Moving
    /// an entry would give a cat another's coat.
    /// </summary>
    public static readonly IReadOnlyList<CatBreed> All =
    [
        new("Mango", 0x8F4210, "green"),
        new("Pebble", 0x4A4666, "blue") { Wear = CatWear.Bell, WearColour = 0x2FA8F5 },
        new("Domino", 0x261F38, "amber") { Size = 1.04f, Wear = CatWear.BowTie, WearColour = 0xF5434B },
        new("Patches", 0x8A5230, "green") { Size = 0.96f },
        new("Latte", 0x5F3A26, "blue") { Girth = 0.86f, Ears = CatEars.Tall },
        new("Snowball", 0x8478A8, "blue") { Girth = 1.08f, Tail = CatTail.Bushy, Wear = CatWear.Scarf, WearColour = 0x5FD6C0 },
        new("Biscuit", 0x9A5B24, "amber") { Girth = 1.2f, Ears = CatEars.Folded },
        new("Shadow", 0x1F1736, "amber") { Girth = 0.86f, Ears = CatEars.Tall, Wear = CatWear.Bell, WearColour = 0xB155F0 },
        new("Peanut", 0x552A12, "green") { Size = 0.8f, Girth = 0.92f, Wear = CatWear.Bow, WearColour = 0xFF77B4 },
        new("Moo", 0x4A4058, "amber") { Girth = 1.22f, Tail = CatTail.Bobbed, Wear = CatWear.Bell, WearColour = 0xF5434B },
        new("Maple", 0x57240E, "amber") { Size = 1.14f, Girth = 1.1f, Ears = CatEars.Tall, Tail = CatTail.Bushy },
        new("Leo", 0x80460A, "green") { Size = 1.05f, Girth = 0.94f, Ears = CatEars.Round },
        new("Blueberry", 0x2A427C, "amber") { Size = 1.06f, Girth = 1.22f, Wear = CatWear.Scarf, WearColour = 0xFFD22E },
        new("Truffle", 0x33192A, "green") { Size = 0.92f, Wear = CatWear.Flower, WearColour = 0xFFFFFF },
        new("Candy", 0xA02C68, "violet") { Tail = CatTail.Bushy, Wear = CatWear.Crown, WearColour = 0xFFD22E },
    ];
}
