/*
 * Builds the four tutorial windows from one shared tree, varying the frame's height, the speaker's
 * offset and the window component attached. TutorialWindow finds the parts by name, so a name
 * changed here has to change there too. The mask, title, answers, visitor button and hand start
 * hidden until a step needs them, while the portrait holder and the line start empty and are
 * filled as steps are shown.
 */
using SkiaSharp;

namespace Kivet.Game.Tutorial;

/// <summary>The four tutorial windows. They differ in where the speaker stands, who must not hide what they point at.</summary>
internal static class TutorialTemplate
{
    public const float LowFrame = 250;
    private const float MiddleFrame = 1000;

    /// <summary>As high as the frame can stand without the speaker's head hiding the hub's top row.</summary>
    private const float HighFrame = 1335;

    /// <summary>The height of the gap between the dispatch window's staff and its buttons.</summary>
    public const float DispatchFrame = 550;

    /// <summary>Low enough for the speaker to stand below the candidates' cards.</summary>
    public const float HireFrame = 200;

    /// <summary>Below the first row of the employees that a department slot can take.</summary>
    public const float PickFrame = 470;

    public const float LeftSpeaker = -340;
    public const float RightSpeaker = 300;

    /// <summary>Beside the recruiting window's buttons, under its right-hand card.</summary>
    public const float CornerSpeaker = 400;

    [Template("UIPrefab/RookieGuideUIWnd")]
    private static SceneObject Main() => Window(HighFrame, LeftSpeaker).With<RookieGuideUIWnd>();

    [Template("UIPrefab/RookieJianliGuideUIWnd")]
    private static SceneObject Recruiting() => Window(MiddleFrame, RightSpeaker).With<RookieJianliGuideUIWnd>();

    [Template("UIPrefab/RookieDepartmentGuideUIWnd")]
    private static SceneObject Departments() => Window(HighFrame, LeftSpeaker).With<RookieDepartmentGuideUIWnd>();

    [Template("UIPrefab/RookieBuildIncomeMultipleGuideUIWnd")]
    private static SceneObject Boost() => Window(MiddleFrame, LeftSpeaker + RookieBuildIncomeMultipleGuideUIWnd.SideStep)
        .With<RookieBuildIncomeMultipleGuideUIWnd>();

    /// <summary>
    /// The height goes on the frame inside Cove_Content, not on that layer. TutorialWindow relies
    /// on this when a staff window opens: with the frame at 1335 and a wanted height of 550, it
    /// shifts the layer by -785, and setting the layer to zero brings the usual place back.
    /// </summary>
    private static SceneObject Window(float frameHeight, float speakerX) => Ui.Window(
        Ui.Blocker().Named("MaskBase").Hidden(),
        TitleFrame().Hidden(),
        Ui.Layer("Cove_Content", SpeakerFrame(speakerX).At(Anchor.Bottom, 0, frameHeight)),
        Ui.TapArea("next_btn").OnClick(() => AudioController.Instance.SoundPlay(Sounds.Page)),
        Ui.Node("SelectionBtnGroup", Answer(1, Palette.Teal).At(0, 85), Answer(2, Palette.Gold).At(0, -85)).At(0, 130).Hidden(),
        VisitorButton().Hidden(),
        Hand().Hidden())
        .Blocking();

    private static SceneObject SpeakerFrame(float speakerX)
    {
        // Stays an empty holder, because InstantiateRole destroys its children before it adds the
        // step's portrait.
        var portrait = Ui.Node("role_pos").At(Anchor.Top, speakerX, 0);
        var frame = Ui.Panel("Cove_N01", 1120, 230);
        return frame.Holding(
            portrait,
            Ui.Label("Conver_Label", "", 46).Aligned(Anchor.Left).Filling(44, 44, 36, 34),
            Ui.Pill("NextCue", 230, 62, Palette.Gold).At(Anchor.BottomRight, -170, 0).With(Motion.PopIn()).With(Motion.Bob(4, 1)).Holding(
                Ui.Label("Text", "点击继续", 32).At(-20, 2),
                Ui.Icon("arrow_right", 38).At(74, 0)).Hidden())
            .With(new Animator(
                new AnimationClip("born", 0.25f, share => frame.LocalScale = new(float.Lerp(0.94f, 1, Ease.OutBack(share)))),
                new AnimationClip("gray", 0.25f, Listen)));

        // Runs through the gray clip, taking brightness from 1 to 0.8 as the share rises to 1;
        // halfway it is 0.9.
        void Listen(float share)
        {
            // A born clip cut short would otherwise leave the frame at a scale other than 1.
            frame.LocalScale = Vector2.One;
            frame.Child("NextCue").SetActive(false);
            // Searched on each call, since the portrait's pictures are replaced while the window
            // lives.
            foreach (var picture in portrait.AllInBranch<Image>())
            {
                picture.Material.Brightness = 1 - share / 5;
            }
        }
    }

    /// <summary>Frames the first view of the estate like the title of a film.</summary>
    private static SceneObject TitleFrame()
    {
        var band = new BoxStyle(Palette.Ink);
        // Each band slides in from an offset equal to its own height, 150 or 340, so it starts
        // just outside the screen; change the two numbers together.
        return Ui.Layer("MainUiEdge",
            Ui.Box("TopBand", band, Screen.Width, 150).Pinned(Anchor.Top).With(Motion.SlideIn(0, 150, 0.6f)),
            Ui.Box("BottomBand", band, Screen.Width, 340).Pinned(Anchor.Bottom).With(Motion.SlideIn(0, -340, 0.6f)).Holding(
                Ui.Heading("Name", "晴川里", 96, Palette.Gold).At(0, 80),
                Ui.Label("Facts", "楼龄三十年 · 居民三百户 · 维修工一名", 40, Palette.Cream).At(0, -20),
                Ui.Label("Cue", "点击继续", 34, Palette.Sky).At(0, -108).With(Motion.Pulse())));
    }

    /// <summary>
    /// The Text child is renamed with the number so that the two captions, empty here, can be told
    /// apart; answer 1 pops in after 0.15 seconds and answer 2 after 0.3.
    /// </summary>
    private static SceneObject Answer(int number, SKColor colour) => Ui.Button($"select_btn_{number}", "", colour, 900, 136)
        .Do(button => button.Child("Text").Named($"Text_Choose{number}")).With(Motion.PopIn(delay: 0.15f * number));

    private static SceneObject VisitorButton() => Ui.Box("Button_MainStory", Ui.Raised(Palette.Cream, 44), 620, 200).Holding(
        Ui.Pill("Disc", 150, 150, Palette.Violet.Lighter()).At(Anchor.Left, 110, 6)
            .Holding(Ui.Picture("Visitor", ArtPaths.Portrait("he_ayi"), 150, 150).At(0, 8).With(Motion.Sway(4, 0.9f))),
        Ui.Label("Caption", "有居民来访", 56, Palette.Coral).At(80, 38),
        Ui.Label("Detail", "咚咚咚！咚咚咚咚！", 34).At(88, -30),
        Ui.Icon("exclamation", 90).At(Anchor.TopRight, -16, -8).With(Motion.Bob(6, 0.7f)))
        .At(0, 240).With<Button>().With(Motion.PopIn()).With(Motion.Pulse(0.02f));

    /// <summary>A tapping hand, with a ripple where its finger lands.</summary>
    private static SceneObject Hand()
    {
        // Shared by the ripple and the hand's bob, so that the two keep time.
        const float Beat = 0.9f;
        var ring = new BoxStyle(Palette.White.WithAlpha(90), 90) { Border = Palette.Gold, BorderWidth = 12 };
        return Ui.Node("GuideHand",
            Ui.Box("Fingertip", ring, 180, 180).At(0, HandPlace.Reach).With(new Motion((ref pose, seconds) =>
            {
                // Runs from 0 to 1 within each beat: at 1.35 seconds it is 0.5, which gives a
                // scale factor of 0.9 and an opacity factor of about 0.94.
                var share = seconds % Beat / Beat;
                pose.Scale *= float.Lerp(0.3f, 1.1f, Ease.OutQuad(share));
                pose.Opacity *= 1 - Ease.InQuart(share);
            })),
            Ui.Picture("Hand", "Icon/hand", 160, 200).At(6, 4).With(Motion.Bob(12, Beat)))
            .With(Motion.PopIn(from: 1.6f));
    }
}
