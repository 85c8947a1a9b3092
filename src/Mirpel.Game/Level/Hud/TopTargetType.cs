namespace Mirpel.Game;

/// <summary>
/// How a slot of the goal bar enters and counts. Only a normal one walks in, eats and leaves; the others drop in and stay.
/// </summary>
public enum TopTargetType { Normal, Treasuer, Jelly, Other }
