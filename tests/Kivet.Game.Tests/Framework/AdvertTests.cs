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
        starter.WatchAdvert(Defines.Shen_he_Reset, Leaving);
        starter.OnAdPlayOver += () => paid.Add("stayer");
        game.Run(1);
        Assert.False(game.CanTap("OpenSheshi"));
        Assert.False(AudioController.Instance.IsPlayingMusic);
        Assert.Empty(paid);

        game.Run(5);
        Assert.Equal([Defines.Tufa_Reset, "stayer"], paid);
        Assert.True(game.CanTap("OpenSheshi"));
        Assert.True(AudioController.Instance.IsPlayingMusic);

        void Leaving()
        {
            starter.OnAdPlayOver -= Leaving;
            paid.Add(Defines.currentAD);
        }
    }
}
