/*
 * Builds the notice board window that is shown while the player waits for a reward. Each build
 * picks one notice at random and lays it out as a card on a cork panel, above a progress bar and a
 * hint. The bar is driven by a tween started during the build, so nothing has to update it
 * afterwards.
 */
using SkiaSharp;

namespace Kivet.Game.Framework;

internal static class NoticeBoardTemplate
{
    public const string Path = "UIPrefab/NoticeBoard";

    private static readonly SKColor s_cork = new(0xffd9a066);

    /// <summary>
    /// Author is never shown as text: it only selects the portrait, so it must be a name that
    /// ArtPaths.Portrait can turn into a picture.
    /// </summary>
    private static readonly (string Author, string Title, string Text)[] s_notices =
    [
        ("wang_laoban", "王记面馆", "新品牛肉面上市！\n肉眼可见的牛肉，不用放大镜。"),
        ("fan_nisha", "舞蹈班招生", "零基础也能学，顺拐也不怕。\n第一节课免费，笑声另算。"),
        ("zhao_daye", "诚征棋友", "本人棋风稳健，从不悔棋。\n（每盘悔三步以内不算。）"),
        ("wen_nuan", "寻猫启事·已找到", "年糕在衣柜里睡了一整天。\n惊动各位邻居，实在抱歉！"),
        ("dou_dou", "豆豆侦探社", "承接各类疑难案件。\n收费：一根棒棒糖，写完作业开工。"),
        ("he_ayi", "温馨提示", "晚上十点以后请轻声慢步。\n我耳朵好，真的特别好。"),
        ("chen_mo", "闲置转让", "九成新跑步机一台，\n此前主要用于晾衣服。"),
        ("luo_chuanzhang", "海钓团招人", "上回那条鱼足有这么——大！\n照片？手机恰好没电了。"),
        ("an_qi", "今晚八点直播", "带你看海棠湾最美的日落。\n虽然八点太阳已经下班了。"),
        ("shen_yisheng", "健康小贴士", "坐久了起来走一走，喝口水。\n对，说的就是正在看公告的你。"),
    ];

    [Template(Path)]
    private static SceneObject Build()
    {
        var (author, title, text) = Dice.Pick(s_notices);
        var bar = Ui.Bar("Progress", 760, 40, Palette.Gold).At(Anchor.Bottom, 0, 150);
        // Linear easing in real time keeps the bar level with the clock over ShowingSeconds, so
        // its length tells how much of the wait has passed.
        Tween.Over(bar, NoticeBoardAdverts.ShowingSeconds, share => bar.Get<Slider>().Value = share).Eased(Ease.Linear).InRealTime();

        return Ui.Dialog("小区公告栏", 1040, 1180, close: null,
            Ui.Box("Cork", Ui.Outlined(s_cork), 940, 850).Pinned(Anchor.Top, 0, -100).Holding(
                Ui.Card("Notice", 800, 720).Rotated(-2).Holding(
                    Ui.Icon("pin", 80).At(Anchor.Top, 0, 10),
                    Ui.Label("Headline", title, 64, Palette.Coral).Sized(720, 90).At(Anchor.Top, 0, -100),
                    Ui.Pill("Frame", 310, 310, Palette.Sky.Lighter()).At(0, 30).Holding(
                        Ui.Picture("Author", ArtPaths.Portrait(author), 230, 230).With(Motion.Sway(4))),
                    Ui.Label("Body", text, 42).Sized(740, 180).At(Anchor.Bottom, 0, 125))),
            bar,
            Ui.Label("Hint", "看完公告就能领取奖励", 36, Palette.FadedInk).At(Anchor.Bottom, 0, 80));
    }
}
