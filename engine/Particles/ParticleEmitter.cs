using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>How a particle's size and alpha run over its life.</summary>
public enum ParticleLife
{
    /// <summary>Keeps its size, and fades out at the end.</summary>
    Fade,

    /// <summary>Swells from nothing and dwindles again.</summary>
    Twinkle,

    Shrink,

    /// <summary>Swells from nothing while it fades.</summary>
    Bloom,
}

/// <summary>Throws out small pictures from anywhere in its rectangle. Lengths are its own units, times scaled seconds.</summary>
public sealed class ParticleEmitter : Graphic
{
    private const float ArtPixels = 128;

    // Decoration must not use up the game's own random numbers.
    private static readonly Random Dice = new(1);

    private readonly List<Particle> _particles = [];
    private float _playTime;
    private float _owed;
    private Vector3 _lastPosition;

    public ParticleEmitter() => TakesHits = false;

    public Texture Art { get; set; } = ParticleArt.Sparkle;

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    /// <summary>Particles thrown at once when it starts to play.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>How long it goes on emitting; for ever if it loops.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }
    public bool PlaysWhenEnabled { get; set; }
    public int MaxParticles { get; set; } = 300;
    public FloatRange Lifetime { get; set; } = new(0.6f, 1f);
    public FloatRange StartSize { get; set; } = new(24, 56);
    public FloatRange Speed { get; set; }

    /// <summary>In degrees anticlockwise from the right.</summary>
    public FloatRange Direction { get; set; } = new(0, 360);

    public FloatRange StartRotation { get; set; }

    /// <summary>In degrees a second.</summary>
    public FloatRange Spin { get; set; }

    /// <summary>Turns a second about its own long axis, as paper flutters.</summary>
    public FloatRange Tumble { get; set; }

    /// <summary>The pull downwards.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast the air slows a particle: at 1 it keeps about a third of its speed after a second.</summary>
    public float Drag { get; set; }

    public ParticleLife Life { get; set; }

    /// <summary>Whether particles stay where they are when the emitter moves on.</summary>
    public bool LeavesBehind { get; set; }

    public bool IsPlaying { get; private set; }
    public int ParticleCount => _particles.Count;

    internal override SKRect PaintBounds
    {
        get
        {
            var bounds = SKRect.Empty;
            foreach (ref readonly var particle in Particles)
            {
                bounds = SKRect.Union(bounds, SKRect.Create(particle.Position.ToSkia(), SKSize.Empty).Grown(particle.Size));
            }

            return bounds;
        }
    }

    internal Span<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    /// <summary>Stars that keep twinkling all over the rectangle.</summary>
    public static ParticleEmitter Sparkles(float rate, params Color[] colors) => new()
    {
        Colors = colors.Length > 0 ? colors : [Color.White],
        Rate = rate,
        Loops = true,
        PlaysWhenEnabled = true,
        Life = ParticleLife.Twinkle,
        Spin = new(-40, 40),
    };

    /// <summary>Stars that fly apart once, on <see cref="Play"/>.</summary>
    public static ParticleEmitter SparkleBurst(int count, params Color[] colors) => new()
    {
        Colors = colors.Length > 0 ? colors : [Color.White],
        Burst = count,
        StartSize = new(32, 84),
        Speed = new(350, 1100),
        Drag = 3,
        Life = ParticleLife.Shrink,
        Spin = new(-120, 120),
    };

    /// <summary>Paper that is thrown up once, on <see cref="Play"/>, and flutters down.</summary>
    public static ParticleEmitter Confetti(int count, params Color[] colors) => new()
    {
        Art = ParticleArt.Confetti,
        Colors = colors.Length > 0 ? colors : [Color.White],
        Burst = count,
        Lifetime = new(1.8f, 2.8f),
        StartSize = new(22, 36),
        Speed = new(600, 2200),
        Direction = new(25, 155),
        StartRotation = new(0, 360),
        Spin = new(-240, 240),
        Tumble = new(0.5f, 2),
        Gravity = 900,
        Drag = 2.2f,
    };

    /// <summary>Starts from the beginning; particles already in the air fly on.</summary>
    public void Play()
    {
        (IsPlaying, _playTime, _owed) = (true, 0, 0);
        Emit(Burst);
    }

    /// <summary>Stops emitting; particles already in the air fly on.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => _particles.Clear();

    /// <summary>Sets the alpha of the particles that are in the air now; later ones are not affected.</summary>
    public void SetLiveAlpha(float alpha)
    {
        foreach (ref var particle in Particles)
        {
            particle.Color = particle.Color.WithAlpha(alpha);
        }
    }

    internal override void AddLook(ref HashCode look)
    {
        base.AddLook(ref look);
        look.Add(Art);
        look.Add(_particles.Count > 0 && !LooksAtRest ? Clock.Frame : 0);
    }

    internal override void Paint(Painter painter)
    {
        if (Art.ImageFor(new Vector2(ArtPixels, ArtPixels / Art.Aspect), painter.IsFresh) is not { } image)
        {
            return;
        }

        var box = SKRect.Create(-0.5f, -0.5f / Art.Aspect, 1, 1 / Art.Aspect);
        var sampling = Painter.SamplingFor(image, Vector2.Zero);
        foreach (ref readonly var particle in Particles)
        {
            var (scale, alpha) = Envelope(particle.Age / particle.Lifetime);
            var size = particle.Size * scale;
            var flutter = MathF.Cos(particle.Tumble * particle.Age * MathF.Tau);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(-particle.Rotation));
            var (x, y) = (particle.Position.X, -particle.Position.Y);
            var pose = new SKMatrix(cos * size, -sin * size * flutter, x, sin * size, cos * size * flutter, y, 0, 0, 1);
            var paint = painter.Tinted(particle.Color * Color, opacity: particle.Color.A * alpha);
            paint.IsAntialias = false;
            painter.Canvas.SetMatrix(painter.Placement.Matrix);
            painter.Canvas.Concat(pose);
            ClipReach.DrawImage(painter.Canvas, image, image.Bounds(), box, sampling, paint);
        }
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected override void OnDisabled()
    {
        Stop();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        Advance(Clock.Delta);
        if (IsPlaying)
        {
            _owed += Rate * (Loops ? Clock.Delta : MathF.Min(Clock.Delta, Duration - _playTime));
            _playTime += Clock.Delta;
            Emit((int)_owed);
            _owed %= 1;
            IsPlaying = Loops || _playTime < Duration;
        }
    }

    private static float Draw(FloatRange range) => float.Lerp(range.Min, range.Max, Dice.NextSingle());

    private (float Scale, float Alpha) Envelope(float age) => Life switch
    {
        ParticleLife.Twinkle => (MathF.Sin(age * MathF.PI), 1),
        ParticleLife.Shrink => (1 - age * age, 1),
        ParticleLife.Bloom => (MathF.Sqrt(age), 1 - age),
        _ => (1, Scalar.InverseLerp(1, 0.7f, age)),
    };

    private void Advance(float seconds)
    {
        if (_particles.Count == 0)
        {
            return;
        }

        var drift = LeavesBehind ? Transform.PointToLocal(_lastPosition).XY : Vector2.Zero;
        var kept = MathF.Exp(-Drag * seconds);
        _lastPosition = Transform.Position;
        foreach (ref var particle in Particles)
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept - Vector2.UnitY * (Gravity * seconds);
            particle.Position += particle.Velocity * seconds + drift;
            particle.Rotation += particle.Spin * seconds;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private void Emit(int count)
    {
        var rect = Transform.Rect;
        _lastPosition = _particles.Count == 0 ? Transform.Position : _lastPosition;
        for (var i = 0; i < count && _particles.Count < MaxParticles; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Draw(Direction)));
            _particles.Add(new Particle
            {
                Position = rect.Min + rect.Size * new Vector2(Dice.NextSingle(), Dice.NextSingle()),
                Velocity = new Vector2(cos, sin) * Draw(Speed),
                Color = Colors[Dice.Next(Colors.Count)],
                Lifetime = Draw(Lifetime),
                Size = Draw(StartSize),
                Rotation = Draw(StartRotation),
                Spin = Draw(Spin),
                Tumble = Draw(Tumble),
            });
        }
    }

    internal struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public Color Color;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Rotation;
        public float Spin;
        public float Tumble;
    }
}
