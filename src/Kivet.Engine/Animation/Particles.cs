using SkiaSharp;

namespace Kivet.Engine;

/// <summary>
/// A burst or a steady stream of small pictures, in screen units. Each particle's place follows from its number and the time,
/// so nothing is simulated while it is not drawn, and the game's dice are left alone.
/// </summary>
public sealed class Particles(params Picture?[] pictures) : Graphic
{
    private double? _began;

    /// <summary>The pictures that the particles take in turn.</summary>
    public Picture?[] Pictures { get; set; } = pictures;

    public int Count { get; set; } = 12;

    public float Lifetime { get; set; } = 1;

    /// <summary>A steady stream rather than one burst.</summary>
    public bool Loops { get; set; }

    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>The width of a particle.</summary>
    public float Size { get; set; } = 40;

    /// <summary>What the size is multiplied by at the end of a particle's life.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>The greatest starting speed; the least is half of it.</summary>
    public float Speed { get; set; } = 300;

    /// <summary>The middle of the directions they leave in, in degrees: 90 is up.</summary>
    public float Direction { get; set; } = 90;

    public float Spread { get; set; } = 360;

    /// <summary>The pull downwards.</summary>
    public float Gravity { get; set; }

    /// <summary>The greatest turning speed, in degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>Each particle turns to face the way it goes, as a creature does, in place of spinning. Its picture faces right.</summary>
    public bool Heading { get; set; }

    /// <summary>The size of the area they start from.</summary>
    public Vector2 Source { get; set; }

    public bool IsPlaying => _began is { } began && (Loops || Time.Now - began < Lifetime);

    public void Play() => _began = Time.Now;

    protected internal override void WhenEnabled() => _began = PlaysWhenEnabled ? Time.Now : _began;

    protected override void Draw(Painter painter, SKRect bounds)
    {
        for (var index = 0; index < Count && IsPlaying; index++)
        {
            var lives = (Time.Now - _began!.Value) / Lifetime - (Loops ? (double)index / Count : 0);
            if (lives >= 0 && Pictures[index % Pictures.Length] is { } picture)
            {
                DrawOne(painter, picture, seed: (uint)(index + Count * (int)lives + (int)(_began.Value * 97)), share: (float)(lives % 1));
            }
        }
    }

    private void DrawOne(Painter painter, Picture picture, uint seed, float share)
    {
        var age = share * Lifetime;
        var direction = Direction + Spread * Scatter(ref seed);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(direction));
        var distance = Speed * (0.75f + Scatter(ref seed) / 2) * age;
        var start = Source * new Vector2(Scatter(ref seed), Scatter(ref seed));
        var height = Size * picture.Size.Height / picture.Size.Width;

        using var saved = painter.Save();
        painter.Transform(Matrix3x2.CreateTranslation(start.X + cos * distance, -start.Y - sin * distance + Gravity * age * age / 2));
        var turn = 2 * Spin * Scatter(ref seed) * age;
        painter.Transform(Matrix3x2.CreateRotation(float.DegreesToRadians(Heading ? -direction : turn)));
        painter.Transform(Matrix3x2.CreateScale(float.Lerp(1, Growth, share) * (0.85f + 0.3f * Scatter(ref seed))));

        // It fades in over the first tenth of its life and out over the last third.
        var opacity = Math.Min(1, Math.Min(share * 10, (1 - share) * 3));
        painter.Draw(picture, SKRect.Create(-Size / 2, -height / 2, Size, height), opacity: opacity);
    }

    /// <summary>The next number of a particle's own random sequence, from -0.5 to 0.5.</summary>
    private static float Scatter(ref uint seed)
    {
        seed = (seed ^ (seed >> 15)) * 0x2c1b3c6d + 0x9e3779b9;
        seed = (seed ^ (seed >> 13)) * 0x297a2d39;
        return (seed >> 8) / (float)(1 << 24) - 0.5f;
    }
}
