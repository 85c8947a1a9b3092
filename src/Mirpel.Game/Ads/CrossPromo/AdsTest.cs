namespace Mirpel.Game;

/// <summary>Runs the testing aid's scene, from which the promotion screens can be tried.</summary>
public sealed class AdsTest : Component
{
    const float CheckSeconds = 1;

    /// <summary>Shown once the cross-promotion window is ready.</summary>
    public Node? crossBtn { get; set; }

    public void Back() => Scenes.Load(Scenes.NameAt(0));

    public void TestScene() => Scenes.Load(Scenes.NameAt(1));

    public void AdsScene() => Scenes.Load(Scenes.NameAt(2));

    /// <summary>Forgets every key of the settings store, the home's progress among them.</summary>
    public void Clear() => App.Settings.DeleteAll();

    public void ShowPromoWindow(int hour) => CrossPromoController.Instance?.ShowPromoWindow(hour);

    protected override void Start()
    {
        if (crossBtn is not null) StartRoutine(ShowWhenLoaded(crossBtn));
    }

    static IEnumerable<Wait> ShowWhenLoaded(Node button)
    {
        while (!button.Active)
        {
            yield return Wait.Seconds(CheckSeconds);
            button.Active |= CrossPromoController.AdLoaded;
        }
    }
}
