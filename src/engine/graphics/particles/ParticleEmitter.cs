/*
 * Simulates short-lived sprites on the processor and draws them relative to the emitter's object.
 * Play throws the burst and starts the clock; Advance then moves, ages and drops particles each
 * update and has Emit roll new ones while the rate holds. The particle list is the shared state:
 * drawing and bounds read it, and a particle stays in it only while its age is below its lifetime.
 * Stopping ends the supply but leaves the list to run out, while disabling also empties it.
 */
namespace Tarvine.Engine;

/// <summary>
/// Throws particles, which move with its object. It rolls dice of its own, so that effects never change the course of a game.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    [NotCopied] readonly List<Particle> particles = [];
    [NotCopied] Random? random;
    /// <summary>
    /// Seconds simulated since Play, and the fraction of a particle carried over between steps.
    /// </summary>
    float age, owed;

    /// <summary>
    /// Gravity, drag, end scale and fade are read afresh, so a new style alters particles in the
    /// air; values rolled in Emit stay as they were.
    /// </summary>
    public ParticleStyle? Style { get; set; }
    public bool PlaysWhenEnabled { get; set; } = true;

    public bool IsEmitting { get; private set; }

    /// <summary>Starts over; particles that are in the air stay there.</summary>
    public void Play()
    {
        if (Style == null) return;
        (IsEmitting, age, owed) = (true, 0, 0);
        for (var i = 0; i < Style.Burst; i++) Emit(Style);
        if (!Style.Prewarm) return;

        const float stride = 0.1f;
        // These steps count towards Duration too, and also move particles left from an earlier
        // Play.
        for (var time = 0f; time < Style.Lifetime.Max; time += stride) Advance(Style, stride);
    }

    public void Stop() => IsEmitting = false;

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled) Play();
    }

    protected override void OnDisabled()
    {
        Stop();
        particles.Clear();
    }

    protected override void OnUpdate()
    {
        if (Style == null || !IsEmitting && particles.Count == 0) return;
        Advance(Style, Time.Delta);
    }

    /// <summary>Around the particles in the air, however they are turned.</summary>
    internal override Rect Reach
    {
        get
        {
            if (particles.Count == 0 || Style == null) return default;
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var particle in particles)
            {
                var around = Around(particle, Style);
                (min, max) = (Vector2.Min(min, around.Min), Vector2.Max(max, around.Max));
            }
            return Rect.Between(min, max);
        }
    }

    internal override bool ReachInPieces(List<Rect> pieces)
    {
        if (Style == null) return false;
        foreach (var particle in particles) pieces.Add(Around(particle, Style));
        return true;
    }

    internal override int Overhang => FilterOverhang;

    protected internal override void Draw(Painter painter)
    {
        var space = painter.Matrix;
        foreach (var particle in particles)
        {
            var life = particle.Age / particle.Lifetime;
            // The small addition keeps a newborn with no fade-in from dividing zero by zero; it
            // gets infinity, capped to 1. With a fade-out of 0.4, a life of 0.8 gives 0.2 / 0.4,
            // half the opacity.
            var alpha = Math.Min(1, Math.Min((life + 1e-4f) / Style!.Fade.In, (1 - life) / Style.Fade.Out));
            var size = SizeOf(particle, Style);
            painter.Matrix = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle))
                * Matrix3x2.CreateTranslation(particle.Position) * space;
            painter.Sprite(particle.Sprite, Rect.Around(Vector2.Zero, size), particle.Color * Color.WithAlpha(Alpha * alpha));
        }
    }

    /// <summary>Plays, for a built emitter that has not been shown, and draws what it throws at birth, halfway and near the end.</summary>
    internal override void Rehearse(Painter painter)
    {
        if (Style == null) return;
        Play();
        var step = Style.Lifetime.Max / 3;
        for (var moment = 0; moment < 3 && particles.Count > 0; moment++)
        {
            Draw(painter);
            Advance(Style, step);
        }
        Stop();
        particles.Clear();
    }

    /// <summary>
    /// A square as wide as the picture's diagonal holds it at any angle: 3 by 4 needs a side of 5.
    /// </summary>
    static Rect Around(in Particle particle, ParticleStyle style) => Rect.Around(particle.Position, new Vector2(SizeOf(particle, style).Length()));

    /// <summary>
    /// Dividing by the sprite's width makes Size the width and keeps the proportions: 200 by 100
    /// pixels at size 0.2 gives 0.2 by 0.1.
    /// </summary>
    static Vector2 SizeOf(in Particle particle, ParticleStyle style) =>
        particle.Sprite.Size / particle.Sprite.Size.X * particle.Size * float.Lerp(1, style.EndScale, particle.Age / particle.Lifetime);

    void Advance(ParticleStyle style, float seconds)
    {
        var kept = 0;
        for (var i = 0; i < particles.Count; i++)
        {
            var particle = particles[i];
            particle.Age += seconds;
            // Without the floor at zero, strong drag over a long step would turn the particle
            // back.
            particle.Velocity = (particle.Velocity + style.Gravity * seconds) * Math.Max(0, 1 - style.Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            // The list hands out copies, so survivors are written back, closing gaps in order.
            if (particle.Age < particle.Lifetime) particles[kept++] = particle;
        }
        particles.RemoveRange(kept, particles.Count - kept);

        age += seconds;
        // A style without a rate stops here on the first step after its burst.
        IsEmitting &= style.Rate > 0 && age < style.Duration;
        if (!IsEmitting) return;
        // Runs after the movement, so newborns start at age zero. A rate of 25 over 0.1 seconds
        // owes 2.5: two are thrown and 0.5 waits.
        for (owed += style.Rate * seconds; owed >= 1; owed--) Emit(style);
    }

    void Emit(ParticleStyle style)
    {
        random ??= new Random(App.Current.Options.Seed ^ InstanceId);
        // The initialisers roll in the order written, so reordering them changes what a seed
        // produces.
        particles.Add(new Particle
        {
            Sprite = style.Sprites[random.Next(style.Sprites.Count)],
            Color = style.Colors[random.Next(style.Colors.Count)],
            Position = style.Area * new Vector2(Within((-0.5f, 0.5f)), Within((-0.5f, 0.5f))),
            Velocity = Angles.Direction(Within(style.Direction)) * Within(style.Speed),
            Lifetime = Within(style.Lifetime),
            Size = Within(style.Size),
            Angle = Within(style.Angle),
            Spin = Within(style.Spin),
        });
    }

    /// <summary>
    /// Needs the dice that Emit creates first.
    /// </summary>
    float Within((float Min, float Max) range) => float.Lerp(range.Min, range.Max, random!.NextSingle());

    struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector2 Position, Velocity;
        public float Age, Lifetime, Size, Angle, Spin;
    }
}
