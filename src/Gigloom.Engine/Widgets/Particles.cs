namespace Gigloom.Engine;

/// <summary>Sends out small sprites from anywhere in its box for as long as it is active: confetti, sparks, notes.</summary>
public sealed class Particles(params string[] spriteNames) : Widget
{
    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Angle, Spin, Size;
        public Color Color;
        public Picture? Picture;
    }

    // Decoration has dice of its own, so that showing it never changes what a seeded run draws.
    readonly Random random = new(1);

    // An array rather than a list: the class library's list is not compiled ahead for a struct of ours, and compiling it
    // held up the frame in which the first dialog that celebrates opened.
    Particle[] alive = new Particle[16];
    int count;
    float owed;

    /// <summary>New particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles sent at once whenever it is enabled.</summary>
    public int Burst { get; init; }

    public float Lifetime { get; init; } = 1.5f;

    public (float Min, float Max) Speed { get; init; } = (100, 200);

    /// <summary>Degrees, anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) ParticleSize { get; init; } = (14, 26);

    /// <summary>The fastest turn, in degrees a second.</summary>
    public float Spin { get; init; }

    public Vector2 Gravity { get; init; }

    public Color[] Colors { get; init; } = [Color.White];

    public override void Draw(Painter painter, in Matrix3x2 matrix, Color tint)
    {
        for (var i = 0; i < count; i++)
        {
            ref readonly var particle = ref alive[i];
            if (particle.Picture is not { } picture)
                continue;

            var fade = Math.Min(1, Math.Min(particle.Age * 8, (1 - particle.Age / Lifetime) * 3));
            var place = Matrix3x2.CreateScale(particle.Size / picture.Size.Y)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle))
                * Matrix3x2.CreateTranslation(particle.Position);
            painter.Draw(picture, Rect.Around(Vector2.Zero, picture.Size), place * matrix, tint * particle.Color.WithAlpha(fade));
        }
    }

    protected override void OnEnable()
    {
        Array.Clear(alive);
        (count, owed) = (0, Burst);
    }

    protected override void OnUpdate()
    {
        var seconds = Clock.RealDelta;
        for (owed += Rate * seconds; owed >= 1; owed--)
            Add(NewParticle());

        for (var i = count - 1; i >= 0; i--)
        {
            ref var particle = ref alive[i];
            particle.Age += seconds;
            particle.Velocity += Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age < Lifetime)
                continue;

            Array.Copy(alive, i + 1, alive, i, count - i - 1);
            alive[--count] = default;
        }
    }

    void Add(in Particle particle)
    {
        if (count == alive.Length)
        {
            var more = new Particle[2 * count];
            Array.Copy(alive, more, count);
            alive = more;
        }
        alive[count++] = particle;
    }

    float Between((float Min, float Max) range) => float.Lerp(range.Min, range.Max, random.NextSingle());

    Particle NewParticle()
    {
        var (sin, cos) = float.SinCos(float.DegreesToRadians(Between(Direction)));
        return new Particle
        {
            Position = new Vector2(Between((Box.Min.X, Box.Max.X)), Between((Box.Min.Y, Box.Max.Y))),
            Velocity = new Vector2(cos, sin) * Between(Speed),
            Spin = Between((-Spin, Spin)),
            Size = Between(ParticleSize),
            Color = Colors[random.Next(Colors.Length)],
            Picture = Sprites.Find(spriteNames[random.Next(spriteNames.Length)]),
        };
    }
}
