namespace Mirpel.Game;

/// <summary>One face of a sound button, which passes its taps to the <see cref="FXToggle"/> on "Sound Buttons".</summary>
public sealed class FXTracker : Component, IPointerHandler
{
    public soundButtonType IamA;

    FXToggle? myMaster;

    public bool isScriptBroken => myMaster is null;

    void IPointerHandler.OnClick() => myMaster?.slaveClick(IamA);

    protected override void Awake()
    {
        myMaster = Scene.Current.Root.Find("Sound Buttons")?.Get<FXToggle>();
        if (isScriptBroken) Log.Error("You changed the \"Sound Button\" game object! revise the FXTracker script!");
    }
}
