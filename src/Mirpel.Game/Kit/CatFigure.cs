namespace Mirpel.Game;

public enum Coat { Ginger, Silver, Calico, Siamese, Rose, Plum }

/// <summary>
/// A sitting cat that breathes, blinks, wags and shows a mood, on real time. Its node is between its front paws.
/// </summary>
public sealed class CatFigure : Component
{
    /// <summary>From paws to ear tips at scale 1, in units.</summary>
    public const float ArtHeight = 138;

    const float HeadY = 81;
    const float HopSeconds = 0.5f;
    const float HopHeight = 20;
    const float MoodRate = 8;

    readonly Node figure, body, head, tail;
    readonly Node[] ears, paws;
    readonly CatFace face;
    float clock = Dice.Looks.Range(0f, 20f);
    Coat worn;
    float hopLeft, cheerLeft, joy, gloom;

    internal CatFigure(Node node, Coat coat, float height)
    {
        var art = ArtOf(worn = coat);
        var scaled = node.Child("Scaled");
        scaled.Scale = height / ArtHeight;
        scaled.Sprite("kit/shadow", 0, 2, 104, 22);
        figure = scaled.Child("Figure");
        tail = figure.Sprite(art + "tail", 28, 15).Node;
        body = figure.Sprite(art + "body", 0, 1).Node;
        head = figure.Child("Head", 0, HeadY);
        ears = Pair(head, art + "ear", 28, 24);
        head.Sprite(art + "head");
        face = CatFace.On(head);
        paws = Pair(figure, art + "paw", 16, 8);
    }

    public Mood Mood { get; set; }

    /// <summary>Hops without a rest, which is how it gets about.</summary>
    public bool IsBounding { get; set; }

    public Coat Coat
    {
        get => worn;
        set
        {
            foreach (var part in figure.All<Sprite>()) part.Show(part.Picture!.Name.Replace(ArtOf(worn), ArtOf(value)));
            worn = value;
        }
    }

    /// <summary>Hang a hat here; the origin lies between the eyes.</summary>
    public Node Head => head;

    /// <summary>Hops and is happy for a moment, whatever its mood.</summary>
    public void Cheer()
    {
        if (hopLeft <= 0) hopLeft = HopSeconds;
        cheerLeft = 2 * HopSeconds;
    }

    protected override void Animate()
    {
        var delta = Time.RealDelta;
        (clock, hopLeft, cheerLeft) = (clock + delta, hopLeft - delta, cheerLeft - delta);
        if (IsBounding && hopLeft <= 0) hopLeft = HopSeconds;
        face.Mood = cheerLeft > 0 ? Mood.Happy : Mood;
        var blend = Maths.Damping(MoodRate, delta);
        joy = float.Lerp(joy, face.Mood is Mood.Happy or Mood.Amazed ? 1 : 0, blend);
        gloom = float.Lerp(gloom, face.Mood is Mood.Sad or Mood.Asleep ? 1 : 0, blend);
        PoseBody(hopLeft > 0 ? MathF.Sin(hopLeft / HopSeconds * MathF.PI) : 0);
        PoseHead();
    }

    void PoseBody(float hop)
    {
        figure.Y = HopHeight * hop;
        figure.LocalScale = new(1 - 0.05f * hop, 1 + 0.07f * hop, 1);
        body.LocalScale = new(1 + 0.018f * Wave(2.6f), 1 + 0.02f * Wave(2.6f), 1);
        tail.Angle = 7 * Wave(2.1f) + 8 * joy * Wave(0.55f) - 30 * gloom;
        for (var i = 0; i < paws.Length; i++) paws[i].Y = 16 * hop + 4 * joy * MathF.Max(0, Wave(0.7f) * (2 * i - 1));
    }

    void PoseHead()
    {
        head.Y = HeadY + 1.3f * Wave(2.6f) - 6 * gloom - (face.Mood == Mood.Eating ? 9 + 4 * Wave(0.36f) : 0);
        head.Angle = 2.5f * Wave(4.7f) + 5 * joy * Wave(1.4f) + 5 * gloom;
        var twitch = clock % 5.3f < 0.3f ? 9 * Wave(0.15f) : 0;
        ears[0].Angle = twitch - 24 * gloom;
        ears[1].Angle = -24 * gloom;
    }

    float Wave(float period) => MathF.Sin(clock / period * MathF.Tau);

    static string ArtOf(Coat coat) => $"cats/{coat.ToString().ToLowerInvariant()}/";

    // The left part hangs in a mirrored holder, so that one angle serves both.
    static Node[] Pair(Node parent, string picture, float x, float y) => Array.ConvertAll([1, -1], side =>
    {
        var holder = parent.Child("Side", side * x, y);
        holder.LocalScale = new(side, 1, 1);
        return holder.Sprite(picture).Node;
    });
}
