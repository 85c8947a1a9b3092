namespace Mirpel.Game;

// Eating, sleeping, and the fight for the last bed.
public sealed partial class CatMind
{
    const float Peckish = 72, Hungry = 35;
    const float Drowsy = 65, Tired = 28;
    const float LongestErrandSeconds = 35;

    /// <summary>How many pastimes a cat that came away empty-handed lets pass before it tries again.</summary>
    const int Sulks = 5;

    // Above 0, the pastimes to go before the next try. Below 0, the cat has defended its bed and goes straight back to it.
    readonly Shared<int> sleepCount = 0, eatCount = 0, begCount = 0;

    Urgent Eat() => new(
        Sometimes(15, AtMost(Strength, Peckish), IsSpent(eatCount), IsSpent(waits), CanEat(), HasRoomAtPot(), IsFree()),
        new Selector(
            new Sequence(WalkToPot(), CanEat(), new CatEating(Strength), new ShowPrompt(Thought.Loving, 2)),
            Set(eatCount, 2)));

    Sequence Beg() => new(
        AtMost(Strength, Hungry),
        IsSpent(begCount),
        new Inverter(new CanCanEat(IsFoodOrPoint: true)),
        new TimeControl { IsSleep = false, Probability = 5 },
        HasRoomAtPot(),
        Set(begCount, Sulks),
        WalkToPot(),
        FacePlayer(),
        new ShowPrompt(Thought.Hungry),
        Say("home/meow-hungry"),
        new CatActionPlay("Sit"));

    Provided HasRoomAtPot() => new(() => home.PotPlaces.AnyFree);

    static Sequence CanEat() => new(new CanCanEat(IsFoodOrPoint: true), new CanCanEat(IsFoodOrPoint: false));

    /// <summary>Fails for a cat that the others kept from the rim.</summary>
    Sequence WalkToPot() => new(
        new TimeLimit(LongestErrandSeconds, new SeekCatFoodPot()),
        new CanSeeObject2 { targetObject = new(home.EatingPoint), fieldOfViewAngle = 361f, viewDistance = 1f });

    Sequence Sleep()
    {
        var seek = new SeekCatNest();
        return new(
            IsSpent(sleepCount),
            new Selector(
                AtMost(Energy, Tired),
                new CompareSharedInt2(sleepCount, -1, IsBigger: false),
                Sometimes(14, AtMost(Energy, Drowsy), new CatCanSleep())),
            new TimeControl { Probability = 3 },
            new Provided(() => home.Beds.AnyFree || !home.IsCanSleep()),
            new ShowPrompt(Thought.Sleepy, 3),
            Set(seek.arriveDistance, 0.1f),
            new TimeLimit(LongestErrandSeconds, seek),
            new Selector(
                new Sequence(new CatCanSleep(), new Selector(LieDown(), new Pause(0.5f, 1))),
                Attack(),
                new Sequence(Set(sleepCount, Sulks), new ShowPrompt(Thought.Sleepy, 2), FacePlayer(), new CatActionPlay("Sit"))));
    }

    Sequence LieDown() => new(
        new Provided(() => home.Beds.IsAtFreePlace(Body.Position, within: 0.3f)),
        Set(sleepCount, 0),
        FacePlayer(),
        new CatSleep(Energy),
        new CatActionPlay("Stretch"));

    /// <summary>A winner is still tired, and goes for the free bed as soon as the loser has got up.</summary>
    Sequence Attack()
    {
        var approach = new Seek2(Energy);
        return new(
            AtLeast(Strength, FightTask.WeakestFighter),
            new Do(() => approach.targetTransform.Value = home.GetSleepTarget(Body.Position)),
            new TimeLimit(8, approach),
            new Inverter(new CatCanSleep()),
            new CatFight(sleepCount),
            new Pause(0.6f, 0.9f));
    }

    Urgent HitBack()
    {
        Shared<Node?> attacker = new(null);
        return new(
            new CatHitTrigger(attacker),
            new Optional(new CatCounterattack(attacker, sleepCount, eatCount)),
            new Optional(
                new CompareSharedInt2(sleepCount, 0, IsBigger: true), Set(sleepCount, Sulks), new ShowPrompt(Thought.Grumpy)));
    }

    static CompareSharedInt2 IsSpent(Shared<int> counter) => new(counter, 0, IsBigger: false);
}
