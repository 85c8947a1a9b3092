namespace Mirpel.Game;

/// <summary>A face of the two sound buttons. One named ON is shown while that sound is on, and turns it off.</summary>
public enum soundButtonType { FX_ON, FX_OFF, MUSIC_ON, MUSIC_OFF }
