/*
 * Keeps one flag for whether the pause buttons are in, and slides their panel to match.
 */
namespace Mirpel.Game;

/// <summary>Slides the pause dialog's buttons in and out.</summary>
public sealed class GEAControlrLevel(SlidingPanel PauseButtons) : Component
{
    public bool m_BottomLeft_IsOn { get; private set; }

    public void ToggleBottomLeft()
    {
        Node.Require<AudioPlayer>().panel_up.play();
        m_BottomLeft_IsOn = !m_BottomLeft_IsOn;
        if (m_BottomLeft_IsOn) PauseButtons.MoveIn();
        else PauseButtons.MoveOut();
    }

    public void hideAllGUI()
    {
        // MoveOut starts from the panel's home place, so a hidden panel would jump into view.
        if (m_BottomLeft_IsOn) PauseButtons.MoveOut();
        m_BottomLeft_IsOn = false;
    }
}
