namespace Mirpel.Engine;

public enum InputKind { Press, Move, Release, Wheel, Back, Text, Backspace, Enter }

/// <summary>Something that the player did. A finger and the mouse's main button are the same pointer.</summary>
/// <param name="Position">The view point of a press, move, release or turn of the wheel.</param>
/// <param name="Notches">How far the wheel turned; away from the player is positive.</param>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, float Notches = 0, string Text = "");
