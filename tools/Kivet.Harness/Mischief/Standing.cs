/*
 * Reduces a profile and the progress tables to a few values that can be compared. Live takes the
 * profile and clock from the running controller, while Saved takes both from the stored user.
 * Either way Of reads the claims from the database, so even a live standing has its claims from
 * there.
 */
namespace Kivet.Harness;

/// <summary>What a player has at one moment.</summary>
/// <param name="Claims">A mark of everything claimed or bought so far; it changes with each claim and purchase.</param>
public sealed record Standing(double ClockSeconds, int Gold, int Meat, string Claims)
{
    public (int Gold, int Meat) Purse => (Gold, Meat);

    public static Standing Live(TimeManageController clock) => Of(clock.CurrentUserData, clock.GetCurrentSec());

    /// <summary>
    /// A stored user must exist by now, since its fields are read without a check.
    /// </summary>
    public static Standing Saved()
    {
        var profile = UserDataTool.Instance.FindUserData()!;
        return Of(profile, profile.user_seconds);
    }

    /// <summary>
    /// The claims are only compared as text: week 1 with 3 days signed gives "sign-ins 10". Over no
    /// rows, total gives 0 where sum would give NULL.
    /// </summary>
    private static Standing Of(User profile, double clockSeconds) => new(
        clockSeconds,
        profile.user_gold,
        profile.user_employe_meat,
        DatabaseManager.ExecuteQuery($"""
            SELECT format('quests %d, sign-ins %d, chests %d, gifts %d, adverts %d, board %d, stories %d, battles %d, floors %d, staff %d',
              (SELECT total(is_claimed) FROM main_quest_total),
              (SELECT week * 7 + have_sign_day FROM user_seven_day_sign),
              (SELECT total(claim_state) FROM user_chapter_special_reward),
              (SELECT total(current_companyex_1 + current_companyex_2) FROM user_citizen),
              (SELECT total(ad_count) FROM user_suiji),
              (SELECT event_ad_watch_count FROM user_event_ad),
              (SELECT total(review_time + emgercy_time) FROM user_fix_records),
              (SELECT process FROM user_normal_chapter),
              (SELECT total(level) FROM user_produtionunit),
              (SELECT total(process) FROM main_quest_total
                WHERE mq_type IN ({(int)MainQuestEnum.雇佣X个员工}, {(int)MainQuestEnum.员工升级X次}))) AS claims
            """)[0].GetString("claims"));
}
