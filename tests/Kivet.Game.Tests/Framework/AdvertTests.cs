/*
 * Plays adverts over the hub and checks the blocked screen, the paused music, the payment of
 * handlers and the prompts for failures. Handlers sit on the starter's OnAdPlayOver event, which
 * WatchAdvert adds to.
 */
namespace Kivet.Game.Tests.Framework;

public sealed class AdvertTests
{
    [Fact]
    public void An_advert_blocks_the_screen_pays_each_handler_once_and_brings_the_music_back()
    {
        using var game = GameDriver.AfterTutorial();
        var starter = MainUIStarter.Instance;
        var paid = new List<string>();

        starter.WatchAdvert(Defines.Tufa_Reset, Leaving);
        // Asking again while an advert runs is ignored: the handler is not added twice and
        // currentAD stays Tufa_Reset, as the single payment below shows.
        starter.WatchAdvert(Defines.Shen_he_Reset, Leaving);
        starter.OnAdPlayOver += () => paid.Add("stayer");
        game.Run(1);
        Assert.False(game.CanTap("OpenSheshi"));
        Assert.False(AudioController.Instance.IsPlayingMusic);
        Assert.Empty(paid);

        game.Run(5);
        // "stayer" is still called although Leaving unsubscribes during the same event.
        Assert.Equal([Defines.Tufa_Reset, "stayer"], paid);
        Assert.True(game.CanTap("OpenSheshi"));
        Assert.True(AudioController.Instance.IsPlayingMusic);

        void Leaving()
        {
            starter.OnAdPlayOver -= Leaving;
            paid.Add(Defines.currentAD);
        }
    }

    [Theory]
    [InlineData(nameof(MainUIStarter.AdShowFail), "广告播放失败，请稍后重试。错误信息:超时", false)]
    [InlineData(nameof(MainUIStarter.AdLoadError), "广告加载失败，请稍后重试。错误信息:超时", false)]
    [InlineData(nameof(MainUIStarter.OnVideoError), "广告视频异常，请稍后重试。", true)]
    public void A_failed_advert_says_why_and_takes_its_loading_panel_away(string report, string prompt, bool panelStays)
    {
        using var game = GameDriver.AfterTutorial();
        var starter = MainUIStarter.Instance;
        starter.WatchAdvert(Defines.Jia_su_Reset, () => { });
        var panel = starter.LoadingPanel!;

        Action fail = report switch
        {
            nameof(MainUIStarter.AdShowFail) => () => starter.AdShowFail(7, "超时"),
            nameof(MainUIStarter.AdLoadError) => () => starter.AdLoadError(7, "超时"),
            _ => starter.OnVideoError,
        };
        fail();
        game.Step();

        Assert.True(game.Says(prompt));
        Assert.Equal(panelStays, panel.Exists());
    }
}
