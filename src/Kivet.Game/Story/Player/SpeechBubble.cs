namespace Kivet.Game.Story;

/// <summary>
/// Types a bubble's line out, and moves the bubble up out of the way once a later one is being spoken,
/// so that the line to read is always in the same place.
/// </summary>
public sealed class SpeechBubble(Label line) : Component, IPoser
{
    public const string Born = "born";
    public const string Gray = "gray";

    private const float CharactersPerSecond = 60;

    // An earlier line fits between the favour bar and the tallest head.
    private const float AsideScale = 0.64f;
    private const float AsideRise = 1208;
    private const float AsideSeconds = 0.2f;

    private double _spokenAt;
    private double _latestAt;

    public bool IsLatest => Owner.Parent?.Children[^1] == Owner;

    /// <summary>Makes this the line being spoken.</summary>
    public void Speak()
    {
        Owner.BringToFront();
        _spokenAt = _latestAt = Time.UnscaledNow;
        line.VisibleCharacters = 0;
    }

    public void Adjust(ref Pose pose)
    {
        if (!IsLatest)
        {
            pose.Offset += new Vector2(0, AsideRise);
            pose.Scale *= AsideScale;
            pose.Opacity *= Math.Min(1, (float)(Time.UnscaledNow - _latestAt) / AsideSeconds);
        }
    }

    protected override void EveryFrame()
    {
        _latestAt = IsLatest ? Time.UnscaledNow : _latestAt;
        line.VisibleCharacters = (int)Math.Min(line.Text.Length, (Time.UnscaledNow - _spokenAt) * CharactersPerSecond);
    }
}
