namespace Mirpel.Game;

/// <summary>Composes one cat's behaviour tree: first the player, then its needs, and when nothing calls, its pastimes.</summary>
public sealed partial class CatMind(CatStateController cat, CatController home)
{
    /// <summary>How many times a cat sits and waits for more after it was patted, and after it came when it was called.</summary>
    const int WaitsAfterPat = 2, WaitsAfterCall = 1;

    readonly Shared<bool> isSelect = false, isMove = false;

    /// <summary>1 from a tap on the cat until it has answered.</summary>
    readonly Shared<int> pats = 0;
    readonly Shared<int> waits = 0;

    Node Body => cat.Node;

    Shared<float> Energy => cat.CatEnergy;

    Shared<float> Strength => cat.CatStrength;

    public BehaviourTree Compose() =>
        new BehaviourTree(
            new Selector(GoWhereSent(), HitBack(), EnjoyPat(), ComeWhenCalled(), Eat(), WaitForMore(), Sleep(), Beg(), Pastime()))
            .With("IsSelect", isSelect).With("IsMove", isMove).With("Pats", pats);

    Urgent GoWhereSent() => new(
        new CompareSelectState(isSelect, true),
        new CatSelect { arriveDistance = 0.03f, targetEnergy = -2, targetStrength = -2 },
        Set(pats, 0),
        Set(waits, WaitsAfterCall));

    Urgent EnjoyPat() => new(
        new Sequence(IsFree(), new CompareSharedInt3(pats, 1)),
        FacePlayer(),
        Say("home/love"),
        Set(waits, WaitsAfterPat),
        new Selector(Sometimes(2, TurnSideOn(), new CatActionPlay("Roll")), new CatActionPlay("InterActive")),
        new ShowPrompt(Thought.Loving, 3));

    // The draw lets any two cats answer, not always the first two to tick.
    Urgent ComeWhenCalled() => new(
        new Sequence(IsFree(), new RandomValue(5), new IsCanMove(isMove)),
        new CatMove(),
        Set(waits, WaitsAfterCall));

    Sequence WaitForMore() => new(CountDown(waits), FacePlayer(), new CatActionPlay("Sit"));

    /// <summary>Whether the cat can drop what it is doing: it is not in the air, asleep, eating or fighting.</summary>
    Provided IsFree() => new(() =>
        Body.Require<NavAgent>().Leap is null && !cat.FightBox.Active
        && !home.CatsSleepinmg.Contains(Body) && !home.CatsEating.Contains(Body));

    /// <summary>Turns to the front, a little askew so that a group does not stand on parade.</summary>
    Do FacePlayer() => new(() => Body.LocalRotation = Maths.Euler(0, Dice.Rules.Range(-28f, 28f), 0));

    /// <summary>From this side a cat on its back shows the player its face and belly, not the top of its head.</summary>
    Do TurnSideOn() => new(() => Body.LocalRotation = Maths.Euler(0, Dice.Rules.Range(48f, 68f), 0));

    Do Face(Func<Node> target) => new(() => Body.LookAt(target().Position with { Y = Body.Position.Y }));

    Do Say(params string[] clips) => new(() => Body.Require<CatVoice>().Say(Dice.Looks.Pick(clips)));

    static Do Set<T>(Shared<T> variable, T value) => new(() => variable.Value = value);

    /// <summary>Runs some steps one time in so many, and fails otherwise.</summary>
    static Sequence Sometimes(int odds, params BehaviourTask[] steps) => new([new RandomValue(odds), .. steps]);

    /// <summary>Takes 1 from a counter, and fails if it has run out.</summary>
    static Sequence CountDown(Shared<int> counter) =>
        new(new CompareSharedInt2(counter, 1, IsBigger: true), new ChangeSharedInt(counter, -1));

    static CompareSharedFloat2 AtMost(Shared<float> need, float value) => new(need, value, IsBigger: false);

    static CompareSharedFloat2 AtLeast(Shared<float> need, float value) => new(need, value, IsBigger: true);
}
