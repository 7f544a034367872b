namespace Kivet.Engine.Tests;

public sealed class SettingsStoreTests : SceneTest
{
    [Fact]
    public void A_change_is_on_disk_within_a_second_and_a_damaged_file_is_set_aside()
    {
        var folder = Directory.CreateTempSubdirectory();
        var file = Path.Combine(folder.FullName, "settings.json");
        File.WriteAllText(file, "{ \"speed\": ");

        Settings.Store = new SettingsStore(file);
        Settings.SetFloat("speed", 1.5f);
        Step(20);

        Settings.Store = new SettingsStore(file);
        Assert.Equal(1.5f, Settings.GetFloat("speed"));
        Assert.Equal("{ \"speed\": ", File.ReadAllText(file + ".damaged-1"));
        folder.Delete(recursive: true);
    }
}
