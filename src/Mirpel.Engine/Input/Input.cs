namespace Mirpel.Engine;

/// <summary>What the player is doing in this frame, for components that watch instead of being touched.</summary>
public static class Input
{
    /// <summary>The pointer's view point: from (0, 0), lower left, to (480, 800).</summary>
    public static Vector2 Position => Queue.Pointer.Position;

    /// <summary>The pointer's place in the interface, whose origin is in the middle.</summary>
    public static Vector2 InterfacePosition => Position - App.ViewSize / 2;

    /// <summary>How far the pointer has moved in this frame while it was down.</summary>
    public static Vector2 Dragged => Queue.Dragged;

    public static bool IsDown => Queue.Pointer.IsDown;

    /// <summary>Whether the pointer went down in this frame. It then stands where it went down.</summary>
    public static bool Pressed => Queue.Pressed;

    /// <summary>Whether the pointer came up in this frame, which is never the frame of its press or of its last move.</summary>
    public static bool Released => Queue.Released;

    /// <summary>How far the wheel turned in this frame over no scroll view; away from the player is positive.</summary>
    public static float Wheel => Queue.Wheel;

    /// <summary>Whether the back key was pressed in this frame and no <see cref="BackHandler"/> took it.</summary>
    public static bool BackPressed => Queue.BackPressed;

    /// <summary>What the latest press landed on, if anything. It stays set after the release.</summary>
    public static Node? PressedOn => Queue.Pointer.PressedOn;

    /// <summary>Whether the latest press landed on the interface, so that the world should ignore it.</summary>
    public static bool PressedOnInterface => PressedOn?.Layer == Layers.Interface;

    /// <summary>Whether something that the player can type into has the keyboard.</summary>
    public static bool WantsText => Queue.Keyboard is not null;

    static InputQueue Queue => Run.Current.Input;

    /// <summary>The node that a press at a view point would land on.</summary>
    public static Node? NodeAt(Vector2 point) => Queue.Pointer.Pick(point);
}
