namespace Mirpel.Game;

/// <summary>What <see cref="AudioPlayer"/> asks of the goal component on its node, to choose a level's music.</summary>
public interface IMusicGoals
{
    bool HasBoss { get; }

    bool HasBear { get; }

    /// <summary>Roaming or climbing ones.</summary>
    bool HasMonsters { get; }
}
