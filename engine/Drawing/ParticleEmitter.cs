using SkiaSharp;

namespace Pellowick.Engine;

/// <summary>Throws small copies of a sprite from within its object's box. Lengths are in the object's own units.</summary>
public sealed class ParticleEmitter : Graphic
{
    private const float ShareSpentFading = 0.25f;

    private readonly List<Particle> particles = [];
    private float owed;

    public required Sprite Sprite { get; set; }

    /// <summary>How many are thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; } = 12;

    /// <summary>How many follow each second, until <see cref="Stop"/>.</summary>
    public float PerSecond { get; set; }

    public bool PlayOnShow { get; init; }

    public float ParticleSize { get; init; } = 60;

    /// <summary>The size at the end of a particle's life, as a share of its first.</summary>
    public float EndScale { get; init; } = 1;

    public (float Min, float Max) Lifetime { get; init; } = (0.6f, 0.9f);

    public (float Min, float Max) Speed { get; init; } = (300, 600);

    /// <summary>Degrees, anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>The fastest turning, in degrees a second.</summary>
    public float Spin { get; init; }

    public float Gravity { get; init; }

    /// <summary>Each particle takes one of these, when there are any.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [];

    /// <summary>Where the particles fly to as their life ends, in place of fading. It may lie on any canvas.</summary>
    public SceneObject? Attractor { get; set; }

    /// <summary>Raised for each particle that reaches the attractor.</summary>
    public Signal Arrived { get; } = new();

    public bool IsEmitting { get; private set; }

    public int Count => particles.Count;

    protected internal override float Bleed => 1e5f;

    public void Play()
    {
        IsEmitting = PerSecond > 0;
        Emit(Burst);
    }

    /// <summary>Those in the air fly on.</summary>
    public void Stop() => IsEmitting = false;

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Draw(Direction)));
            particles.Add(
                new Particle(
                    Origin: Box.Min + Box.Size * new Vector2(Rng.Value, Rng.Value),
                    Velocity: new Vector2(cos, sin) * Draw(Speed),
                    Spin: Rng.Range(-Spin, Spin),
                    Color: Colors.Count > 0 ? Rng.Pick(Colors) : Color.White,
                    Born: Time.Now,
                    Lifetime: Draw(Lifetime)
                )
            );
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnShow)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        particles.Clear();
    }

    protected override void Update()
    {
        if (IsEmitting)
        {
            owed += PerSecond * Time.Delta;
            Emit((int)owed);
            owed %= 1;
        }
        var ended = particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        for (var i = 0; i < ended && Attractor is not null; i++)
            Arrived.Invoke();
    }

    /// <summary>Particles move by the clock, so while there are any each frame is new.</summary>
    protected internal override void AddLook(ref LookHash look)
    {
        look.Add(particles.Count);
        if (particles.Count > 0)
            look.Add(Time.Now);
    }

    protected internal override void Paint(Painter painter)
    {
        var goal = Attractor.Alive() is { } attractor
            ? Object.ScreenToLocal(attractor.ScreenPosition)
            : (Vector2?)null;
        var half = Sprite.Size * (ParticleSize / 2 / Math.Max(Sprite.Size.X, Sprite.Size.Y));
        var box = painter.Matrix;
        foreach (var particle in particles)
        {
            var age = particle.Age;
            var life = Math.Min(1, age / particle.Lifetime);
            var place = particle.Origin + particle.Velocity * age - new Vector2(0, Gravity * age * age / 2);
            if (goal is { } end)
                place = Vector2.Lerp(place, end, life * life);
            var alpha = goal is null ? Math.Min(1, (1 - life) / ShareSpentFading) : 1;

            // Moved by the matrix alone, so that a cloud of them is drawn together.
            var scale = float.Lerp(1, EndScale, life);
            painter.Matrix = box.PreConcat(
                SKMatrix
                    .CreateScaleTranslation(1, 1, place.X - Box.Min.X, Box.Max.Y - place.Y)
                    .PreConcat(SKMatrix.CreateRotationDegrees(particle.Spin * age))
                    .PreConcat(SKMatrix.CreateScale(scale, scale))
            );
            painter.Draw(
                Sprite,
                new SKRect(-half.X, -half.Y, half.X, half.Y),
                Color * particle.Color.WithAlpha(alpha)
            );
        }
        painter.Matrix = box;
    }

    private static float Draw((float Min, float Max) range) => Rng.Range(range.Min, range.Max);

    private readonly record struct Particle(
        Vector2 Origin,
        Vector2 Velocity,
        float Spin,
        Color Color,
        double Born,
        float Lifetime
    )
    {
        public float Age => (float)(Time.Now - Born);
    }
}
