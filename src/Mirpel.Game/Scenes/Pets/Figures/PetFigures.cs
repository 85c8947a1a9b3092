namespace Mirpel.Game;

/// <summary>Makes pets. Each stands on (x, y), is about as high as asked and at most 1.15 times as wide.</summary>
public static class PetFigures
{
    public const float ArtHeight = 150;

    const float NeckY = 51;
    const int FrameSequencePet = 5;

    internal static readonly string[] Sides = ["right ", "left "];

    /// <summary>A pet that keeps still, for lists.</summary>
    public static Node StillPet(this Node parent, int pet, float x, float y, float height)
    {
        var (rig, art) = (PetRig.All[pet], $"pets/{GameData.PetName[pet].ToLowerInvariant()}/");
        var node = parent.Child(GameData.PetName[pet], x, y);
        node.Scale = height / ArtHeight;
        var figure = node.Child("Figure");
        Pair(figure, art, "wing", rig.Wing);
        if (rig.Tail is { } tail) figure.Sprite(art + "tail", tail.X, tail.Y).Node.Name = "tail";
        if (rig.ArmsBehind) Pair(figure, art, "arm", rig.Arm);
        figure.Sprite(art + "body");
        if (!rig.ArmsBehind) Pair(figure, art, "arm", rig.Arm);
        AddHead(figure.Child("Head", 0, NeckY), art, rig);
        return node;
    }

    /// <summary>A pet that breathes and blinks and keeps quiet.</summary>
    public static Node IdlePet(this Node parent, int pet, float x, float y, float height)
    {
        var node = parent.StillPet(pet, x, y, height);
        node.Add(new Animator(PetClips.For(PetRig.All[pet], AnimationMachineController.Clips,
            AnimationMachineController.ActionShare)));
        return node;
    }

    /// <summary>A pet with both its idles, its cast and its voice.</summary>
    public static Node LivePet(this Node parent, int pet, float x, float y, float height, AudioPlayer ap)
    {
        if (pet != FrameSequencePet) return parent.IdlePet(pet, x, y, height).Add(new AnimationMachineController(ap, pet)).Node;

        var node = parent.StillPet(pet, x, y, height);
        var control = new PetAnimationControl(ap, pet + 1);
        var clips = PetClips.For(PetRig.All[pet], [control.Pet_idle1_name, control.Pet_idle2_name, control.Pet_shifa_name]);
        node.Add(new FrameSequence(node.Add(new Animator(clips) { Speed = 0 })));
        return node.Add(control).Node;
    }

    /// <summary>Has a live pet do its second idle and call.</summary>
    public static void Greet(Node pet)
    {
        pet.Get<AnimationMachineController>()?.ChangePetAnimIdel2();
        pet.Get<PetAnimationControl>()?.ChangePetAnimIdel2();
    }

    static void AddHead(Node head, string art, PetRig rig)
    {
        var ear = rig.Ear - new Vector2(0, NeckY);
        if (!rig.EarsInFront) Pair(head, art, "ear", ear);
        head.Sprite(art + "head");
        if (rig.EarsInFront) Pair(head, art, "ear", ear);
        foreach (var face in Enum.GetValues<PetFace>())
        {
            var node = head.Sprite(art + face switch { PetFace.Blink => "face-blink", PetFace.Glad => "face-glad", _ => "face" })
                .Node;
            (node.Name, node.Alpha) = ($"{face}", face == PetFace.Calm ? 1 : 0);
        }
    }

    // The left part hangs in a mirrored holder, so that one angle serves both.
    static void Pair(Node parent, string art, string part, Vector2? joint)
    {
        if (joint is not { } place) return;

        foreach (var (index, side) in Sides.Index())
        {
            var mirror = 1 - 2 * index;
            var holder = parent.Child("Side", mirror * place.X, place.Y);
            holder.LocalScale = new(mirror, 1, 1);
            holder.Sprite(art + part).Node.Name = side + part;
        }
    }
}
