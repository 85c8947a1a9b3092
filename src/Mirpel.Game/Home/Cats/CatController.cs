namespace Mirpel.Game;

/// <summary>
/// The registry of the home's cats: where they start, the places they go to, and who has which. A cat is its body's node.
/// </summary>
public sealed partial class CatController : Component
{
    /// <summary>The spawn point on which the guide's cat waits.</summary>
    public const int GuideSpawnPoint = 23;

    const float TargetHeight = 0.56f;

    /// <summary>The cats' root nodes, by id. A cat is in the room while its root is active.</summary>
    public List<Node> Cats = [];
    public List<Node> CatsRandPos = [];

    /// <summary>Which spawn points the first placement has taken; it uses only as many as this holds.</summary>
    public bool[] CatsPosState = [];
    public float L_xlimit = 1.5f, R_xlimit = -1.5f, F_zlimit = -2, B_zlimit = 2;
    public Node EatingPoint = null!, SleepPoint = null!, MoveBall = null!;
    public Node MoveTable = null!, TablePoint = null!, SofaPoint = null!;
    public List<Node> ChairPoints = [];

    /// <summary>The beds around <see cref="SleepPoint"/>, and the places around <see cref="EatingPoint"/>.</summary>
    public CatPlaces Beds = null!, PotPlaces = null!;

    /// <summary>The cat that holds the place in front of the camera.</summary>
    public Node? CatInteractive;

    /// <summary>Where a pounce on the table starts, and at the same index where it ends.</summary>
    public List<Node> TargetVector = [], LandVector = [];

    /// <summary>Its position is the middle of the walk area and its scale the size.</summary>
    public Node MoveArea = null!;
    public Vector3 Move_Pos;
    public int MaxEating = 3, MaxSleep = 3;
    public readonly List<Node> CatsEating = [], CatsSleepinmg = [], CatsMove = [];
    public AddFood FoodPotControl = null!;
    public bool IsMoveBall, IsMovePot;
    public int FoodCount;
    public IReadOnlyList<string> PromptContent = [];
    public int CurrentPromptNumber, MaxPromptNumber = 3;

    public static CatController Instance => Scene.Require<CatController>();

    protected override void Awake() => FoodPotControl = Scene.Require<AddFood>();

    protected override void Start()
    {
        var half = MoveArea.LocalScale / 2;
        (L_xlimit, R_xlimit, F_zlimit, B_zlimit) = (half.X, -half.X, -half.Z, half.Z);
        InitCat();
    }

    /// <summary>Puts every cat that is chosen for the room on a spawn point of its own.</summary>
    public void InitCat()
    {
        Array.Clear(CatsPosState);
        for (var id = 0; id < Cats.Count; id++)
        {
            if (!GameDataManager.Instance.IsCatSelected(id)) continue;

            var point = Dice.Rules.Range(0, CatsPosState.Length);
            if (CatsPosState[point] && Array.IndexOf(CatsPosState, false) is >= 0 and var free) point = free;
            CatsPosState[point] = true;
            Show(id, point);
        }
    }

    public void ShowCatWithID(int id)
    {
        var point = Dice.Rules.Range(0, CatsPosState.Length);
        var isGuided = id == 0 && FirstVisit.IsGuiding;
        Cats[id].GetInChildren<BehaviourTree>()!.Enabled = !isGuided;
        Cats[id].Find("GuideHand1")!.Active = isGuided;
        Show(id, isGuided ? GuideSpawnPoint : point);
    }

    public void HideCatWithID(int id) => Cats[id].Active = false;

    /// <summary>A random point of the walk area.</summary>
    public Vector3 GetTarget()
    {
        var middle = MoveArea.Position;
        float x = Dice.Rules.Range(R_xlimit, L_xlimit), z = Dice.Rules.Range(F_zlimit, B_zlimit);
        return Move_Pos = new(middle.X + x, TargetHeight, middle.Z + z);
    }

    /// <summary>The point on the walk area's near edge that is in line with the camera.</summary>
    public Vector3 GetInteractive() =>
        new(CameraInDoorController.main.Node.Position.X, TargetHeight, MoveArea.Position.Z + F_zlimit);

    public void AddSleeping(Node cat) => AddOnce(CatsSleepinmg, cat);

    public void RemoveSleeping(Node cat) => CatsSleepinmg.Remove(cat);

    public void AddEating(Node cat) => AddOnce(CatsEating, cat);

    public void RemoveEating(Node cat) => CatsEating.Remove(cat);

    public void AddMoveing(Node cat) => AddOnce(CatsMove, cat);

    public void RemoveMoveing(Node cat) => CatsMove.Remove(cat);

    /// <summary>Frees whichever place a cat holds: at the pot, in a bed or in front of the camera.</summary>
    public void FreePlacesOf(Node cat)
    {
        RemoveEating(cat);
        RemoveSleeping(cat);
        if (CatInteractive == cat) CatInteractive = null;
    }

    /// <summary>The sleeper that is nearest to a point as the player sees it: depth does not count.</summary>
    public Node? GetSleepTarget(Vector3 point)
    {
        (Node? nearest, var least) = (null, 0f);
        foreach (var sleeper in CatsSleepinmg)
        {
            if (!sleeper.Exists()) continue;

            var distance = Vector2.Distance(point.XY(), sleeper.Position.XY());
            if (least == 0 || distance < least) (nearest, least) = (sleeper, distance);
        }
        return nearest;
    }

    public bool IsCanSleep() => CatsSleepinmg.Count < MaxSleep;

    public bool IsCanEating() => CatsEating.Count < MaxEating;

    public bool IsHaveFood() => FoodCount > 0;

    public void RemoveFood()
    {
        GameDataManager.Instance.CatPotFoodCount = FoodCount = Math.Max(0, FoodCount - 1);
        FoodPotControl.ChangeFoodState(FoodCount);
    }

    public string GetPromptBubble() => Dice.Looks.Pick(PromptContent);

    /// <summary>Counts one more bubble as open, unless the limit is reached.</summary>
    public bool CanShowPrompt()
    {
        if (CurrentPromptNumber >= MaxPromptNumber) return false;

        CurrentPromptNumber++;
        return true;
    }

    public void Reset()
    {
        CatsEating.Clear();
        CatsSleepinmg.Clear();
    }

    // The body has walked away from its root if the cat was in the room before.
    void Show(int id, int spawnPoint)
    {
        var root = Cats[id];
        var body = root.GetInChildren<CatStateController>()!.Node;
        root.Position = CatsRandPos[spawnPoint].Position;
        (body.LocalPosition, body.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        root.Active = true;
    }

    static void AddOnce(List<Node> cats, Node cat)
    {
        if (!cats.Contains(cat)) cats.Add(cat);
    }
}
