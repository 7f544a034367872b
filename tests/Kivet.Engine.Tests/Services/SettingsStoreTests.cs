/*
 * Checks how SettingsStore gathers changes and hands them to its Keeper, including saves made
 * without one and saves that fail.
 */
namespace Kivet.Engine.Tests;

public sealed class SettingsStoreTests
{
    [Fact]
    public void Changes_wait_until_a_keeper_takes_them_whole_and_kept_texts_never_cover_newer_ones()
    {
        var store = new SettingsStore();
        store["speed"] = "1.5";
        store["mute"] = "1";
        // With no keeper yet, the changes must stay waiting.
        store.Save();

        // Kept texts arrive after the player has already changed one of them.
        store.Adopt([KeyValuePair.Create("speed", "1"), KeyValuePair.Create("name", "小禾")]);
        Assert.Equal(("1.5", "小禾"), (store["speed"], store["name"]));

        var kept = new List<Dictionary<string, string?>>();
        // The first call fails, and the changes must survive it for the next save.
        var refusals = 1;
        store.Keeper = changes =>
        {
            if (refusals-- > 0)
            {
                throw new IOException("disk full");
            }

            // Copied, so that the list keeps what was handed over at that moment.
            kept.Add(new(changes));
        };
        store["mute"] = null;
        Assert.Throws<IOException>(store.Save);
        store.Save();
        // Nothing is left to keep, so the keeper must not be called again.
        store.Save();

        var only = Assert.Single(kept);
        // The removed mute is handed over as null, and the adopted name is no change.
        Assert.Equal(new Dictionary<string, string?> { ["speed"] = "1.5", ["mute"] = null }, only);
    }
}
