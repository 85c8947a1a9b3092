namespace Mirpel.Game;

/// <summary>Something that a thing in the room does when the player turns to it.</summary>
public abstract class Reaction
{
    /// <summary>When the scene starts.</summary>
    public virtual void SpecificInit() { }

    public abstract void ImmediateReaction();
}
