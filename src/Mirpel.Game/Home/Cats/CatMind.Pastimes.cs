/*
 * Builds the last branch of the cat's tree, which runs when no need or call does. Pastime counts
 * down the refusals left by eating, begging and sleeping, then tries its pastimes in order until
 * one succeeds, with wandering as the fallback. Most of them end in Rest, a short idle act with a
 * pause. The tree is composed once, so whatever must be fresh on each run, such as a seat or a
 * kick, is worked out inside a Do.
 */
namespace Mirpel.Game;

// What a cat does when nothing calls. Each pastime costs a little of both needs, so that the day goes round.
public sealed partial class CatMind
{
    const float Lively = 35;
    const int BallRounds = 3;

    static readonly Vector3 Eyes = new(0, 0.7f, 0);
    static readonly int Furniture = Layers.Mask(HomeLayers.InDoorObstacle);

    /// <summary>
    /// CountDown fails on a counter below 1, hence the Optional around each; a sleepCount of -1
    /// stays as it is. The draws come one after another, so a later pastime is rarer than its odds:
    /// if nothing drawn earlier fails, a chair comes up in 3/4 * 4/5 * 7/8 * 1/12, about 4 % of the
    /// runs that reach the draws.
    /// </summary>
    Sequence Pastime() => new(
        new Optional(CountDown(sleepCount)),
        new Optional(CountDown(eatCount)),
        new Optional(CountDown(begCount)),
        new Selector(
            new Sequence(new IsCatInteractive(), new CatInteractive(), new ShowPrompt(Thought.Words, 2), Rest()),
            Sometimes(4, ChaseBall()),
            Sometimes(5, PlayOnTable()),
            Sometimes(8, Perch(() => home.SofaPoint)),
            Sometimes(12, Perch(() => Dice.Rules.Pick(home.ChairPoints))),
            new Sequence(new Wander2 { targetEnergy = -3, targetStrength = -2 }, Rest())));

    /// <summary>
    /// Here too the odds apply to what is left: sitting gets 1 in 3, grooming 1/4 of the other 2/3,
    /// which is 1 in 6.
    /// </summary>
    Sequence Rest() => new(
        new Optional(Sometimes(2, FacePlayer())),
        new ShowPrompt(Thought.Words, 12),
        new Selector(
            Sometimes(3, FacePlayer(), new CatActionPlay("Sit")),
            Sometimes(4, FacePlayer(), new CatActionPlay("Groom")),
            Sometimes(4, TurnSideOn(), new CatActionPlay("Roll") { targetEnergy = -2, targetStrength = -1 }),
            Sometimes(4, new CatActionPlay("Stretch")),
            Sometimes(6, Say("home/meow-2", "home/meow-3", "home/meow-4")),
            new CatInteract()),
        new Pause(1.5f, 4));

    /// <summary>
    /// Takes a function, not a node, so that a chair is drawn anew each time the cat sets off.
    /// </summary>
    Sequence Perch(Func<Node> pickSeat)
    {
        var climb = new SeekTable { targetEnergy = -3, targetStrength = -2 };
        return new(
            new Do(() => climb.targetTransform.Value = pickSeat()), new TimeLimit(LongestErrandSeconds, climb), Rest(), Rest());
    }

    Sequence PlayOnTable() => new(
        AtLeast(Energy, Lively),
        new CanSeeObjectTable { fieldOfViewAngle = 160f, viewDistance = 6f, offset = Eyes, objectLayerMask = Furniture },
        new TimeLimit(LongestErrandSeconds, new SeekTable { arriveDistance = 0.01f, targetEnergy = -4, targetStrength = -2 }),
        new Optional(Sometimes(2,
            new Provided(HasTableToItself),
            new TimeLimit(
                10, new CatJumpTable2 { Figure = Figure }, new Pause(0.4f, 0.8f), new CatJumpTable { Figure = Figure }))),
        Rest());

    Node Figure => Body.Find("Figure")!;

    /// <summary>
    /// Compares heights, so a cat on the floor beside the table does not count, but one on it or
    /// leaping above it does.
    /// </summary>
    bool HasTableToItself()
    {
        var table = home.TablePoint.Position;
        foreach (var root in home.Cats)
            if (root.Active && root.GetInChildren<CatStateController>()!.Node is var other && other != Body
                && other.Position.Y >= table.Y)
                return false;
        return Vector3.Distance(Body.Position, table) < 0.2f;
    }

    Sequence ChaseBall() => new(
        new CanSeeObject2
        {
            CurrentValue = Energy,
            ReachValue = Lively,
            fieldOfViewAngle = 220f,
            viewDistance = 5f,
            offset = Eyes,
            objectLayerMask = Furniture,
        },
        new ShowPrompt(Thought.Playful, 4),
        new Optional([.. Enumerable.Range(0, BallRounds).Select(_ => PatBall())]),
        Rest());

    /// <summary>
    /// Each call makes its own tasks and its own kick, so the rounds share no state.
    /// </summary>
    Sequence PatBall()
    {
        const float Reach = 0.62f, StrikeAfterSeconds = 0.36f;

        Shared<Vector3> kick = Vector3.Zero;
        return new(
            new TimeLimit(10, new Seek2(Energy) { arriveDistance = Reach }),
            Face(() => home.MoveBall),
            new Do(() => Body.Require<CatAnimator>().SetTrigger("Play")),
            new Pause(StrikeAfterSeconds, StrikeAfterSeconds),
            new CanSeeObject2 { fieldOfViewAngle = 140f, viewDistance = 1.6f * Reach },
            new Do(() => kick.Value = Kick()),
            new AddForce2(kick, ForceMode.Impulse),
            new ChangeSharedFloat(Energy, -1.5f),
            new Pause(0.6f, 1));
    }

    /// <summary>Away from the paw, with a lean towards the middle of the room, where the player sees the game.</summary>
    Vector3 Kick()
    {
        var inwards = (home.MoveArea.Position - home.MoveBall.Position).Flat().Unit();
        // A cat that faces at right angles to the middle sends the ball about 35 degrees inwards,
        // since the lean is 0.7 to 1, before the random part. Unit keeps these weights from
        // changing the strength, which is drawn next.
        var direction = (Body.Forward.Flat() + 0.7f * inwards + 0.3f * Dice.Rules.InCircle()).Unit();
        return (direction * Dice.Rules.Range(2.4f, 3.6f)).AtHeight(Dice.Rules.Range(1.2f, 2.8f));
    }
}
