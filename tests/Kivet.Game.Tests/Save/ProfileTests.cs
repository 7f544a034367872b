/*
 * Checks that a player's profile survives a restart and that gold and meat stop at int.MaxValue.
 * The first test goes through the database, the second works on a User in memory.
 */
using Kivet.Game.Tests.Data;

namespace Kivet.Game.Tests.Save;

public sealed class ProfileTests : DatabaseTest
{
    [Fact]
    public void The_profile_comes_back_as_it_was_saved()
    {
        // The row holds just id and name beforehand, so the other values must come from the
        // update; they all differ, which shows up swapped columns.
        Given("User", "id, user_name", [1, "stored"]);
        var user = new User
        {
            id = 1,
            user_name = "stored",
            user_seconds = 123_456_789,
            user_gold = int.MaxValue,
            user_employe_meat = 3,
            user_exp = 4,
            user_level = 5,
            user_community_num = 6,
            unlock_new_community_num = 7,
            chapter_one_days = 8,
            chapter_two_days = 9,
            chapter_three_days = 10,
        };

        UserDataTool.Instance.UpdateUserData(user);
        Restart();

        Assert.Equivalent(user, UserDataTool.Instance.FindUserData());
    }

    [Fact]
    public void Riches_stop_at_the_top_and_can_be_spent_again()
    {
        var user = new User { user_gold = int.MaxValue - 5, user_employe_meat = 1 };

        user.user_gold += 1_000;
        // One meat is there already, so a plain long sum would wrap round before any cap applied.
        user.AddMeat(long.MaxValue);
        Assert.Equal((int.MaxValue, int.MaxValue), (user.user_gold, user.user_employe_meat));

        // The 995 gold above the cap is forgotten: spending 7 counts down from int.MaxValue
        // itself.
        user.user_gold -= 7;
        user.user_employe_meat = 0;
        Assert.Equal((int.MaxValue - 7, 0), (user.user_gold, user.user_employe_meat));
    }
}
