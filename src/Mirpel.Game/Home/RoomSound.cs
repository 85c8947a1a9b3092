namespace Mirpel.Game;

/// <summary>Sounds that come from a place in the room, and fade as the camera moves away from it.</summary>
static class RoomSound
{
    const float FullWithin = 2.5f, SilentBeyond = 6;

    /// <summary>The room keeps quiet behind a popup.</summary>
    public static void Play(string name, Node source, float volume = 1, float pitch = 1)
    {
        var nearness = Maths.Progress(SilentBeyond, FullWithin, Math.Abs(source.Position.X - Camera.Main.Node.Position.X));
        if (nearness > 0 && GameData.IndoorUIShow is null) Sfx.Play(name, pitch, volume * nearness);
    }
}
