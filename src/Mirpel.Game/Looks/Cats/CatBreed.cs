namespace Mirpel.Game;

public enum CatEars { Pointed, Tall, Round, Folded }

public enum CatTail { Slim, Bushy, Bobbed }

public enum CatWear { Nothing, Bell, Scarf, BowTie, Bow, Flower, Crown }

/// <summary>The build of one of the home's cats. Its markings are painted on the sheet "coats".</summary>
/// <param name="Name">What the cat is called.</param>
/// <param name="Line">The colour of its outline and whiskers.</param>
/// <param name="Eyes">The colour that ends the name of its open-eyed face picture.</param>
public sealed record CatBreed(string Name, int Line, string Eyes)
{
    public float Size { get; init; } = 1;
    public float Girth { get; init; } = 1;
    public CatEars Ears { get; init; }
    public CatTail Tail { get; init; }
    public CatWear Wear { get; init; }
    public int WearColour { get; init; }

    /// <summary>A bushy tail comes with cheek tufts and a ruff.</summary>
    public bool IsFluffy => Tail == CatTail.Bushy;
}
