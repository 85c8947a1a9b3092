namespace Mirpel.Game;

/// <summary>A piece of data that can be put back as it was shipped. The game has no kind of it.</summary>
public abstract class ResettableScriptableObject
{
    public abstract void Reset();
}
