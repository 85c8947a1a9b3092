namespace Mirpel.Game;

// The first visit's intro, and the guide of the visit after the first level.
public sealed partial class UIInDoor
{
    public const string CatButtonName = "Cat", AddButtonName = "AddButton";

    /// <summary>How far the guide's message rises to clear the start button, in units.</summary>
    const float StartButtonRoom = 120;

    /// <summary>Its children are all the controls of the hub but the start button.</summary>
    public Node TopBar = null!;

    public Node StartButton = null!;
    public Node guideCats = null!, guideTopSelectCat = null!, guideMessagePanel = null!, guidePassButton = null!;

    /// <summary>Holds the message and the skip button.</summary>
    public Node guideFoot = null!;

    public Label guideMessageText = null!;
    public Component guideCamAnim = null!;
    public string[] guideInfo = [];
    public Node[] guideHands = [];
    public BehaviourTree cat1 = null!;
    public int guideStep;

    Node CatButton => TopBar.Find(CatButtonName)!;

    /// <summary>Goes on from the cat picker to the steps in the room, or points back to it while the room is empty.</summary>
    public void Guide_CatController()
    {
        guideTopSelectCat.Active = Hub.SelectCatNumber == 0;
        if (guideTopSelectCat.Active) return;

        CatButton.Active = false;
        ShowGuideText();
    }

    public void NextGuide(bool end)
    {
        guideStep++;
        if (guideStep < guideInfo.Length - 1 || !end) ShowGuideText();
        else EndGuide();
    }

    public void PassGuide()
    {
        EndGuide();
        foreach (var hand in guideHands) hand.Active = false;
        if (cat1.Node.Parent!.Active) cat1.Enabled = true;
    }

    void ArrangeVisit()
    {
        var isIntro = FirstVisit.Stage == FirstVisit.Never;
        guideCats.Active = guideCamAnim.Enabled = isIntro;
        if (isIntro)
        {
            FirstVisit.Stage = FirstVisit.IntroSeen;
            return;
        }

        TopBar.Active = StartButton.Active = true;
        if (FirstVisit.Stage != FirstVisit.IntroSeen) return;

        if (Hub.getUnlockLevelNum() >= 1) BeginGuide();
        else CatButton.Find(AddButtonName)!.Active = false;
    }

    void BeginGuide()
    {
        FirstVisit.Stage = FirstVisit.Guiding;
        foreach (var control in TopBar.Children) control.Active = control == CatButton;
        StartButton.Active = false;
        guidePassButton.Active = guideTopSelectCat.Active = true;
    }

    void ShowGuideText()
    {
        guideMessageText.Text = guideInfo[Math.Min(guideStep, guideInfo.Length - 1)];
        guideMessagePanel.Active = guidePassButton.Active = true;
        guideFoot.Y = StartButton.Active ? StartButtonRoom : 0;
        guideMessagePanel.Punch(0.05f, 0.3f);
        Sfx.Play("ui/pop");
    }

    void EndGuide()
    {
        FirstVisit.Stage = FirstVisit.Guided;
        guideTopSelectCat.Active = guideMessagePanel.Active = guidePassButton.Active = false;
        StartButton.Active = true;
        foreach (var control in TopBar.Children) control.Active = true;
    }
}
