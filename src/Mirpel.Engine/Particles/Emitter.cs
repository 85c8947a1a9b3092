namespace Mirpel.Engine;

/// <summary>
/// Shows particles. Each is only a time of birth and a seed, and its place is worked out when it is drawn, so particles cost
/// next to nothing where nobody looks.
/// </summary>
public sealed class Emitter(ParticleStyle style) : Visual
{
    readonly Queue<Particle> particles = [];
    Vector3 lastPosition;
    float clock;
    float emitsUntil;
    float owed;

    public ParticleStyle Style { get; set; } = style;

    /// <summary>Whether it plays each time its node is shown.</summary>
    public bool PlaysOnShow { get; init; } = true;

    /// <summary>Whether it keeps going while game time stands still.</summary>
    public bool OnRealTime { get; init; }

    /// <summary>Emits the burst, and goes on at the style's rate for its duration.</summary>
    public void Play()
    {
        lastPosition = Node.Position;
        emitsUntil = clock + Style.Duration;
        for (var i = 0; i < Style.Burst; i++) Emit(lastPosition);
    }

    /// <summary>Emits no more; those in the air live out their lives.</summary>
    public void Stop() => emitsUntil = 0;

    protected override void OnEnable()
    {
        if (PlaysOnShow) Play();
    }

    protected override void OnDisable()
    {
        Stop();
        particles.Clear();
    }

    protected override void LateUpdate()
    {
        var delta = OnRealTime ? Time.RealDelta : Time.Delta;
        clock += delta;
        while (particles.TryPeek(out var oldest) && clock - oldest.Birth > Style.Life.Max) particles.Dequeue();
        if (Style.Rate <= 0 || clock > emitsUntil) return;

        owed += Style.Rate * delta;
        var count = (int)owed;
        var position = Style.Trails ? Node.Position : lastPosition;
        for (var i = 1; i <= count; i++) Emit(Vector3.Lerp(lastPosition, position, (float)i / count));
        owed -= count;
        lastPosition = position;
    }

    protected internal override void Draw(DrawPass pass)
    {
        var transform = pass.Transform;
        foreach (var particle in particles)
        {
            if (Style.Trails) transform.Translation = particle.Origin;
            Draw(pass, particle, transform);
        }
    }

    void Emit(Vector3 origin) => particles.Enqueue(new(clock, origin, (uint)Dice.Looks.Range(1, int.MaxValue)));

    void Draw(DrawPass pass, Particle particle, in Matrix4x4 transform)
    {
        var traits = new Traits(particle.Seed);
        var age = clock - particle.Birth;
        var spent = age / traits.Next(Style.Life);
        if (spent >= 1) return;

        var start = Style.Area * new Vector2(traits.Next((-0.5f, 0.5f)), traits.Next((-0.5f, 0.5f)));
        var velocity = Maths.Direction(traits.Next(Style.Direction)) * traits.Next(Style.Speed);
        var coasted = Style.Drag > 0 ? Maths.Damping(Style.Drag, age) / Style.Drag : age;
        var position = start + velocity * coasted + Style.Gravity * (age * age / 2);
        var angle = traits.Next(Style.Angle) + traits.Next(Style.Spin) * age;
        var width = traits.Next(Style.Size) * float.Lerp(1, Style.EndScale, spent);
        var picture = Pictures.Get(traits.Pick(Style.Pictures));
        var color = traits.Pick(Style.Colors) * Color;
        var opacity = Maths.Clamp01(MathF.Min((spent + 1e-4f) / Style.FadeIn, (1 - spent) / Style.FadeOut));

        pass.Transform = Matrix4x4.CreateRotationZ(float.DegreesToRadians(angle)) * Matrix4x4.CreateTranslation(position.WithZ())
            * transform;
        var paint = pass.Paint(picture.Page, color.WithAlpha(color.A * opacity), Style.Additive);
        pass.AddRect(Rect.Centered(width, width * picture.Size.Y / picture.Size.X), picture.UvMin, picture.UvMax, paint);
    }

    readonly record struct Particle(float Birth, Vector3 Origin, uint Seed);

    /// <summary>The same run of random numbers for the same particle in every frame.</summary>
    struct Traits(uint state)
    {
        public float Next((float Min, float Max) range)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            return float.Lerp(range.Min, range.Max, (state >> 8) / (float)(1 << 24));
        }

        public T Pick<T>(T[] items) => items[Math.Min((int)Next((0, items.Length)), items.Length - 1)];
    }
}
