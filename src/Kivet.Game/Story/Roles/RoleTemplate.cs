namespace Kivet.Game.Story;

/// <summary>The scenery and the figures that story steps name.</summary>
internal static class RoleTemplate
{
    private const float HopSeconds = 0.25f;
    private const float BreathSeconds = 3.2f;
    private const float BlinkEvery = 3.4f;
    private const float BlinkSeconds = 0.13f;

    private static readonly Vector2 s_bustSize = new(800, 1000);

    /// <summary>A bust that breathes and blinks, with its pivot in the middle of its lower edge.</summary>
    public static SceneObject Bust(string path)
    {
        var bust = Ui.Picture("Bust", path, s_bustSize.X, s_bustSize.Y).Pivoted(0.5f, 0).With(new Motion((ref pose, _) =>
        {
            // By the game's time rather than the figure's own, so that a change of expression does not make it catch its breath.
            pose.Scale *= new Vector2(1, 1 + 0.008f * (float)Math.Sin(Time.UnscaledNow * Math.Tau / BreathSeconds));
        }));
        var eyelids = Ui.Picture("Blink", path + "_blink", s_bustSize.X, s_bustSize.Y)
            .With(new Motion((ref pose, seconds) => pose.Opacity = (seconds + BlinkEvery / 2) % BlinkEvery < BlinkSeconds ? 1 : 0));
        return bust.Holding(eyelids);
    }

    /// <summary>Lays an object over an area of its parent's picture.</summary>
    public static SceneObject Covering(this SceneObject target, ClueArea area) =>
        target.Sized(area.Width, area.Height).At(Anchor.TopLeft, area.X + area.Width / 2, -area.Y - area.Height / 2);

    [Template(StoryWindow.ModelFolder + "*")]
    private static SceneObject? Model(string name)
    {
        if (StoryStage.Art.Scenes.TryGetValue(name, out var scenery))
        {
            return StoryStage.Backdrop(name, scenery).Tagged(Lens.SubjectTag).With(Motion.FadeIn(0.3f));
        }

        return StoryStage.Art.Roles.TryGetValue(name, out var role) ? Role(role) : null;
    }

    /// <summary>The second review window knows a figure only by the end of its name.</summary>
    [Template(ReviewSecondUIWnd.role_model_path + "*")]
    private static SceneObject? RoleByCode(string code) =>
        StoryStage.Art.Roles.FirstOrDefault(role => role.Key.EndsWith(code, StringComparison.Ordinal)).Value is { } art
            ? Role(art with { Points = [], Hand = LessonHand.None })
            : null;

    private static SceneObject Role(RoleArt art)
    {
        var bust = art.Bust is null ? Ui.Node("Bust") : Bust(art.Bust).Tagged(Lens.SubjectTag);
        bust.At(Anchor.Bottom, 0, 0)
            .Holding(art.Marks.Select(mark => Ui.Picture("Mark", mark.Picture, 0, 0).Covering(mark.Area).Tagged(Lens.SubjectTag)));
        var hop = new AnimationClip("born", HopSeconds, share => bust.LocalScale = new Vector2(1, 1 + 0.025f * Ease.Arch(share)));
        return Ui.Node("Role", bust).Sized(s_bustSize.X, s_bustSize.Y).Pivoted(0.5f, 0)
            .Holding(art.Points.Select((area, index) => CluePointTemplate.OnFigure(index + 1, area, s_bustSize.X / 2)))
            .Holding(Ui.Node("favorat_1").At(Anchor.Bottom, 300, 760), Ui.Node("favorat_2").At(Anchor.Bottom, -300, 760), Hand(art))
            .With(new Animator(hop) { Initial = hop.Trigger })
            .With(new RoleScriptModel { Resident = art.Resident });
    }

    private static SceneObject? Hand(RoleArt art)
    {
        return art.Hand switch
        {
            LessonHand.FirstPoint when art.Points is [var area, ..] =>
                Pointing(Anchor.TopLeft, area.X + area.Width * 0.7f, -area.Y - area.Height * 0.55f),
            LessonHand.SearchButton =>
                Pointing(Anchor.Bottom, StoryStage.SearchButtonPlace.X, StoryStage.SearchButtonPlace.Y - StoryStage.CounterHeight - 110),
            _ => null,
        };

        static SceneObject Pointing(Vector2 anchor, float x, float y) =>
            Ui.Picture("GuideHand", "Icon/hand", 128, 160).Pivoted(0.5f, 1).At(anchor, x, y).With(Motion.Bob(14, 0.8f));
    }
}
