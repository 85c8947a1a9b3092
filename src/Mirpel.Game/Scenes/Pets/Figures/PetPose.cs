namespace Mirpel.Game;

enum PetFace { Calm, Blink, Glad }

/// <summary>A moment of a pet's movement, in terms that fit every pet. All zero is at rest; angles are in degrees.</summary>
/// <param name="Stretch">Taller and thinner by this share; below zero it squashes.</param>
/// <param name="Turn">About its upright axis, in whole turns.</param>
readonly record struct PetPose(
    float Rise = 0, float Stretch = 0, float Lean = 0, float Turn = 0, float Nod = 0, float Tilt = 0,
    float Arms = 0, float Ears = 0, float Tail = 0, PetFace Face = PetFace.Calm)
{
    /// <summary>Breathing, with one blink.</summary>
    public static PetPose Idle(float t) => new(
        Stretch: 0.018f * Wave(t, 1), Nod: 1.2f * Wave(t, 1), Tilt: 2.2f * Wave(t, 1) * Swell(t), Arms: 2 * Wave(t, 1),
        Ears: 2.5f * Wave(t, 2), Tail: 7 * Wave(t, 2), Face: t is > 0.62f and < 0.67f ? PetFace.Blink : PetFace.Calm);

    public static PetPose Trick(PetTrick trick, float t)
    {
        var (swell, face) = (Swell(t), t is > 0.08f and < 0.92f ? PetFace.Glad : PetFace.Calm);
        var bounce = MathF.Abs(Wave(t, 1));
        return trick switch
        {
            PetTrick.Wag => new(
                Rise: 5 * MathF.Abs(Wave(t, 2)), Tilt: 12 * swell, Ears: 12 * swell * Wave(t, 4), Tail: 24 * swell * Wave(t, 6),
                Face: face),
            PetTrick.Waddle => new(
                Rise: 6 * MathF.Abs(Wave(t, 2)), Lean: 11 * swell * Wave(t, 2), Tilt: 6 * swell * Wave(t, 2),
                Arms: swell * (36 + 22 * Wave(t, 4)), Ears: 10 * Wave(t, 4), Tail: 18 * Wave(t, 4), Face: face),
            PetTrick.Hop => new(
                Rise: 26 * bounce, Stretch: swell * (0.26f * bounce - 0.14f), Arms: 30 * bounce, Ears: 14 * Wave(t, 2),
                Tail: 14 * Wave(t, 4), Face: face),
            PetTrick.Tilt => new(
                Tilt: 19 * Wave(t, 1), Lean: 3 * Wave(t, 1), Arms: 24 * swell, Ears: 14 * swell * Wave(t, 4),
                Face: t > 0.5f ? face : PetFace.Calm),
            _ => new(
                Rise: swell * (22 + 3 * Wave(t, 5)), Lean: 4 * Wave(t, 1), Arms: swell * (30 + 36 * Wave(t, 5)), Ears: 9 * swell,
                Tail: 14 * Wave(t, 2), Face: face),
        };
    }

    /// <summary>A crouch, a leap with a twirl and arms flung up, and a soft landing.</summary>
    public static PetPose Cast(float t)
    {
        var (crouch, air, landing) = (Maths.Progress(0, 0.2f, t), Maths.Progress(0.18f, 0.82f, t), Maths.Progress(0.8f, 1, t));
        var leap = Swell(air);
        return new(
            Rise: 38 * leap, Stretch: 0.08f * leap - 0.17f * Swell(crouch) - 0.12f * Swell(landing),
            Turn: Maths.SmoothStep(Maths.Progress(0.22f, 0.55f, t)), Arms: 75 * leap, Ears: 18 * leap, Tail: 20 * Wave(t, 3),
            Face: t < 0.2f ? PetFace.Blink : t < 0.95f ? PetFace.Glad : PetFace.Calm);
    }

    static float Wave(float t, int times) => MathF.Sin(t * times * MathF.Tau);

    /// <summary>Up from 0 to 1 and down again.</summary>
    static float Swell(float t) => MathF.Sin(t * MathF.PI);
}
