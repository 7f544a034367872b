/*
 * Builds the resident's window, the reward marker of the favour bar and the heart that flies up
 * with a gain in favour. CitizenDetailUIWnd, CitizenFavorIndexCell and CitizenFavorFlyUp look up
 * their widgets by the names given here, so a rename has to be made on both sides. Those classes
 * also fill in the texts and pictures left empty.
 */
using SkiaSharp;

namespace Kivet.Game.Community;

internal static class ResidentTemplates
{
    private const float Inner = 1000;

    /// <summary>
    /// The tip and the comic buttons share one spot at the foot, which is why the window hides
    /// FavourTip before it shows special_btn_1.
    /// </summary>
    [Template("UIPrefab/CitizenDetailUIWnd")]
    private static SceneObject Window() =>
        Ui.Dialog("居民档案", 1080, 1460, "closeBtn",
                Ui.Card("Photo", 450, 620).At(-275, 330).Holding(
                    Ui.Picture("RoleBg", null, 0, 0, ImageFit.Cover).Filling(16),
                    Ui.Node("role_spawn").Filling(24, 24, 24, 24)),
                Ui.Label("c_name", "", 68).Sized(500, 96).OneLine().Aligned(Anchor.Left).At(244, 584),
                Ui.Column("Facts", 14,
                    Fact("woman", "性别", "c_sex"),
                    Fact("gift", "生日", "c_birthday"),
                    Fact("briefcase", "职业", "c_occupation"),
                    Fact("building", "住址", "c_place")).At(245, 268),
                Ui.Card("Saying", Inner, 120).At(0, -70).Holding(
                    Ui.Icon("chat", 72).At(Anchor.Left, 66, 0),
                    Ui.Label("c_slogan", "", 38).Aligned(Anchor.Left).Filling(124, 8, 24, 8)),
                Favour().At(0, -335),
                Ui.Amount("FavourTip", "heart", "Text", "常来升级设施、用心办事，好感度就会涨", 36).At(0, -614),
                ComicButton("special_btn_1").At(0, -614).Hidden(),
                ComicButton("special_btn_2").At(0, -614).Hidden())
            .With<CitizenDetailUIWnd>();

    /// <summary>
    /// Normal and Pick lie on the same spot, and ShowClaimable swaps them. Claimed sits inside
    /// Normal, so the tick can be seen only with that look. The left anchor matters, because the
    /// window sets x as a distance from the bar's left end.
    /// </summary>
    [Template(CitizenFavorIndexCell.Path)]
    private static SceneObject Marker() =>
        Ui.Node("Marker",
                Ui.Box("Stem", new BoxStyle(Palette.Ink), 6, 84).At(0, -62),
                Ui.Node("Normal",
                    Ui.Pill("Disc", 104, 104).Holding(Ui.Icon("exp", 76)),
                    Ui.Pill("Claimed", 104, 104, Palette.Backdrop).Holding(Ui.Icon("check", 70)).Hidden()).At(0, 14),
                Ui.Node("Pick",
                    Ui.Rays(260),
                    Ui.IconButton("favor_btn", "exp", 112, Palette.Gold).With(Motion.Pulse(0.08f, 0.9f))).At(0, 14).Hidden(),
                Ui.Pill("Countbase", 100, 48, Palette.Teal).At(92, 40).Holding(Ui.Label("companyex", "", 30, Palette.White)),
                Ui.Label("Threshold", "", 30, Palette.FadedInk).At(0, -132))
            .At(Anchor.Left, 0, 0).With<CitizenFavorIndexCell>();

    /// <summary>
    /// The inner node moves and fades while the outer one stays put until it is destroyed. The
    /// heart starts at height 150 and rises by 100, so it ends at 250.
    /// </summary>
    [Template("UIPrefab/UIEffects/CitizenFavorFlyUp")]
    private static SceneObject FlyUp() =>
        Ui.Node("FlyUp", Ui.Node("uiElement",
                Ui.Icon("heart", 64).Named("heart").At(-34, 0),
                Ui.Heading("favorNum", "", 44).At(36, 0)).At(0, 150))
            .With<CitizenFavorFlyUp>();

    /// <summary>
    /// The label is the name the window looks up, the caption what the player reads. The window
    /// reaches the icon beside c_sex through the label's parent, so both have to stay direct
    /// children of the inset.
    /// </summary>
    private static SceneObject Fact(string icon, string caption, string label) =>
        Ui.Inset("Fact", 510, 112).Holding(
            Ui.Icon(icon, 60).At(Anchor.Left, 52, 0),
            Ui.Label("Caption", caption, 30, Palette.FadedInk).At(Anchor.Left, 128, 0),
            Ui.Label(label, "", 38).OneLine().Aligned(Anchor.Right).Filling(176, 0, 24, 0));

    private static SceneObject Favour() =>
        Ui.Inset("Favour", Inner, 360).Holding(
            Ui.Row("Amount", 8,
                Ui.Icon("heart", 60).With(Motion.Pulse()),
                Ui.Label("Caption", "好感度 ", 38).Snug(),
                Ui.Label("c_cur_favor", "", 48, Palette.Coral).Snug(),
                Ui.Label("Slash", "/", 36).Snug(),
                Ui.Label("c_favor_limit", "", 36).Snug()).Pinned(Anchor.Left, 36, 126),
            Ui.Label("Hint", "好感达标可领公司经验", 28, Palette.FadedInk).Snug().Pinned(Anchor.Right, -40, 124),
            Ui.Bar("c_favor_bg", 900, 50, Palette.Coral).At(0, -86));

    /// <summary>
    /// Three looks are stacked over the full button, and only "lock" starts visible.
    /// ShowComicButton later swaps it for one of the others.
    /// </summary>
    private static SceneObject ComicButton(string name)
    {
        return Ui.Node(name,
                Look("lock", Palette.Paper, "lock").Holding(
                    Ui.Node("Image_lockBase", Ui.Label("Text_LockNeed", "", 40, Palette.FadedInk)).At(40, 4)),
                Look("unlcok", Palette.Gold, "book").With(Motion.Pulse(0.03f)).Hidden()
                    .Holding(Ui.Heading("Text", "新的小漫画！", 46).At(44, 5)),
                Look("Finished", Palette.Teal, "book").Holding(Ui.Heading("Text", "重温小漫画", 46).At(40, 5)).Hidden())
            .Sized(560, 124).With<Button>();

        static SceneObject Look(string look, SKColor colour, string icon) =>
            Ui.Box(look, Ui.Raised(colour)).Filling().Holding(Ui.Icon(icon, 76).At(Anchor.Left, 84, 5));
    }
}
