namespace Mirpel.Game;

/// <summary>What the mascot can be asked to do. These are not its animator's tags.</summary>
public enum GirlAnimaitonState { Idle, Win, WinOnec, Fail }
