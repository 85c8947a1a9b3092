namespace Mirpel.Game;

/// <summary>The states of a thought bubble.</summary>
public enum Thought { Hungry, Sleepy, Words, Loving, Playful, Grumpy }
