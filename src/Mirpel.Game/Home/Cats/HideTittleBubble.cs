namespace Mirpel.Game;

/// <summary>
/// A cat's thought bubble. It waits as a small button, opens into the thought when tapped, and closes by itself.
/// </summary>
public sealed class HideTittleBubble : Component
{
    const float WaitSeconds = 6, OpenSeconds = 6, CloseSeconds = 0.35f;

    /// <summary>Has the triggers "Open" and "Close".</summary>
    public Animator TittleAni = null!;

    /// <summary>What the open thought shows, by <see cref="Thought"/>.</summary>
    public List<Node> States = [];
    public Label Content = null!;
    public Node Button = null!, Think = null!;
    public int CurrentState;

    CatController home = null!;
    Routine? closing;

    public void ShowPrompts(int state)
    {
        Button.Active = false;
        CurrentState = state;
        if (state >= States.Count)
        {
            CloseCall();
            return;
        }

        (Button.Active, Think.Active) = (true, false);
        closing = Delay(WaitSeconds, CloseCall);
        RoomSound.Play("home/bubble", Node, volume: 0.4f);
    }

    public void ClickPrompts()
    {
        closing?.Stop();
        (Button.Active, Think.Active) = (false, true);
        TittleAni.SetTrigger("Open");
        Delay(OpenSeconds, Hide);
        for (var state = 0; state < States.Count; state++) States[state].Active = state == CurrentState;
        if (CurrentState == (int)Thought.Words) Content.Text = home.GetPromptBubble();
    }

    public void Hide()
    {
        TittleAni.SetTrigger("Close");
        Delay(CloseSeconds, CloseCall);
    }

    public void CloseCall() => Node.Active = false;

    protected override void Awake() => home = CatController.Instance;

    // The count is given back here, so that it also stays true when the cat leaves the room with its bubble up.
    protected override void OnDisable()
    {
        home.CurrentPromptNumber = Math.Max(0, home.CurrentPromptNumber - 1);
        Button.Active = Think.Active = Node.Active = false;
    }
}
