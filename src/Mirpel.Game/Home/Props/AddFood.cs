namespace Mirpel.Game;

/// <summary>The food pot: a tap pours in a portion from the stock, and a hold lifts it.</summary>
public sealed class AddFood : CarriedProp, IPointerHandler
{
    const int Capacity = 3;
    const float HoldSeconds = 0.6f, PourSeconds = 2.5f;

    /// <summary>One node to a portion.</summary>
    public Node[] Food = [];

    /// <summary>The bag that is seen pouring, with its animator and its particles.</summary>
    public Node CatFoods = null!;
    public Animator FoodsAni = null!;
    public Emitter FoodsParticle = null!;

    Routine? lifting, pouring;
    bool IsExit;

    protected override (float Resting, float Lifted) ShadowScale => (7, 4.5f);

    static CatController Home => CatController.Instance;

    public void ChangeFoodState(int foodCount)
    {
        for (var portion = 0; portion < Food.Length; portion++) Food[portion].Active = portion < foodCount;
    }

    public void OnPointerDown()
    {
        Log.Info("OnMouseDown");
        if (GameData.IndoorUIShow is not null || Home.IsMovePot) return;

        IsExit = false;
        lifting = Delay(HoldSeconds, StartDrag);
    }

    public void OnPointerExit()
    {
        lifting?.Stop();
        IsExit = true;
    }

    public void OnPointerUp()
    {
        lifting?.Stop();
        if (Home.IsMoveBall) return;

        Log.Info("OnMouseUp");
        if (GameData.IndoorUIShow is not null || IsDrag || IsExit || Home.FoodCount >= Capacity) return;

        if (GameDataManager.Instance.CatFood <= 0) InDoor.ShowGetFoodPanel();
        else Refill();
    }

    protected override void Start() => ChangeFoodState(Home.FoodCount = GameDataManager.Instance.CatPotFoodCount);

    protected override void Update()
    {
        if (IsDrag) Drag();
    }

    // The same hold may have lifted a cat that stands at the pot, or the ball, a moment earlier.
    protected override void StartDrag()
    {
        IsExit = Home.IsMoveBall || Scene.Require<MoveCat>().grabbed;
        if (IsExit) return;

        base.StartDrag();
        Home.IsMovePot = true;
    }

    protected override void EndDrag()
    {
        base.EndDrag();
        Shadow.ScaleTo(new Vector3(ShadowScale.Resting), MoveTime).Then(HideShadow);
        Home.IsMovePot = false;
    }

    void Refill()
    {
        pouring?.Stop();
        CatFoods.Active = true;
        FoodsAni.SetTrigger("Start");
        FoodsParticle.Play();
        Sfx.Play("home/pot-fill");
        pouring = Delay(PourSeconds, HideFoods);

        var hub = GameDataManager.Instance;
        hub.CatFood--;
        hub.CatPotFoodCount = ++Home.FoodCount;
        ChangeFoodState(Home.FoodCount);
        InDoor.InitMainData("CatFood");
        App.Settings.SetInt("FeedCatCount", App.Settings.GetInt("FeedCatCount") + 1);
    }

    void HideFoods() => CatFoods.Active = false;

    void HideShadow() => Shadow.Active = false;
}
