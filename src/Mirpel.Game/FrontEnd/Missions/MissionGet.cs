/*
 * Pays a mission's prizes at the press, records the mission as taken and swaps the button for the
 * tick; Start makes the same swap when the reward is already recorded as taken.
 */
namespace Mirpel.Game;

/// <summary>A mission's reward button.</summary>
/// <param name="DuiGou">The tick that takes its place.</param>
public sealed class MissionGet(MapMission mission, Node DuiGou) : Component
{
    public void GetReward()
    {
        foreach (var prize in mission.Prizes)
        {
            prize.Give();
            PrizeFlights.Show(prize, Node);
        }
        GameDataManager.Instance.GetMission(mission.Number);
        ShowTaken();
    }

    protected override void Start()
    {
        if (mission.IsTaken) ShowTaken();
    }

    void ShowTaken() => (Node.Active, DuiGou.Active) = (false, true);
}
