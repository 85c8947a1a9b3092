namespace Mirpel.Game;

/// <summary>The level's intro: slides its node in, and starts play when it has arrived.</summary>
public sealed class MoveMe(GameUIManager gum, WinningConditions wc) : Component
{
    const float PetEntranceSeconds = 2;
    const float SlideSeconds = 1;

    static readonly Vector2 Place = new(0, -1);

    /// <summary>Raised when the slide begins, and when play has begun.</summary>
    public event Action? Entering, Arrived;

    protected override void Start()
    {
        if (PetGameData.current_click_pet_ID == -1) SlideIn();
        else Delay(PetEntranceSeconds, SlideIn);
    }

    void SlideIn()
    {
        Node.MoveTo(Place.WithZ(Node.Position.Z), SlideSeconds).Eased(Ease.OutBack).Then(onCompelet);
        Entering?.Invoke();
    }

    void onCompelet()
    {
        wc.BossPanelobj?.Active = true;
        gum.startGame();
        wc.showBloodBar();
        if (Guidedata.guide_state) Guidedata.guide_change_nextstate = true;
        Arrived?.Invoke();
    }
}
