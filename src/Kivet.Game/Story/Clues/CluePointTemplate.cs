using SkiaSharp;

namespace Kivet.Game.Story;

/// <summary>Clue points, and the documents that hold some of them.</summary>
internal static class CluePointTemplate
{
    private const float PaperSize = 1000;
    private const float CaptionInset = 10;

    /// <summary>A ring that invites a tap, and a caption that reaches outwards so that it does not meet its neighbours.</summary>
    public static SceneObject OnFigure(int number, ClueArea area, float middle)
    {
        var side = Math.Sign(MathF.Round(area.X + area.Width / 2 - middle));
        var caption = side switch
        {
            < 0 => Caption().Pivoted(1, 0.5f).At(Anchor.Left, 0, 0),
            > 0 => Caption().Pivoted(0, 0.5f).At(Anchor.Right, 0, 0),
            _ => Caption().Pivoted(0.5f, 1).At(Anchor.Bottom, 0, 4),
        };
        var ring = Ui.Node("Ring", Circle(area.Width + 26, Palette.Ink, 16), Circle(area.Width + 18, Palette.Gold, 8));
        return Point(number, area, ring, caption);
    }

    [Template(HighLightPointModel.SWPath + "*")]
    private static SceneObject? Document(string name)
    {
        if (!StoryStage.Art.Papers.TryGetValue(name, out var art))
        {
            return null;
        }

        // The close button lies where the story's own buttons do: putting the document down is the way on.
        return Ui.Layer(name,
                Ui.Blocker().Faded(0.55f),
                Ui.Picture("Paper", art.Picture, PaperSize, PaperSize).Scaled(0.95f).At(Anchor.Bottom, 0, 1140).With(Motion.PopIn())
                    .Holding(art.Points.Select((area, index) => OnPaper(index + 1, area))),
                Ui.Button("closeBtn", "放下文件", Palette.Gold, 560, 132, "arrow_down").At(Anchor.Bottom, 0, 196))
            .With<HighLightPointWindowModel>();
    }

    // The caption stands inside its row, at the end that the document keeps clear for it.
    private static SceneObject OnPaper(int number, ClueArea area) =>
        Point(number, area, Ui.Icon("magnifier", 60).At(Anchor.Right, 0, 0),
            Caption(PaperArt.CaptionSize).Pivoted(1, 0.5f).At(Anchor.Right, -CaptionInset, 0));

    private static SceneObject Point(int number, ClueArea area, SceneObject invitation, SceneObject caption)
    {
        var half = new Vector2(area.Width, area.Height) / 2;
        var model = new HighLightPointModel();
        invitation.With(Motion.Pulse(0.08f, 1)).SeenWhile(() => model.IsInviting);
        var button = Ui.Node("hlp_btn")
            .With(new PolygonCollider([-half, half with { Y = -half.Y }, half, half with { X = -half.X }]))
            .With<PolygonCollider2DRaycaster>();
        return Ui.Node($"high_point_{number}", invitation, button, caption).Covering(area).With(model);
    }

    private static SceneObject Caption(float fontSize = 32) =>
        StoryStage.Plate("lableGroup", "hlp_label", "", fontSize, Palette.Teal).With(Motion.PopIn(from: 0.4f)).Hidden();

    public static SceneObject Circle(float size, SKColor colour, float width) =>
        Ui.Box("Circle", new BoxStyle(default, size / 2) { Border = colour, BorderWidth = width }, size, size);
}
