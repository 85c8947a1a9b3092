namespace Mirpel.Game;

/// <summary>What the intro's cues call: the staged cats' moves, by their index, and the showing of the start button.</summary>
public sealed class GuideInDoor : Component
{
    public List<CatAnimator> cats_anim = [];
    public Node? startBtnObj, handObj;

    public void CatJump(int id) => cats_anim[id].SetTrigger("Jump");

    public void CatSit(int id) => cats_anim[id].SetTrigger("Sit");

    public void CatFight1(int id) => cats_anim[id].SetTrigger("Fight1");

    public void CatFight2(int id) => cats_anim[id].SetTrigger("Fight2");

    public void CatRoll(int id) => cats_anim[id].SetTrigger("Roll");

    public void CatRun(int id) => cats_anim[id].SetTrigger("Run");

    public void ShowStartButton()
    {
        startBtnObj?.Active = true;
        handObj?.Active = true;
    }
}
