namespace Kivet.Game.Tests.Robustness;

public sealed class LongRefusalTests
{
    [Fact]
    public void Hours_of_a_full_disk_keep_what_waits_bounded_try_the_disk_no_more_than_it_has_room_and_are_stored_once_room_is_made()
    {
        var working = HoursOfPlay.On(fullDisk: false);
        var full = HoursOfPlay.On(fullDisk: true);

        Assert.False(working.FailedToTheEnd);
        Assert.True(full.FailedToTheEnd);

        // A disk that says it is full is looked at, not handed the whole game every second or two: the one save that found
        // it full, and at most one more for each hour of it.
        Assert.InRange(full.SavesTried, 1, HoursOfPlay.Hours + 1);

        // Hours of writes are never all listed for the save after them: past as many as a replay is worth, the whole game is
        // copied in their place, and the list and the played copy are all that wait.
        Assert.InRange(full.WritesReplayed, 0, 2000);
        Assert.InRange(full.Heap, 0, working.Heap * 1.2);

        // Everything played is stored by the first save after room is made.
        Assert.Equal(full.Played, full.Stored);
        Assert.Equal(working.Played, working.Stored);
    }
}
