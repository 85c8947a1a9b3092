namespace Mirpel.Game;

/// <summary>Brings the chosen pet into the level. The others are never built, so their art is not loaded for nothing.</summary>
/// <param name="Pets">By pet id.</param>
public sealed class PetChoice(Template[] Pets) : Component
{
    protected override void Start()
    {
        if (Pet.Chosen is { } pet) Pets[pet.Id].Instantiate(Node);
    }
}
