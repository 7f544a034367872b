/*
 * Builds the recruiting window: stock figures, three candidate cards, the guarantee line, the
 * refresh buttons and the countdown. HireComployeWnd finds the widgets by name, so a name here and
 * its string there have to change together. Card puts the slot number into the names the window
 * looks up directly, while the unnumbered ones repeat on each card and are found through its
 * panel.
 */
namespace Kivet.Game.Community;

internal static class HireTemplate
{
    private const float CardWidth = 336;
    private const float CardHeight = 780;
    private const float WindowHeight = 310;

    /// <summary>
    /// The two refresh buttons lie on the same spot, so showing one calls for hiding the other.
    /// </summary>
    [Template("UIPrefab/HireComployeWnd")]
    private static SceneObject Build() =>
        Ui.Dialog("人才招聘", 1130, 1380, "Closebtn",
                Stock("staff", "Places").At(-190, 560),
                Stock("coin", "Gold").At(190, 560),
                Card(1),
                Card(2),
                Card(3),
                Ui.Label("NoCandidates", "附近的好手都在咱们公司啦", 44, Palette.FadedInk).At(0, 100),
                Ui.Inset("Guarantee", 1048, 110).At(0, -376).Holding(Ui.Row("Line", 10,
                    Ui.Label("Before", "再刷新", 40).Snug(),
                    Ui.Label("Refresh_count", "3", 56, Palette.Coral).Snug(),
                    Ui.Label("After", "次，必出", 40).Snug(),
                    Ui.Picture("Letter", StaffArt.RatingIcon(StaffRating.S), 76, 76).With(Motion.Pulse()),
                    Ui.Label("End", "级人才", 40).Snug())),
                Ui.Button("refreshbtn", "刷新简历", Palette.Sky, 480, icon: "refresh").At(0, -520),
                Ui.Button("refreshbtn_free", "免费刷新", Palette.Gold, 480, icon: "gift").At(0, -520),
                Ui.Label("Text_TimeLeft", "10 分钟后刷新简历", 34, Palette.FadedInk).At(0, -626))
            .With<HireComployeWnd>();

    /// <summary>
    /// The label is the name by which the window finds the figure, "Places" or "Gold", and not a
    /// caption.
    /// </summary>
    private static SceneObject Stock(string icon, string label) =>
        Ui.Inset("Stock", 320, 76).Holding(Ui.Amount("Amount", icon, label, fontSize: 38));

    /// <summary>
    /// Slot 2 stands in the middle. The step is 336 + 20 = 356, so the cards lie at x -356, 0 and
    /// 356 and span 1048, inside the dialog's 1130. Their delays are 0, 0.08 and 0.16, from left to
    /// right. The sparkles must not play when enabled, since InitData activates the panels; Hire
    /// starts them itself.
    /// </summary>
    private static SceneObject Card(int slot) =>
        StaffCardParts.Frame($"RoleBGPanel_{slot}", CardWidth, CardHeight, WindowHeight)
            .At((slot - 2) * (CardWidth + 20), 100).With(Motion.PopIn(delay: (slot - 1) * 0.08f, from: 0.6f)).Holding(
                StaffCardParts.Face("WorkerCard", StaffCardParts.Badges("WorkerSkill", 72, 28), foot: 264,
                    StaffCardParts.Portrait("roleImg", WindowHeight),
                    StaffCardParts.Letter("rating", 88),
                    Ui.Label($"name_{slot}", "", 44).Sized(170, 64).OneLine().Aligned(Anchor.Left).Pinned(Anchor.Left, 32, 24),
                    Ui.Label($"lv_{slot}", "", 34, Palette.Teal).Snug().Pinned(Anchor.Right, -30, 22),
                    Ui.Pill("Workplace", 270, 48, Palette.Coral).At(0, 92).Holding(Ui.Label("Text", "", 28, Palette.White)),
                    Ui.Label("slogan", "", 28, Palette.FadedInk).Sized(284, 90).At(0, -184)),
                Ui.Box($"HireBtn_{slot}", Ui.Raised(Palette.Teal), 280, 124).With<Button>().At(0, -300).Holding(
                    Ui.Heading("Text", "招募", 38).At(0, 28),
                    Ui.Icon("coin", 46).At(-92, -22),
                    Ui.Heading("Text_HireMoney", "", 36, Palette.Gold).Sized(176, 50).OneLine().At(22, -22)),
                Stamp($"HiredImg_{slot}").At(0, -190).Hidden(),
                Ui.Sparkles().At(0, 200).Set<Particles>(burst => burst.PlaysWhenEnabled = false));

    private static SceneObject Stamp(string name) =>
        Ui.Box(name, new BoxStyle(Palette.Cream, 20) { Border = Palette.Coral, BorderWidth = 9 }, 250, 100)
            .Rotated(8).With(Motion.PopIn(from: 2.2f)).Holding(Ui.Label("Text", "已入职", 58, Palette.Coral));
}
