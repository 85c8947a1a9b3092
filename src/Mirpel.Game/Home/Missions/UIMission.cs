namespace Mirpel.Game;

/// <summary>The panel of the home's missions.</summary>
public sealed class UIMission : HomePanel
{
    public SoundClip? GetCoinSound;
    public MissionItem[] MissionItemList = [];

    /// <summary>From one row to the next, in units.</summary>
    public float rowSpacing;

    /// <summary>Shown when no row is left.</summary>
    public Node allDone = null!;

    public bool HasClaim => Array.Exists(MissionItemList, row => row.CanBeClaimed);

    public static (int Current, int Target, int Coins) GetMissionState(string name) =>
        HomeMission.ByName.GetValueOrDefault(name)?.State ?? (0, 1, 5);

    /// <summary>Pays the mission's tier and goes on to the next.</summary>
    public void SetMissionState(string name)
    {
        HomeMission.ByName.GetValueOrDefault(name)?.Claim();
        Home.PlaySound(GetCoinSound, OneShot: false);
    }

    /// <summary>Closes the gaps that hidden rows leave.</summary>
    public void LineUp(float seconds)
    {
        var shown = 0;
        foreach (var row in MissionItemList)
            if (row.Node.Active) row.Node.MoveLocalTo(0, -rowSpacing * shown++, seconds).Eased(Ease.OutCubic);
        allDone.Active = shown == 0;
    }

    public override void Close()
    {
        base.Close();
        CameraInDoorController.main.CanMove = true;
    }

    protected override void OnOpen()
    {
        CameraInDoorController.main.CanMove = false;
        foreach (var row in MissionItemList) row.SetState();
        LineUp(0);
    }
}
