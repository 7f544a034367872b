/*
 * Builds the sign-in window: six cards in two rows of three, and a wide one below for the last
 * day. Each card passes through Day, which gives it the same inner nodes, so SevenDaySignItem
 * finds Item, Employee, GetBase and Active by path whatever the card looks like. SevenDaySignWin
 * looks the cards up by number, as DaySign1 to DaySign7.
 */
namespace Kivet.Game.Hub;

internal static class SignInTemplate
{
    private const int Columns = 3;
    private const float CardWidth = 300;
    private const float CardHeight = 380;
    private const float Gap = 30;
    /// <summary>
    /// Three cards and the two gaps between them: 3 * 330 - 30 = 960.
    /// </summary>
    private const float FullWidth = Columns * (CardWidth + Gap) - Gap;

    [Template("UIPrefab/7DaySignWin")]
    private static SceneObject Build() => Ui.Window(
            Ui.Blocker(),
            Ui.TitledPanel("ImageColor", "七日签到", 1060, 1480, close: "Closebtn").Holding(
                Ui.Label("Hint", "每天来小区转一转，好礼天天有", 40, Palette.FadedInk).At(0, 625),
                Ui.Node("Cards", Enumerable.Range(1, SevenDaySignWin.DaysInWeek - 1).Select(Weekday)).Holding(LastDay())))
        .With<SevenDaySignWin>();

    private static SceneObject Weekday(int day)
    {
        // Day 5 gives row 1, column 1, hence x = 0 and y = 375 - 426 = -51. Taking 1 from the
        // column centres the middle one.
        var (row, column) = Math.DivRem(day - 1, Columns);
        return Day(day, Ui.Card("", CardWidth, CardHeight), figureHeight: 330)
            .At((column - 1) * (CardWidth + Gap), 375 - row * (CardHeight + Gap + 16));
    }

    /// <summary>
    /// As wide as a full row above. At -490 and 400 high its top edge is at -290, clear of the
    /// second row's lower edge at -241.
    /// </summary>
    private static SceneObject LastDay()
    {
        var stage = RewardArt.Stage("", FullWidth, 400, Palette.Gold.Lighter()).Holding(
            Ui.Icon("gift", 190).At(-320, -10).Rotated(10).With(Motion.Bob(8)),
            Ui.Heading("Caption", "全勤\n大奖", 76, Palette.Coral).At(310, 0).Rotated(-6));
        return Day(SevenDaySignWin.DaysInWeek, stage, figureHeight: 400).At(0, -490);
    }

    /// <summary>
    /// Lays both kinds of reward on the card, since the day's row is not known yet;
    /// SevenDaySignItem.InitData shows one and hides the other. The taken mark and the sign button
    /// start hidden for the same reason.
    /// </summary>
    private static SceneObject Day(int day, SceneObject card, float figureHeight) =>
        card.Named($"DaySign{day}").With(Motion.PopIn(day * 0.04f)).Holding(
            Ui.Layer("Item",
                Ui.Icon("glow", 280).At(0, 10),
                Ui.Picture("DayReward_Icon", null, 170, 170).At(0, 15),
                Caption("Count")),
            Ui.Layer("Employee",
                Ui.Node("Picture", StaffDisplay.Holder("PictureBorn", figureHeight).Pinned(Anchor.Top)).Filling(6, 26, 6, 70).Clipping(),
                Ui.Picture("Rare", null, 76, 76).At(Anchor.TopLeft, 46, -76),
                Caption("EmployeeName")),
            Ui.Box("GetBase", new BoxStyle(Palette.Paper.WithAlpha(170), 28)).Filling().Hidden()
                .Holding(Ui.Icon("check", 170).With(Motion.PopIn(from: 2.5f))),
            SignButton(),
            Ui.Pill("Tab", 170, 58, Palette.Teal).At(Anchor.Top, 0, -6).Holding(Ui.Heading("Day", $"第{day}天", 34)));

    /// <summary>
    /// The pill bears the name that SevenDaySignItem writes to, such as Count; the label inside is
    /// Text.
    /// </summary>
    private static SceneObject Caption(string name) => Ui.Pill(name, 250, 66).At(Anchor.Bottom, 0, 62).Holding(Ui.Label("Text", "", 42));

    // The whole card takes the tap; the tag on its lower edge only says so.
    private static SceneObject SignButton() =>
        Ui.Box("Active", new BoxStyle(Palette.Gold.WithAlpha(30), 34) { Border = Palette.Coral, BorderWidth = 12 })
            .Filling(-6).With<Button>().Hidden().Holding(
                RewardArt.Twinkles(CardWidth, CardHeight),
                Ui.Box("Tag", Ui.Raised(Palette.Coral), 210, 68).At(Anchor.Bottom, 0, 2).With(Motion.Pulse())
                    .Holding(Ui.Heading("Text", "点击领取", 36).At(0, 4)));
}
