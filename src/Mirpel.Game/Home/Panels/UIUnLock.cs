namespace Mirpel.Game;

/// <summary>Presents the cat or the furniture that a newly passed level has given.</summary>
public sealed class UIUnLock : HomePanel
{
    public const int NoCat = -1;

    const float WalkSeconds = 5, TurnSeconds = 0.25f;

    /// <summary>Just beyond the right edge of the screen.</summary>
    const float EntranceX = 330;

    const float CatHeight = 190;

    /// <summary>From facing the player to facing left, in degrees.</summary>
    const float WalkingTurn = 62;

    public Node CatsPoint = null!, GetCatPanel = null!, GetFuriPanel = null!, Particle = null!, ButtonOk = null!;
    public Label catName = null!, furnitureName = null!;
    public Sprite Furi = null!;

    /// <summary>What is shown for each entry of <see cref="GameData.FuriniUnLock"/>.</summary>
    public FurnitureVariant[] Furiniture = [];

    public SoundClip? RewardSound, CatSound;

    CatAnimator? CatSpawn;

    public int CatID { get; private set; } = NoCat;

    /// <param name="ID">The cat, or the index of the furniture.</param>
    public void ShowReward(bool IsCat, int ID)
    {
        CatID = IsCat ? ID : NoCat;
        (GetCatPanel.Active, GetFuriPanel.Active, ButtonOk.Active) = (IsCat, !IsCat, !IsCat);
        Particle.Active = Node.Active = true;
        if (IsCat) WalkIn();
        else
        {
            Furi.Show(Furiniture[ID].Thumbnail);
            furnitureName.Text = Furiniture[ID].Name;
        }
    }

    public override void Close()
    {
        CatSpawn?.Node.Destroy();
        (CatSpawn, CatID) = (null, NoCat);
        base.Close();
        Home.SetMusicPlaying(true);
    }

    protected override void OnOpen()
    {
        Home.SetMusicPlaying(false);
        Home.PlaySound(RewardSound, OneShot: false);
    }

    void WalkIn()
    {
        catName.Text = CatBreeds.All[CatID].Name;
        var cat = CatSpawn = CatModel.Present(CatsPoint, CatID, CatHeight);
        var facing = cat.Node.LocalRotation;
        cat.Node.LocalRotation = facing * Maths.Euler(0, WalkingTurn, 0);
        cat.Node.X = EntranceX;
        cat.SetBool("Walk", true);
        cat.Node.MoveLocalTo(0, 0, WalkSeconds).Then(() => MoveEnd(cat, facing));
    }

    void MoveEnd(CatAnimator cat, Quaternion facing)
    {
        Home.PlaySound(CatSound, OneShot: true);
        ButtonOk.Active = true;
        cat.SetBool("Walk", false);
        cat.SetTrigger("InterActive");
        cat.Node.TurnTo(facing, TurnSeconds);
    }
}
