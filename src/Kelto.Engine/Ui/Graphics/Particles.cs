namespace Kelto.Engine;

/// <summary>
/// Sprites thrown from inside the node's rect. A particle's flight follows from its number and its age alone, so
/// nothing is stored or stepped for it. The effect plays whenever its node becomes active. A missing sprite is left
/// out of the mix.
/// </summary>
public sealed class Particles(params Sprite?[] sprites) : Graphic
{
    // A particle has lost this share of its speed by the end of its life.
    private const float SlowDown = 0.35f;

    private readonly Sprite[] sprites = [.. sprites.OfType<Sprite>()];
    private double age;
    private int seed;

    public int Count { get; init; } = 12;

    /// <summary>The seconds over which the particles are born; 0 is one burst.</summary>
    public float EmitSeconds { get; init; }

    public float Lifetime { get; init; } = 0.8f;
    public (float Min, float Max) Speed { get; init; } = (200, 500);
    public (float Min, float Max) Size { get; init; } = (30, 50);

    /// <summary>The directions, in degrees counter-clockwise from the right.</summary>
    public (float Min, float Max) Angle { get; init; } = (0, 360);

    public float Gravity { get; init; }

    /// <summary>The fastest turn, in degrees a second either way.</summary>
    public float Spin { get; init; } = 180;

    /// <summary>A steady stream without end instead of one burst.</summary>
    public bool Loops { get; init; }

    public bool InRealTime { get; init; } = true;
    public bool DestroysWhenDone { get; set; }

    /// <summary>The seconds until the last particle of a burst has gone.</summary>
    public float Duration => EmitSeconds + Lifetime;

    public bool IsPlaying => Loops || age < Duration;

    /// <summary>All that a particle may cover in its life, in the node's own space: where it is born, grown by its flight.</summary>
    public Rect Reach
    {
        get
        {
            // The farthest flight in each direction lies at the ends of the range of angles, or where it crosses an axis.
            var farthest = Math.Max(Math.Abs(Speed.Min), Math.Abs(Speed.Max)) * Lifetime * (1 - SlowDown);
            List<Vector2> ends = [Vector2.Zero, new(0, -Gravity * Lifetime * Lifetime / 2)];
            for (var degrees = MathF.Ceiling(Angle.Min / 90) * 90; degrees < Angle.Max; degrees += 90)
                ends.Add(Heading(degrees) * farthest);
            ends.AddRange([Heading(Angle.Min) * farthest, Heading(Angle.Max) * farthest]);
            var (least, most) = (ends.Aggregate(Vector2.Min), ends.Aggregate(Vector2.Max));
            return Rect.Between(Node.Rect.Min + least, Node.Rect.Max + most).Grow(Size.Max / 2);

            static Vector2 Heading(float degrees) =>
                MathF.SinCos(float.DegreesToRadians(degrees)) is var (sin, cos) ? new(cos, sin) : default;
        }
    }

    // Each particle's flight follows its age.
    internal override bool ChangesByItself => true;

    public void Play() => (age, seed) = (0, Time.Frame);

    public void Stop() => age = Duration;

    protected override void OnEnabled() => Play();

    protected override void OnUpdate()
    {
        age += InRealTime ? Time.RealDelta : Time.Delta;
        if (DestroysWhenDone && !IsPlaying)
            Node.Destroy();
    }

    protected override void Draw(Painter painter, Rect rect)
    {
        if (sprites.Length == 0)
            return;
        for (var i = 0; i < Count; i++)
        {
            var sinceBirth = age - (Loops ? Lifetime : EmitSeconds) * i / Count;
            var generation = (int)Math.Floor(sinceBirth / Lifetime);
            if (generation == 0 || (generation > 0 && Loops))
                DrawParticle(painter, rect, i + generation * Count, (float)(sinceBirth % Lifetime));
        }
    }

    private void DrawParticle(Painter painter, Rect birthplace, int number, float seconds)
    {
        var life = seconds / Lifetime;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Draw(Angle, 0)));
        var position = birthplace.Min + birthplace.Size * new Vector2(Draw((0, 1), 1), Draw((0, 1), 2))
            + new Vector2(cos, sin) * Draw(Speed, 3) * seconds * (1 - life * SlowDown)
            - new Vector2(0, Gravity * seconds * seconds / 2);
        var sprite = sprites[number % sprites.Length];
        var largest = Rect.Around(Vector2.Zero, sprite.Size * Size.Max / Math.Max(sprite.Size.X, sprite.Size.Y));
        var transform = Matrix3x2.CreateScale(Draw(Size, 4) / Size.Max * Math.Min(life * 8, 1))
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Draw((-Spin, Spin), 5) * seconds))
            * Matrix3x2.CreateTranslation(position);
        painter.Draw(sprite, largest, transform, Color.WithAlpha(Alpha * Math.Min((1 - life) * 3, 1)));

        float Draw((float Min, float Max) range, int trait)
        {
            var bits = (uint)(seed * 7919 + number * 8 + trait) * 0x9E3779B1;
            bits = (bits ^ bits >> 15) * 0x85EBCA6B;
            return float.Lerp(range.Min, range.Max, (bits ^ bits >> 13) % 1024 / 1023f);
        }
    }
}
