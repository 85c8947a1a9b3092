namespace Mirpel.Game;

/// <summary>
/// The first visit's little film, played when it is switched on: the camera calls on the staged cats, and pulls back.
/// </summary>
public sealed class IntroShow(GuideInDoor cues) : Component
{
    /// <summary>The staged cats, by their index in <see cref="GuideInDoor.cats_anim"/>.</summary>
    public const int Jumper = 0, LeftBoxer = 1, RightBoxer = 2, Roller = 3, Runner = 4;

    const float CloseUp = 5.4f, TwoShot = 6.6f;

    /// <summary>Where the jumper lands and where the runner stops.</summary>
    public Vector3 Perch, Finish;

    protected override void Start() => StartRoutine(Play());

    IEnumerable<Wait> Play()
    {
        const float RunSeconds = 2;

        var controller = CameraInDoorController.main;
        var home = Node.Position;
        controller.StopCameraMove(true);
        Node.Position = Framing(Cat(Jumper).Position, TwoShot);
        yield return Wait.Seconds(0.7f);

        Glide(Framing(Perch, CloseUp), 1.5f);
        Cat(Jumper).LocalRotation = Quaternion.Identity;
        yield return Wait.Seconds(0.25f);
        yield return Wait.For(StartRoutine(Jump()));
        Cat(Jumper).LocalRotation = Maths.Euler(0, 180, 0);
        cues.CatSit(Jumper);
        yield return Wait.Seconds(0.9f);

        yield return Wait.For(
            Glide(Framing(Vector3.Lerp(Cat(LeftBoxer).Position, Cat(RightBoxer).Position, 0.5f), TwoShot), 0.9f));
        Box();
        yield return Wait.Seconds(1.3f);

        cues.CatRoll(Roller);
        yield return Wait.For(Glide(Framing(Cat(Roller).Position, CloseUp), 0.9f));
        yield return Wait.Seconds(0.7f);

        cues.CatRun(Runner);
        Cat(Runner).MoveTo(Finish, RunSeconds);
        yield return Wait.For(Glide(home, RunSeconds));

        controller.StopCameraMove(false);
        cues.cats_anim[Runner].SetTrigger("InterActive");
        cues.ShowStartButton();
        StartRoutine(CarryOn());
    }

    IEnumerable<Wait> Jump()
    {
        const float CrouchShare = 0.2f, FlightShare = 0.65f, Arc = 0.5f;

        var (cat, from) = (Cat(Jumper), Cat(Jumper).Position);
        cues.CatJump(Jumper);
        cat.Tween(FlightShare * CatModel.JumpSeconds,
            t => cat.Position = Vector3.Lerp(from, Perch, t) + Vector3.UnitY * (Arc * 4 * t * (1 - t)))
            .Delayed(CrouchShare * CatModel.JumpSeconds);
        yield return Wait.Seconds(CatModel.JumpSeconds);
    }

    /// <summary>Keeps the cast busy for as long as the player watches.</summary>
    IEnumerable<Wait> CarryOn()
    {
        Action[] turns =
        [
            () => cues.CatSit(Jumper), () => cues.CatSit(Roller), () => cues.CatSit(Runner), Box,
            () => cues.cats_anim[Jumper].SetTrigger("Groom"), () => cues.CatRoll(Roller),
            () => cues.cats_anim[Runner].SetTrigger("InterActive"), () => cues.CatSit(LeftBoxer), () => cues.CatSit(RightBoxer),
        ];
        for (var turn = 0; ; turn = (turn + 1) % turns.Length)
        {
            yield return Wait.Seconds(Dice.Looks.Range(1.2f, 2f));
            turns[turn]();
        }
    }

    void Box()
    {
        cues.CatFight1(LeftBoxer);
        cues.CatFight2(RightBoxer);
    }

    Tween Glide(Vector3 position, float seconds) => Node.MoveTo(position, seconds).Eased(Ease.InOutSine);

    /// <summary>Where the camera stands to have a cat's face in the middle of the view.</summary>
    Vector3 Framing(Vector3 feet, float distance) => feet + Vector3.UnitY * 0.45f - Node.Forward * distance;

    Node Cat(int index) => cues.cats_anim[index].Node;
}
