using SkiaSharp;

namespace Kivet.Game.Story;

/// <summary>The passing effects of a story: favour won or lost, gold, a clue found.</summary>
internal static class StoryEffects
{
    private const string FavourGain = "UIPrefab/PrefabComponents/favoraty_effect_point";
    private const string FavourLoss = "UIPrefab/PrefabComponents/favoraty_sub_effect_point";
    private const float Seconds = 1.8f;
    private const float FadeSeconds = 0.4f;

    /// <summary>
    /// Hearts and words where a figure holds its favour point. They stand on the stage in front of the figures, whom the next
    /// line may replace before they have faded.
    /// </summary>
    /// <param name="whose">The resident's name, for favour that floats over someone else's figure.</param>
    public static void ShowFavour(SceneObject stage, SceneObject point, bool isLoss, int amount, string? whose)
    {
        var effect = Resources.Instantiate(isLoss ? FavourLoss : FavourGain, stage);
        effect.Position = point.Position;
        effect.Children[0].Get<Particles>().Play();
        var words = effect.Children[1];
        words.SetText((isLoss ? "好感度-" : "好感度+") + amount);
        if (whose is not null)
        {
            var tag = words.Child("Whose");
            tag.SetActive(true);
            tag.SetText(whose);
            tag.Get<Box>().Fill = BubbleTemplate.TagColour(whose);
        }
        AudioController.Instance.SoundPlay(isLoss ? Sounds.FavourDown : Sounds.FavourUp);
    }

    public static void ShowGold(SceneObject window, int amount)
    {
        var words = StoryStage.Plate("Words", "Text", $"金币{amount:+0;-0}", 60, amount < 0 ? Palette.Groove : Palette.Amber);
        Effect(Burst("coin", amount < 0), words).At(0, -60).SetParent(window);
        AudioController.Instance.SoundPlay(Sounds.Coins);
    }

    /// <summary>
    /// Sparkles on the clue, and words on the counter's edge, where they hide nothing. They belong to the window, because the figure
    /// that bore the clue leaves the stage at once.
    /// </summary>
    public static void ShowClueFound(SceneObject window, Vector2 position, string caption)
    {
        var words = StoryStage.Plate("Words", "Text", caption.Length == 0 ? "发现线索！" : $"发现线索：{caption}", 46, Palette.Amber);
        var effect = Effect(Ui.Sparkles(), words, rise: 24).SetParent(window);
        effect.Position = position;
        words.Position = window.Child("Counter/Top").Position;
        AudioController.Instance.SoundPlay(Sounds.Clue);
    }

    [Template(FavourGain)]
    private static SceneObject Gain() => Effect(Burst("heart", falls: false), FavourWords(Palette.Coral));

    [Template(FavourLoss)]
    private static SceneObject Loss() => Effect(Burst("heart_broken", falls: true), FavourWords(Palette.Groove));

    // A name rides on the words' upper edge, as it does on the speaker's bubble, and in the same colour.
    private static SceneObject FavourWords(SKColor colour) => StoryStage.Plate("Words", "Text", "", 54, colour).Holding(
        StoryStage.Plate("Whose", "Name", "", 38, colour).OutsideLayout().At(Anchor.Top, 0, 20).Hidden());

    private static SceneObject Effect(SceneObject burst, SceneObject words, float rise = 110) => Ui.Node("Effect",
        burst,
        words.With(Motion.PopIn(from: 0.3f)).With(new Motion((ref pose, seconds) =>
        {
            pose.Offset += new Vector2(0, rise * Ease.OutCubic(Math.Min(1, seconds / Seconds)));
            pose.Opacity *= Math.Clamp((Seconds - seconds) / FadeSeconds, 0, 1);
        }))).With(new Lifetime(Seconds));

    private static SceneObject Burst(string icon, bool falls) => Ui.Node("Burst").With(new Particles(Ui.Icons(icon))
    {
        Count = falls ? 5 : 12,
        Lifetime = 1.4f,
        Size = 70,
        Speed = falls ? 200 : 480,
        Spread = 170,
        Gravity = falls ? 600 : 200,
        Spin = 50,
        Source = new Vector2(120, 30),
    });
}
