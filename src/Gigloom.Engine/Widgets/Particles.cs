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
    readonly List<Particle> alive = [];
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
        foreach (var particle in alive)
        {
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
        alive.Clear();
        owed = Burst;
    }

    protected override void OnUpdate()
    {
        var seconds = Clock.RealDelta;
        for (owed += Rate * seconds; owed >= 1; owed--)
            alive.Add(NewParticle());

        for (var i = alive.Count - 1; i >= 0; i--)
        {
            var particle = alive[i];
            particle.Age += seconds;
            particle.Velocity += Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            alive[i] = particle;
            if (particle.Age >= Lifetime)
                alive.RemoveAt(i);
        }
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
