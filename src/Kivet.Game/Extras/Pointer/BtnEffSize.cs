namespace Kivet.Game.Extras;

/// <summary>Shrinks a control's particle effects on a screen narrower than the 16:9 that they were made for.</summary>
public sealed class BtnEffSize : Component
{
    private const float defaultW = 1920;
    private const float defaultH = 1080;
    private const float defaultRatio = defaultW / defaultH;

    /// <summary>The effects that also live shorter, and so reach less far.</summary>
    public IReadOnlyList<Particles> particleList_life { get; init; } = [];

    public float screenWidth { get; init; } = Screen.Width;

    public float screenHeight { get; init; } = Screen.Height;

    protected override void WhenCreated()
    {
        var mSize = Math.Min(1, screenWidth / (screenHeight * defaultRatio));
        foreach (var effect in particleList_life)
        {
            effect.Lifetime *= mSize;
        }

        foreach (var effect in Owner.AllInBranch<Particles>())
        {
            effect.Size *= mSize;
        }
    }
}
