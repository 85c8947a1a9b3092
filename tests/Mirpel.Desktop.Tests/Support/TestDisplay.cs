using System.Numerics;
using Mirpel.Tools;

namespace Mirpel.Desktop.Tests;

/// <summary>A display of the test's own, with xdotool as the player's hand.</summary>
sealed class TestDisplay : IDisposable
{
    public const int Height = 1000;

    readonly VirtualDisplay display = new(1600, Height);

    public TestDisplay()
    {
        VirtualDisplay.DrawWithFewThreads();
        display.UseInThisProcess();
    }

    public string Name => display.Name;

    /// <inheritdoc cref="VirtualDisplay.Xdotool"/>
    public string Xdotool(string commands) => display.Xdotool(commands);

    /// <summary>Presses and lets go at a point of the game's view, in view pixels from its bottom left.</summary>
    public void Click(Vector2 point) => Xdotool($"{MoveTo(point)} click 1");

    /// <summary>Presses at one point of the game's view, and lets go at another.</summary>
    public void Drag(Vector2 from, Vector2 to) => Xdotool($"{MoveTo(from)} mousedown 1 {MoveTo(to)} mouseup 1");

    /// <inheritdoc cref="VirtualDisplay.PressCloseButton"/>
    public void PressCloseButton() => display.PressCloseButton();

    public void Dispose() => display.Dispose();

    // The window's own pixels run down from its top left, the view's up from its bottom left.
    static string MoveTo(Vector2 point) => $"mousemove --window %1 {(int)point.X} {(int)(App.ViewSize.Y - point.Y)}";
}
