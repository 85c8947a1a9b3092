namespace Mirpel.Game;

// Where a store's achievements, leaderboards and friends would be joined to the game. None is, so nothing is sent or shown.

public sealed class GoogleAchievements : Component;

public sealed class GoogleAddBtn : Component;

public sealed class GoogleFriendsList : Component;

public sealed class GoogleLeaderBoards : Component;

/// <summary>The sign-in button, which hides itself.</summary>
public sealed class GoogleLogin : Component
{
    protected override void Start() => Node.Active = false;
}

/// <summary>Holds what would be submitted, and the identifiers to submit it under.</summary>
public sealed class SubmitAchievement : Component
{
    public static SubmitAchievement? Instance => Scene.Find<SubmitAchievement>();

    public IReadOnlyList<string> AchievementIds => GameSettings.Current.AchievementIds;

    public IReadOnlyList<string> LeaderboardIds => GameSettings.Current.LeaderboardIds;

    public int Level => LevelNumbers.Next;

    public int Stars => SnowMissionGameData.Stars;
}
