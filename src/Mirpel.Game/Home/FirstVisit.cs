namespace Mirpel.Game;

/// <summary>How far a new player has come in the home, as the room's code needs to know it.</summary>
public static class FirstVisit
{
    public const string Key = "FirstInDoor";
    public const int Never = 0, IntroSeen = 1, Guiding = 2, Guided = 3;

    /// <summary>The guide's steps, by what it waits for.</summary>
    public const int SelectStep = 0, SendStep = 1, LiftStep = 2, DropStep = 3;

    public static int Stage
    {
        get => App.Settings.GetInt(Key);
        set => App.Settings.SetInt(Key, value);
    }

    public static bool IsGuiding => Stage == Guiding;

    public static bool IsAtStep(int step) => IsGuiding && UIInDoor.Instance.guideStep == step;
}
