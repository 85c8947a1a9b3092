namespace Mirpel.Game;

/// <summary>What the bear can be asked to do. These are not its animator's tags.</summary>
public enum BearAnimationState { Idle, HIT, ATTACK, DEAD }
