/*
 * Opens the probe window over a running hub and checks that game time and gold stand still until
 * its buttons are used.
 */
using Kivet.Game.Extras;

namespace Kivet.Game.Tests.Extras;

public sealed class TimeProbeTests
{
    [Fact]
    public void The_probe_stops_the_clock_collects_once_it_has_a_community_and_starts_the_clock_again()
    {
        using var game = GameDriver.AfterTutorial().Run(30).Open(EnumUIType.TestTimePeause);
        var (time, gold) = (game.Clock.Global_TimeSec, game.Player.user_gold);

        game.Tap("OnPickBtn").Run(3);
        Assert.Equal((time, gold), (game.Clock.Global_TimeSec, game.Player.user_gold));

        // Before this call the tap on OnPickBtn collected nothing; the window's other button
        // closes it and restarts the clock.
        game.Window<TestTimePeause>(EnumUIType.TestTimePeause).InidData(1);
        game.Tap("OnPickBtn").Tap("TestTimePeause/Button").Run(3);
        Assert.True(game.Player.user_gold > gold && game.Clock.Global_TimeSec > time);
        Assert.False(game.IsOpen(EnumUIType.TestTimePeause));
    }
}
