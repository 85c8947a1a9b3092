/*
 * Shows the current tier of one mission and lets the player claim it. The panel calls SetState on
 * opening; GetBouns pays through the panel, then DelayHide removes the row and has the panel close
 * the gap.
 */
namespace Mirpel.Game;

/// <summary>One row of the missions panel. Once claimed it stays away until the player next comes home.</summary>
public sealed class MissionItem : Component
{
    const float HideAfterSeconds = 2, LineUpSeconds = 0.3f;

    public required string MissionName;
    public required UIMission MissonSet;
    public Label ProgressNumber = null!, BounsCoins = null!;
    public Meter ProgressImage = null!;
    public Node ProgressObj = null!, GetBounsButton = null!, DoneObj = null!, CheckObj = null!;
    public Emitter ParticleCoin = null!;

    /// <summary>Words the goal for a target.</summary>
    public required Func<int, string> describe;

    public Label description = null!;

    bool isClaimed;

    /// <summary>
    /// The next tier may already be reached right after a claim; the flag keeps this row from
    /// counting for it.
    /// </summary>
    public bool CanBeClaimed => !isClaimed && HomeMission.ByName[MissionName].CanBeClaimed;

    public void SetState()
    {
        var (CurrentNumber, MaxNumber, CoinNumber) = UIMission.GetMissionState(MissionName);
        Node.Active = MaxNumber > 0 && !isClaimed;
        // A target of 0 means that no tier is left; leaving here also keeps the division below
        // from meeting it.
        if (!Node.Active) return;

        GetBounsButton.Active = DoneObj.Active = CheckObj.Active = CurrentNumber == MaxNumber;
        ProgressObj.Active = CurrentNumber != MaxNumber;
        ProgressImage.Value = (float)CurrentNumber / MaxNumber;
        ProgressNumber.Text = $"{CurrentNumber}/{MaxNumber}";
        BounsCoins.Text = Amounts.Text(CoinNumber);
        description.Text = describe(MaxNumber);
    }

    public void GetBouns()
    {
        isClaimed = true;
        ParticleCoin.Play();
        // This moves the mission to its next tier. SetState is not called afterwards, so the row
        // keeps the claimed tier's numbers until it hides.
        MissonSet.SetMissionState(MissionName);
        ProgressImage.Value = 1;
        (ProgressObj.Active, GetBounsButton.Active) = (true, false);
        Node.After(HideAfterSeconds, DelayHide);
    }

    void DelayHide()
    {
        // Goes first, since LineUp gives a place to each row that is still active.
        Node.Active = false;
        MissonSet.LineUp(LineUpSeconds);
    }
}
