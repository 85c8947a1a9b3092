namespace Mirpel.Engine;

/// <summary>
/// A component that hears of the pointer when its own node, which needs a <see cref="PointerTarget"/>, is touched.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown() { }

    /// <summary>The pointer that went down on this node has moved, wherever it is now.</summary>
    void OnPointerDrag() { }

    /// <summary>The pointer was dragged onto this node, wherever it went down.</summary>
    void OnPointerEnter() { }

    /// <summary>The pointer was dragged off this node.</summary>
    void OnPointerExit() { }

    /// <summary>The pointer that went down on this node came up anywhere, or began to scroll a view around it.</summary>
    void OnPointerUp() { }

    /// <summary>The pointer went down and came up on this node.</summary>
    void OnClick() { }
}
