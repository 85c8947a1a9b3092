namespace Mirpel.Game;

/// <summary>The level's display and dialogs. It shares its node with the board engine and the goal component.</summary>
public sealed partial class GameUIManager : Component
{
    public Node? TargetBackGroup;
    public Template? suggest_panel;
    public int typeCurrentCount;
    public readonly List<int[]> typeList = [];

    public string[] normalpiece_skin = [], Treasure_skin = [], upMonster_skin = [];
    public string randomMonster_skin = "", shade_skin = "", boss_skin = "", lollipop_skin = "", Christmastree_skin = "";
    public string colorJelly_skin = "", specialHV_skin = "", specialBoom_skin = "", specialRainbow_skin = "";

    public Node CreateSuggest() => suggest_panel!.Instantiate(Node);

    public void updateMovedLable(int movesLeft) { }

    public void updateScoreLable(long score) { }

    public void updateTimeLable(float seconds) { }

    public void updateBearLife(float total, float current) { }

    public void changeTopTargetTypeLable(int slot, int remaining) { }

    public void changeCoinNumLabel() { }

    public void changePropertystatus(int tag) { }

    public void countdonwAttack() { }

    public void makeBearAnimationHit() { }

    public IEnumerable<Wait> displayCombo(int combo) => [];

    public bool targetCollectionCompleted(string picture) => false;

    public Node? getSlotUIPostion(string picture) => null;
}
