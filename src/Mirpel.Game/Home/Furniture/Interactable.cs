namespace Mirpel.Game;

/// <summary>A place of the room that the player can turn to. The hub's controls make way when that happens.</summary>
public sealed class Interactable : Component
{
    public required ReactionCollection defaultReactionCollection;

    public void Interact()
    {
        UIInDoor.Instance.MainGroup.Alpha = 0;
        defaultReactionCollection.React();
    }
}
