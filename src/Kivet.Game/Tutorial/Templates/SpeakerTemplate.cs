using SkiaSharp;

namespace Kivet.Game.Tutorial;

/// <summary>The portraits that step rows name: a bust standing on its origin, with a name plate.</summary>
internal static class SpeakerTemplate
{
    private static readonly Dictionary<string, (string Name, SKColor Colour)> s_speakers = new()
    {
        ["guide"] = ("小禾", Palette.Teal),
        ["village_head"] = ("老村长", Palette.Violet),
        ["zhou_dali"] = ("周大力", Palette.Amber),
    };

    /// <param name="bust">A speaker and an expression, such as "guide_happy".</param>
    [Template("Tutorial/Speaker/*")]
    private static SceneObject? Speaker(string bust)
    {
        var path = $"Texture/StoryRole/{bust}";
        if (Resources.FindPicture(path) is null || !s_speakers.TryGetValue(bust[..bust.LastIndexOf('_')], out var speaker))
        {
            return null;
        }

        return Ui.Node(bust,
            RoleTemplate.Bust(path).Scaled(0.35f),
            Ui.Box("Plate", Ui.Raised(speaker.Colour), 220, 76).At(0, 2).Holding(Ui.Heading("Name", speaker.Name, 40).At(0, 6)));
    }
}
