namespace Mirpel.Game;

/// <summary>The hub's controls over the room.</summary>
static class HomeInterface
{
    public static void Build(Node ui, HomeRoom room)
    {
        ui.Add(new UIInDoor { AudioSounds = ui.Add<SoundSource>() });
        room.GuideCats.Active = room.GuideCamAnim.Enabled = App.Settings.GetInt(FirstVisit.Key) == FirstVisit.Never;
    }
}
