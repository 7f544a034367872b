namespace Kivet.Game.Battle;

/// <summary>How far the player has fought, and the rewards that this earns. Each is paid once, in one save with its mark.</summary>
public static class ChapterProgress
{
    /// <summary>The level to fight next; 0 in a save that has lost its progress row.</summary>
    public static int NextLevel => UserNormalChapterDataTool.Instance.FindById(Schema.OnlyRow)?.process ?? 0;

    /// <summary>Opens the next level and the level's reward node. Returns true for a first win, which alone is paid.</summary>
    public static bool RecordWin(BaseNormalBattleChapterDAO level)
    {
        var isFirst = NextLevel <= level.chapter_level;
        Pay(isFirst ? level.chapter_rewards : [], () =>
        {
            UserNormalChapterDataTool.Instance.InsertOrUpdateUserNormalChapter(Schema.OnlyRow, level.chapter_level + 1);
            if (UserChapterSpecialRewardDataTool.Instance.FindBypveId(level.chapter_level) is { isfinish: 0 } node)
            {
                node.isfinish = 1;
                UserChapterSpecialRewardDataTool.Instance.InsertOrUpdateSpecialReward(node);
            }
        });
        return isFirst;
    }

    public static bool CanClaim(UserChapterSpecialRewardDAO? node) => node is { isfinish: not 0, claim_state: 0 };

    /// <summary>Pays the level's special reward if it has been earned and not yet taken.</summary>
    public static void ClaimSpecialReward(BaseNormalBattleChapterDAO level)
    {
        var nodes = UserChapterSpecialRewardDataTool.Instance;
        if (CanClaim(nodes.FindBypveId(level.chapter_level)))
        {
            Pay(level.special_reward_list, () => nodes.Update(claimState: 1, level.chapter_level));
        }
    }

    private static void Pay(List<BattleRewards> rewards, Action mark)
    {
        var clock = TimeManageController.Instance;
        clock.SaveAfter(() =>
        {
            mark();
            clock.CurrentUserData.AddMeat(TotalOf(BattleRewards.Meat));
            clock.CurrentUserData.AddGold(TotalOf(BattleRewards.Gold));
        });
        MainUIWnd.Current?.RefreshCurrency();

        long TotalOf(int type) => rewards.Where(reward => reward.type == type).Sum(reward => (long)reward.number);
    }
}
