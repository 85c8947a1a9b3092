namespace Mirpel.Game;

/// <summary>Turns the poses into clips for one pet's parts.</summary>
static class PetClips
{
    const float IdleSeconds = 3.2f;
    const float TrickSeconds = 1.6f;
    const float CastSeconds = 1.3f;
    const float WingLift = -0.3f;

    /// <summary>The first idle, the second idle and the cast, under the three names given.</summary>
    /// <param name="actionShare">The share of the last two that the movement fills; for the rest they stand at ease.</param>
    public static AnimationClip[] For(PetRig rig, IReadOnlyList<string> names, float actionShare = 1)
    {
        float Share(float t) => MathF.Min(t / actionShare, 1);
        return
        [
            Drive(new(names[0], IdleSeconds, loops: true), rig, PetPose.Idle),
            Drive(new(names[1], TrickSeconds / actionShare), rig, t => PetPose.Trick(rig.Trick, Share(t))),
            Drive(new(names[2], CastSeconds / actionShare), rig, t => PetPose.Cast(Share(t))),
        ];
    }

    static AnimationClip Drive(AnimationClip clip, PetRig rig, Func<float, PetPose> movement)
    {
        // Every track asks for the same moment in turn.
        var (moment, pose) = (-1f, default(PetPose));
        PetPose At(float t) => moment == t ? pose : pose = movement(moment = t);
        void Turn(string part, Func<PetPose, float> angle) => clip.Drive(part, Channel.Rotation, t => new(0, 0, angle(At(t))));
        void TurnPair(string part, Func<PetPose, float> angle) =>
            Array.ForEach(PetFigures.Sides, side => Turn(side + part, angle));

        clip.Drive("Figure", Channel.Position, t => new(0, At(t).Rise, 0));
        clip.Drive("Figure", Channel.Scale, t => new(Width(At(t)), 1 + At(t).Stretch, 1));
        clip.Drive("Head", Channel.Position, t => new(0, At(t).Nod, 0));
        Turn("Figure", p => p.Lean);
        Turn("Head", p => p.Tilt);
        TurnPair("arm", p => p.Arms * rig.ArmLift);
        if (rig.Ear is not null) TurnPair("ear", p => p.Ears * rig.EarLift);
        if (rig.Wing is not null) TurnPair("wing", p => p.Arms * WingLift);
        if (rig.Tail is not null) Turn("tail", p => p.Tail * rig.TailSwing);
        foreach (var face in Enum.GetValues<PetFace>())
            clip.Drive($"{face}", Channel.Alpha, t => new(At(t).Face == face ? 1 : 0));
        return clip;
    }

    static float Width(PetPose pose) => (1 - 0.7f * pose.Stretch) * MathF.Cos(pose.Turn * MathF.Tau);
}
