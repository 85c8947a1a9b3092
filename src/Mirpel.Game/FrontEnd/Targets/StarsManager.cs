namespace Mirpel.Game;

/// <summary>Keeps the popup's stars at the saved record of the chosen level.</summary>
public sealed class StarsManager(StarMarks stars) : Component
{
    const int FramesBetweenChecks = 6;

    global_data? data;

    protected override void Start() => data = DataResources.ReadGlobal(DataResources.FrontEnd);

    protected override void Update()
    {
        if (data is null || Time.Frame % FramesBetweenChecks != 0) return;

        var index = LevelNumbers.Chosen - 1;
        stars.Show(index < data.level_infos.Count ? data.level_infos[index][0] : 0);
    }
}
