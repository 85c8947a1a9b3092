using Mirpel.Rig;

namespace Mirpel.Game.Tests;

/// <summary>The home of a player who is past the guide, with some cats in it and a hand to touch them with.</summary>
sealed class TestRoom : TestGame
{
    public TestRoom(int cats, Action<GameDataManager>? prepare = null, HeadlessHost? host = null)
        : base(SceneNames.Home, hub => Prepare(hub, cats, prepare), host: host)
    {
        Home = CatController.Instance;
        Cats = [.. Home.Cats.Take(cats).Select(root => root.All<CatStateController>().Single())];
    }

    public CatController Home { get; }

    public IReadOnlyList<CatStateController> Cats { get; }

    public static Vector2 PointOf(Vector3 place) => Camera.Main.WorldToView(place);

    public static string StateOf(CatStateController cat) => cat.Node.Require<CatAnimator>().State;

    public static Action<GameDataManager> Needs(float strength = 100, float energy = 100, int portions = 0) => hub =>
    {
        hub.CatPotFoodCount = portions;
        for (var id = 0; id < hub.MaxCatNumber; id++)
        {
            hub.SetCatStength(strength, id);
            hub.SetCatEnergy(energy, id);
        }
    };

    /// <summary>Stands a cat somewhere with its mind switched off.</summary>
    public CatStateController Pose(int id, float x, float z)
    {
        Cats[id].AIControl.Enabled = false;
        Cats[id].Node.Position = new(x, 0, z);
        return Cats[id];
    }

    public void Tap(Vector3 place) => Pointer.Click(PointOf(place));

    /// <summary>Presses on something and stays on it for a while, even if it walks off.</summary>
    public void Hold(Node node, float seconds)
    {
        Pointer.Press(ScriptedPointer.PointOf(node));
        for (var end = Time.Now + seconds; Time.Now < end;) Pointer.MoveTo(ScriptedPointer.PointOf(node));
    }

    static void Prepare(GameDataManager hub, int cats, Action<GameDataManager>? prepare)
    {
        PassLevels(hub, 60);
        App.Settings.SetInt(FirstVisit.Key, FirstVisit.Guided);
        hub.SelectCatNumber = cats;
        for (var id = 0; id < cats; id++) hub.SetCatSelected(id, true);
        prepare?.Invoke(hub);
    }
}
