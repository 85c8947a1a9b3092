/*
 * Assembles the hub over the room: Build makes one UIInDoor object, fills its fields with sounds
 * and panels, lets HubControls and HomeGuideLayer add to it, and puts it into the tree. All the
 * builders share that object, so their order counts. The settings take its sound sources, and the
 * guide layer reads the start button that the controls have set.
 */
namespace Mirpel.Game;

/// <summary>The hub's controls and panels over the room.</summary>
static class HomeInterface
{
    public static void Build(Node ui, HomeRoom room)
    {
        var sounds = ui.Child("Sounds");
        var hub = new UIInDoor
        {
            AudioSounds = sounds.Add<SoundSource>(),
            AudioMusic = sounds.Add(new SoundSource { Loops = true }),
            MusicGuide = Sounds.Get("music/home-intro"),
            MusicRand = [Sounds.Get("music/home-1"), Sounds.Get("music/home-2"), Sounds.Get("music/home-3")],
            ButtonSound = Sounds.Get("ui/click"),
            PanelCloseSound = Sounds.Get("ui/close"),
            MainGroup = ui.Child("MainGroup"),
        };

        var panels = ui.Child("Panels");
        hub.GetCoinPanel = HomeShops.Coins(panels);
        hub.GetFoodPanel = HomeShops.Food(panels);
        hub.GetLifePanel = HomeLivesPanel.Build(panels);
        hub.ReplaceFurinture = DecorationGrid.Build(panels, FurnishedPlaces.Build(room.Places));
        hub.Furniture = VariantBrowser.Build(panels);
        hub.UnLockPanel = RewardPanel.Build(panels);
        hub.LoadingPanel = Loading(panels);

        // These four panels get no field in the hub; they reach the buttons only through
        // Destinations, in the order picker, settings, missions, wheel.
        HubControls.Build(hub, new(
            CatPicker.Build(panels),
            HomeSettings.Build(panels, hub),
            HomeMissionsPanel.Build(panels),
            panels.Wheel(hub.AudioMusic, hub.ShowGetCoinPanel)));
        HomeGuideLayer.Build(hub, room);
        // Comes last, so that the component enters the tree with its panels, buttons and guide
        // fields already filled.
        ui.Add(hub);
    }

    static Node Loading(Node parent)
    {
        var dialog = parent.Overlay("LoadingPanel");
        dialog.Body.Cat(Coat.Ginger, 0, -30, 150, Mood.Happy);
        dialog.Body.Label("Loading...", TextStyles.White(32, Hue.Purple), 0, -70);
        return dialog.Node;
    }
}
