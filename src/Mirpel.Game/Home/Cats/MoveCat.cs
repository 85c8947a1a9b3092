namespace Mirpel.Game;

/// <summary>The player's hand: a tap selects a cat, a hold lifts it, and letting go drops it.</summary>
public sealed class MoveCat : Component
{
    const float CarryHeight = 2, RiseSpeed = 1;
    const float PointerDepth = 10, ZAcrossScreen = 13;
    const float ProbeHeight = 2.5f, RingClearance = 0.02f, LittleLandingLift = 0.35f;
    const float FallSeconds = 0.5f, GetUpSeconds = 0.6f;
    const float PatEnergy = 1, HeartsHeight = 0.3f;

    static readonly Vector3 RingAtRest = new(0, 0.01f, 0);

    /// <summary>Played when a cat is lifted, and when one is selected.</summary>
    public SoundClip? CatSound, CatSound2;

    /// <summary>The box that a carried cat stays in.</summary>
    public float MinX, MaxX, MinZ, MaxZ;

    /// <summary>
    /// The z that the bottom of the screen stands for while a cat is carried; it depends on where the room lies.
    /// </summary>
    public float ZAtScreenBottom = -10;
    public float MaxTouchTime = 0.5f;
    public Emitter ClickCatParticle = null!;

    CatIK catSet = null!;
    Node MoveTarget = null!;
    float addPosY;
    float TouchTime;
    Routine? gettingUp;

    /// <summary>Whether a cat is being carried.</summary>
    public bool grabbed { get; private set; }

    Vector3 SetPos => MoveTarget.Position with { Y = ProbeHeight };

    public Vector3 GetLimitPos(float x, float y, float z) => new(Math.Clamp(x, MinX, MaxX), y, Math.Clamp(z, MinZ, MaxZ));

    protected override void Update()
    {
        if (CatController.Instance is { IsMoveBall: true } or { IsMovePot: true }) return;

        if (!grabbed) WatchPointer();
        else if (!MoveTarget.Exists()) grabbed = false;
        else if (!Input.IsDown) Drop();
        else
        {
            DragPlayer();
            SetParticle();
        }
    }

    void WatchPointer()
    {
        if (Input.Pressed) TouchTime = 0;
        if (Input.PressedOnInterface) return;

        if (Input.IsDown) TouchTime += Time.Delta;
        var isTap = Input.Released && TouchTime < MaxTouchTime;
        var isHold = Input.IsDown && TouchTime >= MaxTouchTime;
        if (!(isTap || isHold) || HomeLayers.UnderPointer(HomeLayers.CatMain) is not { } hit) return;

        if (isTap) Select(hit.Node.Require<CatStateController>());
        else Lift(hit.Node.Require<CatIK>());
    }

    void Select(CatStateController cat)
    {
        var home = CatController.Instance;
        if (home.CatSelect != cat.Node) home.CatSelect?.Require<CatStateController>().SetSelectState(false);

        UIInDoor.Instance.PlaySound(CatSound2, OneShot: false);
        cat.SetSelectState(true);
        cat.SetEnergyValue2(PatEnergy);
        cat.AIControl.Variable<int>("Pats").Value = 1;
        home.CatSelect = cat.Node;
        ClickCatParticle.Node.Position = cat.Node.Position + Vector3.UnitY * HeartsHeight;
        ClickCatParticle.Play();
    }

    void Lift(CatIK cat)
    {
        // A quick hand can lift the next cat before the last one is on its feet.
        if (gettingUp is { IsRunning: true })
        {
            gettingUp.Stop();
            GetUp();
        }

        (catSet, MoveTarget) = (cat, cat.Node);
        cat.CatAgent.IsStopped = true;
        cat.SetValue();
        cat.CatBehaviorTree.Enabled = false;
        CameraInDoorController.main.CanMove = false;
        if (FirstVisit.IsAtStep(FirstVisit.LiftStep))
        {
            cat.Node.Require<CatStateController>().GuideHand(3).Active = false;
            UIInDoor.Instance.NextGuide(false);
        }

        CatStateSet();
        UIInDoor.Instance.PlaySound(CatSound, OneShot: false);
        (addPosY, grabbed) = (MoveTarget.Position.Y, true);
    }

    void CatStateSet()
    {
        catSet.CatAni.StopEverything();
        CatController.Instance.FreePlacesOf(catSet.CatObj);
        MoveTarget.Require<CatStateController>().LeaveTapWalk();
        catSet.CatAgent.Enabled = false;
        catSet.CatAni.SetBool("Drag1", true);
        catSet.SelectParticle.Active = true;

        // Its root is turned towards the player, so this shows the face of a cat that dangles.
        MoveTarget.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Keeps the ring on the ground under the carried cat.</summary>
    void SetParticle()
    {
        if (HomeLayers.GroundBelow(SetPos) is { } hit) catSet.SelectParticle.Position = hit.Point + Vector3.UnitY * RingClearance;
    }

    void DragPlayer()
    {
        var ray = Camera.Main.RayThrough(Input.Position);
        var x = ray.At(PointerDepth / Vector3.Dot(ray.Direction, Camera.Main.Node.Forward)).X;
        if (addPosY <= CarryHeight) addPosY += RiseSpeed * Time.Delta;
        MoveTarget.Position = GetLimitPos(x, addPosY, ZAtScreenBottom + Input.Position.Y / App.ViewSize.Y * ZAcrossScreen);
    }

    // A cat that is let go over a lamp or another cat comes down beside it.
    void Drop()
    {
        grabbed = false;
        var landing = catSet.CatAgent.FreePlaceNear(HomeLayers.GroundBelow(SetPos)?.Point ?? SetPos with { Y = 0 });
        if (MoveTarget.Name.Contains("Little")) landing.Y += LittleLandingLift;

        MoveTarget.MoveTo(landing, FallSeconds).Eased(Ease.InQuad);
        catSet.SelectParticle.MoveLocalTo(RingAtRest, FallSeconds).Eased(Ease.InQuad);
        gettingUp = Delay(GetUpSeconds, GetUp);
    }

    void GetUp()
    {
        catSet.CatAgent.Enabled = true;
        catSet.CatAni.SetBool("Drag1", false);
        catSet.CatBehaviorTree.Enabled = true;
        catSet.SelectParticle.LocalPosition = RingAtRest;

        // The ring of a cat that was tapped while it fell was on already, so that the tree has not heard of it yet.
        var isSelect = CatController.Instance.CatSelect == MoveTarget;
        catSet.SelectParticle.Active = catSet.CatBehaviorTree.Variable<bool>("IsSelect").Value = isSelect;
        CameraInDoorController.main.CanMove = true;
        if (FirstVisit.IsAtStep(FirstVisit.DropStep)) UIInDoor.Instance.NextGuide(true);
        App.Settings.SetInt("DragCatCount", App.Settings.GetInt("DragCatCount") + 1);
    }
}
