namespace Mirpel.Game;

public sealed partial class WinningConditions
{
    const float BossDepth = -79;

    static readonly Vector3 BloodBarScale = new(0.052f, 0.07f, 1), BloodBarPlace = new(0, -2.7f, -1);

    public readonly List<BoardPanel> bossPanelList = [];

    /// <summary>The boss's picture, with a child for each of its three phases, and its blood bar.</summary>
    public Template? BossSprite, bloodbar;

    public Node? BossPanelobj, BloodBarobj;

    Node? BossIdleStatus, BossSwim, BossDead;

    public void showBloodBar() => BloodBarobj?.Active = !isBossDead;

    /// <summary>Shows the boss's blood and its picture for one of the phases of <see cref="BossPanel"/>.</summary>
    public void ShowBoss(int blood, int phase)
    {
        BossIdleStatus?.Active = phase == BossPanel.Unhurt;
        BossSwim?.Active = phase == BossPanel.Angry;
        BossDead?.Active = phase == BossPanel.Dizzy;
        if (phase == BossPanel.Gone) BossPanelobj?.Active = false;
        if (BloodBarobj?.Get<BloodBar1>() is not { } bar) return;

        bar.total_count = LevelText.From(totalbloodcount);
        bar.current_count = LevelText.From(blood);
        bar.bloodValue = (float)blood / Math.Max(1, totalbloodcount);
        bar.setBoolBarStatus();
    }

    /// <summary>Puts the boss's picture over the middle of its cells.</summary>
    void createBossPanel()
    {
        Vector3[] places = [.. gm.Cells.Where(cell => cell.panel.Has<BossPanel>()).Select(cell => cell.position)];
        if (BossSprite is null || places.Length == 0) return;

        var middle = (places.Aggregate(Vector3.Min) + places.Aggregate(Vector3.Max)) / 2;
        BossPanelobj = BossSprite.Instantiate(Node, middle with { Z = BossDepth });
        BossIdleStatus = BossPanelobj.Find("BossPanel");
        BossSwim = BossPanelobj.Find("BossPanel2");
        BossDead = BossPanelobj.Find("BossPanel3");

        BloodBarobj = bloodbar?.Instantiate(BossPanelobj);
        BloodBarobj?.LocalScale = BloodBarScale;
        BloodBarobj?.LocalPosition = BloodBarPlace;
        BloodBarobj?.Active = startGameImmediately;
        ShowBoss(totalbloodcount, BossPanel.Unhurt);
    }
}
