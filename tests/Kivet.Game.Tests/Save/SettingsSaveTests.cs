namespace Kivet.Game.Tests.Save;

public sealed class SettingsSaveTests
{
    [Fact]
    public void A_setting_goes_back_with_the_rest_of_the_save_after_a_kill_and_is_kept_by_the_next_save()
    {
        using var game = GameDriver.AfterTutorial().Run(15.1f);

        // Switched off three seconds after a save, and killed before the next.
        SwitchTheSoundOff(game).Run(2).Kill().Start();
        Assert.NotEqual(AudioController.Muted, Settings.GetInt(AudioController.MuteKey));

        SwitchTheSoundOff(game.Enter()).Run(16).Kill().Start();
        Assert.Equal(AudioController.Muted, Settings.GetInt(AudioController.MuteKey));
    }

    [Theory]
    [InlineData("{ \"cundamenQuest\": \"1\", \"bgmIsMute\": \"1\" }", true)]
    [InlineData("{ \"cundamenQuest\": \"1\", \"bgm", false)]
    [InlineData("", false)]
    [InlineData("[1,2,3]", false)]
    public void The_settings_file_of_an_earlier_version_is_taken_into_the_save_once_and_never_changed(string file, bool readable)
    {
        using var game = new GameDriver().SkipTutorials().Sql($"DROP TABLE IF EXISTS {SavedSettings.Table}");
        var path = Path.Combine(game.DataFolder, SavedSettings.EarlierFile);
        File.WriteAllText(path, file);

        game.Start().Enter();
        Assert.Equal(readable, Milestone.RecruitingUnlocked.IsReached);
        Assert.Equal(file, File.ReadAllText(path));
        Assert.Equal(!readable, game.Warnings.Exists(line => line.StartsWith($"The settings of {path} could not be read")));

        // Once in the save, the settings no longer hang on the file: neither damage nor loss of it changes them.
        game.Restart();
        File.WriteAllText(path, "{ \"cundamenQuest\": \"0\" }");
        game.Restart();
        File.Delete(path);
        game.Restart();
        Assert.Equal(readable, Milestone.RecruitingUnlocked.IsReached);
    }

    private static GameDriver SwitchTheSoundOff(GameDriver game) =>
        game.Tap("GenericBtn_Setting").Run(1).Tap("Button_Off").Tap("closeBtn");
}
