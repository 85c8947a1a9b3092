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

    /// <inheritdoc cref="VirtualDisplay.PressCloseButton"/>
    public void PressCloseButton() => display.PressCloseButton();

    public void Dispose() => display.Dispose();
}
