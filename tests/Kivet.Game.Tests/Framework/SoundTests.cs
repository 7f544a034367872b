/*
 * Counts the voices in the game's mixer to check the limits on clips and music, the tune carried
 * into the hub, and the saved sound switch.
 */
namespace Kivet.Game.Tests.Framework;

public sealed class SoundTests
{
    [Fact]
    public void Ten_copies_of_a_clip_and_one_track_sound_at_most()
    {
        using var game = GameDriver.AtTitle();
        var audio = AudioController.Instance;
        audio.BGMPlay(AudioPlayerName.UI_Main_Loop);
        audio.BGMPlay(AudioPlayerName.UI_Review01_Loop);
        for (var copy = 0; copy < 12; copy++)
        {
            audio.SoundPlay(AudioPlayerName.Pop);
        }

        // Twelve requests leave 10 copies of Pop, and the second track replaces the first: 10 + 1
        // = 11. Two seconds later the copies have ended and the track is left.
        Assert.Equal(11, game.Step().Game.Mixer.Playing.Count);
        Assert.EndsWith(AudioPlayerName.UI_Review01_Loop, Assert.Single(game.Run(2).Game.Mixer.Playing).Clip.Name);
    }

    [Fact]
    public void The_tune_of_the_title_screen_plays_on_into_the_hub()
    {
        using var game = new GameDriver().SkipTutorials().Start().Step();
        var tune = Assert.Single(game.Game.Mixer.Playing);

        // The same voice object must still be playing; a tune started anew would be another one.
        Assert.Same(tune, Assert.Single(game.Enter().Game.Mixer.Playing, voice => voice.Loop));
    }

    [Fact]
    public void The_sound_stays_off_over_a_restart_until_it_is_switched_on()
    {
        using var game = GameDriver.AtTitle().Open(EnumUIType.SettingWin).Tap("Button_Off").Tap("closeBtn").Quit().Start();

        game.Open(EnumUIType.SettingWin).Tap("termsBtn");
        Assert.Empty(game.Game.Mixer.Playing);
        Assert.Empty(game.OpenedUrls);

        // The terms button opened nothing above because no address was stored under this key.
        Settings.SetString(SettingWin.TermsPageKey, "https://example.org/terms");
        game.Tap("Button_On").Tap("termsBtn");
        Assert.Contains(game.Game.Mixer.Playing, voice => voice.Loop);
        Assert.Equal(["https://example.org/terms"], game.OpenedUrls);
    }
}
