/*
 * Builds the bubble for a line from the art listed under its name, and gives it two animated
 * states. Born starts the typing through SpeechBubble and pops the bubble in; Gray dims its text.
 * SpeechBubble also tells the name tag whether this is still the latest line.
 */
using SkiaSharp;

namespace Kivet.Game.Story;

internal static class BubbleTemplate
{
    private const float Width = 1110;
    private const float Height = 220;
    private const float SwitchSeconds = 0.18f;

    /// <summary>
    /// TagColour picks by the first character's code modulo the length, so "A" (65 % 5 = 0) is
    /// violet. Adding or moving a colour changes the speakers' colours.
    /// </summary>
    private static readonly SKColor[] s_tagColours = [Palette.Violet, Palette.Coral, Palette.Leaf, new(0xffe583ae), new(0xff5f9fdc)];

    [Template(StoryWindow.BubbleFolder + "*")]
    private static SceneObject? Bubble(string name)
    {
        if (!StoryStage.Art.Bubbles.TryGetValue(name, out var art))
        {
            return null;
        }

        // No speaker means narration, which has its own colours and must not reach NameTag:
        // TagColour reads the name's first character.
        var isNarration = art.Speaker.Length == 0;
        var line = Ui.Label("Text", "", 46, isNarration ? Palette.Cream : Palette.Ink).Aligned(Anchor.Left).Filling(48, 36, 40, 20);
        var fill = isNarration ? Palette.Groove : art.IsPlayer ? Palette.Teal.Lighter(0.86f) : Palette.Cream;
        var bubble = Ui.Box(name, Ui.Outlined(fill, 40) with { BorderWidth = 6, Shadow = 10 }, Width, Height)
            .At(Anchor.Bottom, 0, StoryStage.BubbleHeight)
            .Holding(line);
        var speech = bubble.Add(new SpeechBubble(line.Get<Label>()));
        bubble.Holding(isNarration ? null : NameTag(art).SeenWhile(() => speech.IsLatest));
        // Kept from the start because Recede changes the label's colour; blending from the current
        // one would add up frame by frame.
        var ink = line.Get<Label>().Color;

        void Appear(float share)
        {
            // Speak would restart the typing on each call, so it is tied to the state's opening
            // share of exactly 0.
            if (share == 0)
            {
                speech.Speak();
                line.Get<Label>().Color = ink;
            }

            bubble.LocalScale = new Vector2(float.Lerp(0.96f, 1, Ease.OutBack(share)));
        }

        void Recede(float share)
        {
            // Sets the full size in case the bubble turns gray before its pop has ended.
            bubble.LocalScale = Vector2.One;
            line.Get<Label>().Color = ink.Blend(Palette.FadedInk, share / 2);
        }

        return bubble.With(new Animator(new(SpeechBubble.Born, SwitchSeconds, Appear), new(SpeechBubble.Gray, SwitchSeconds, Recede))
        {
            Initial = SpeechBubble.Born,
        });
    }

    /// <summary>The colour of a speaker's name. It follows from the name, so that each speaker keeps theirs from story to story.</summary>
    public static SKColor TagColour(string speaker) => s_tagColours[speaker[0] % s_tagColours.Length];

    private static SceneObject NameTag(BubbleArt art)
    {
        var colour = art.IsPlayer ? Palette.Teal : TagColour(art.Speaker);
        // Allows 40 for each character and 110 for the ends: a name of three gets a tag 230 wide.
        return Ui.Box("NameTag", Ui.Raised(colour, 26) with { Lip = 8 }, art.Speaker.Length * 40 + 110, 84)
            .Pinned(art.IsPlayer ? Anchor.TopRight : Anchor.TopLeft, art.IsPlayer ? -36 : 36, 50)
            .Holding(Ui.Heading("Name", art.Speaker, 40).At(0, 4));
    }
}
