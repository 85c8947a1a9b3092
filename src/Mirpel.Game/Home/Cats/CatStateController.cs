namespace Mirpel.Game;

/// <summary>One cat's needs, its selection and its thought bubble.</summary>
public sealed class CatStateController : Component
{
    public const float FullNeed = 100;

    public int CatID;

    /// <summary>The tree's "Strength", which eating restores, and its "Energy", which sleep does.</summary>
    public readonly Shared<float> CatStrength = 0f, CatEnergy = 0f;

    /// <summary>The trigger in front of the cat that is on while it attacks.</summary>
    public Node FightBox = null!;

    /// <summary>The selection ring.</summary>
    public Node SelectParticle = null!;
    public bool IsSelect;
    public Node SleepParticle = null!;
    public HideTittleBubble PanelBubble = null!;

    CatController home = null!;

    public BehaviourTree AIControl => Node.Require<BehaviourTree>();

    protected override void Awake()
    {
        home = CatController.Instance;
        AIControl.With("Strength", CatStrength).With("Energy", CatEnergy);
    }

    protected override void Start()
    {
        CatStrength.Value = FirstVisit.IsGuiding ? 0 : GameDataManager.Instance.GetCatStength(CatID);
        CatEnergy.Value = GameDataManager.Instance.GetCatEnergy(CatID);
    }

    // A cat that is taken out of the room must not go on holding a bed, a place at the pot or the selection.
    protected override void OnDisable()
    {
        home.FreePlacesOf(Node);
        SetSelectState(false);
        if (home.CatSelect == Node) (home.CatSelect, home.HaveClickTarget) = (null, false);
    }

    /// <summary>Changes the energy without storing it.</summary>
    public void SetEnergyValue2(float delta) => CatEnergy.Value = Math.Clamp(CatEnergy.Value + delta, 0, FullNeed);

    public void SetSelectState(bool selected)
    {
        IsSelect = selected;
        if (SelectParticle.Active == selected) return;

        SelectParticle.Active = AIControl.Variable<bool>("IsSelect").Value = selected;
        if (!selected || !FirstVisit.IsAtStep(FirstVisit.SelectStep)) return;

        GuideHand(1).Active = false;
        GuideHand(2).Active = true;
        UIInDoor.Instance.NextGuide(false);
    }

    public void SetStrengthValue(float value) => GameDataManager.Instance.SetCatStength(value, CatID);

    public void SetEnergyValue(float value) => GameDataManager.Instance.SetCatEnergy(value, CatID);

    /// <summary>Stores each need under its own key.</summary>
    public void StoreNeeds()
    {
        SetEnergyValue(CatEnergy.Value);
        SetStrengthValue(CatStrength.Value);
    }

    /// <summary>Shows the bubble, unless it is shown already or too many others are.</summary>
    public void ShowPromptBubble(int state)
    {
        if (PanelBubble.Node.Active || !home.CanShowPrompt()) return;

        PanelBubble.Node.Active = true;
        PanelBubble.ShowPrompts(state);
    }

    /// <summary>Gives back the cat's place among those who walk to a tapped point, if it has one.</summary>
    public void LeaveTapWalk()
    {
        var isMove = AIControl.Variable<bool>("IsMove");
        if (isMove.Value) (isMove.Value, home.MoveCount) = (false, Math.Max(0, home.MoveCount - 1));
    }

    /// <summary>One of the guide's three pointers, which stand beside the body.</summary>
    public Node GuideHand(int number) => Node.Parent!.Find($"GuideHand{number}")!;
}
