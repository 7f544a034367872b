/*
 * Builds the demo map in code: SetUp fills the empty map object with scenery and buildings, puts
 * the demo's press handler and button bar in place and closes the login window. A tap hits a
 * building's hitBox, whose parent carries the BaseRoot that then swaps the old look for the new.
 * On the gym it also opens the choice window, whose answer sets the trainee going. BaseRoot,
 * XuanzeWin and DemoUIController find their children by the names given here, so a rename must be
 * made on both sides.
 */
using SkiaSharp;
using static Kivet.Game.Community.MapParts;

namespace Kivet.Game.Extras;

/// <summary>The demo map: the first community's scenery with buildings that a tap does up. Nothing in play leads to it.</summary>
public static class DemoScene
{
    private const int GymPlot = 7;
    private const float OldLookSeconds = 0.4f;
    private const string LeavingTrigger = "Leave";

    /// <summary>Puts the demo in the place of the title screen.</summary>
    public static void SetUp()
    {
        var map = Scene.Get(DemoMapController.MapName);
        if (map.Children.Count > 0)
        {
            // A second SetUp also ends here, because the first has filled the map.
            throw new InvalidOperationException("The demo cannot share the scene with another map.");
        }

        var layout = LayoutOf(1);
        Camera.Main.Background = SKColor.Parse(layout.BackdropColour);
        map.With<DemoMapController>().Holding(
        [
            SceneryTemplate.Build(layout),
            SceneryTemplate.Road(layout),
            HitBox("Ground", layout.Ground.Picture.Size, Vector2.Zero),
            .. layout.Buildings.Select(Building),
        ]);
        // SwipeHandler is removed so that a press is not handled by both it and DemoSwipeHandler.
        Scene.Get("MapPointerTarget").With<DemoSwipeHandler>().Get<SwipeHandler>().Remove();
        ButtonBar().SetParent(Scene.Get("Canvas"));
        UIManager.Instance.CloseUI(EnumUIType.LoginUIWnd);
    }

    [Template("00UI/Xuanze")]
    private static SceneObject Choice() => Ui.Dialog("添置器材", 960, 760, close: null,
        Ui.Label("Question", "新场地收拾好了，先添哪一样？", 44).At(Anchor.Top, 0, -140),
        Option("Btn_Xuanze1", "拳击沙袋", "Texture/Demo/punching_bag", Palette.Gold).At(-215, -80),
        Option("Btn_Xuanze2", "电光线圈", "Texture/Demo/coil", Palette.Sky).At(215, -80))
        .With<XuanzeWin>();

    private static SceneObject Option(string name, string caption, string picture, SKColor colour) =>
        Ui.Box(name, Ui.Raised(colour.Lighter()) with { Gloss = false }, 390, 480).With<Button>().Holding(
            Ui.Picture("Picture", picture, 240, 320).At(0, 50).With(Motion.Bob(6)),
            Ui.Label("Text", caption, 46).At(Anchor.Bottom, 0, 75));

    private static SceneObject ButtonBar() => Ui.Layer("DemoButtons",
        Ui.Button("checkTaskBtn", "查看任务", width: 440, icon: "clipboard").At(Anchor.Bottom, 0, 140),
        Ui.IconButton("SetBtn", "gear").Pinned(Anchor.TopRight, -36, -36))
        .With<DemoUIController>();

    private static SceneObject Building(BuildingPlace place)
    {
        var isGym = place.Number == GymPlot;
        var old = Piece("oldParent", MapOrder.Standing).Holding(LookTemplates.Appearance(place.Looks[0]));
        // The height is 1 at share 0 and 0 at share 1; an in-back ease dips below 0 first, so the
        // building stretches a little before it collapses.
        var leaving = new AnimationClip(LeavingTrigger, OldLookSeconds, share => old.LocalScale = new Vector2(1, 1 - Ease.InBack(share)));
        // Disabled, so the old look stands still until BaseRoot.Show enables it. The clip lasts as
        // long as m_OldHideTime, 0.4 seconds, so the looks are swapped just as the old one is
        // flat.
        old.Add(new Animator(leaving) { Initial = LeavingTrigger, Enabled = false });
        return Point(isGym ? BaseRoot.Gym : $"BasePrefab_{place.Number}", place.Position).Holding(
            old,
            Piece("newParent", MapOrder.Standing).Holding(
                LookTemplates.Appearance(place.Looks[^1]).With(Motion.PopIn(from: 0.5f)),
                isGym ? Trainee() : null),
            Point("hitBox").With(new PolygonCollider(place.TapArea)))
            .With(new BaseRoot { m_OldHideTime = OldLookSeconds });
    }

    private static SceneObject Trainee()
    {
        var body = Person("zhou_dali");
        // BaseRoot hides the bag when the new look appears and shows it again once the choice is
        // made.
        var bag = Ui.Picture(BaseRoot.Equipment, "Texture/Demo/punching_bag", 75, 100).Pivoted(0.5f, 0).At(75, 0);
        var training = new AnimationClip(BaseRoot.TrainingTrigger, 0.6f, share =>
        {
            body.Get<Figure>().Play("atk01");
            bag.Rotation = -12 * Ease.Arch(share);
        });
        return Point(BaseRoot.Trainee, new Vector2(-0.4f, -1.3f)).Holding(body, bag).With(new Animator(training with { Loops = true }));
    }
}
