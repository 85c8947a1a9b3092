namespace Mirpel.Game;

/// <summary>Slides a switch's knob to the side that its setting stands on.</summary>
sealed class SwitchLook(Func<bool> isOn, Sprite track, Node knob) : Component
{
    const float Travel = 21;
    const float Rate = 22;

    float Target => isOn() ? Travel : -Travel;

    protected override void OnEnable() => Show(Target);

    protected override void LateUpdate() => Show(float.Lerp(knob.X, Target, Maths.Damping(Rate, Time.RealDelta)));

    void Show(float x)
    {
        knob.X = x;
        track.Show(x > 0 ? "kit/switch-on" : "kit/switch-off");
    }
}
