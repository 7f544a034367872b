/*
 * Photographs what the game pays out or offers: idle income, the advert board, the sign-in, random
 * offers and the announcements of levels, quests and days. One game of level 6 is handed through
 * four methods in a fixed order, and each starts from the screen that the one before left. The
 * idle income comes first, because its box is already up when the company is entered.
 */
namespace Kivet.Harness;

internal sealed class RewardShots : IShots
{
    /// <summary>
    /// Runs after the statements that grow the company. The exit time gives the welcome an absence
    /// to pay for, and the other rows put the advert board and the sign-in partway through their
    /// course.
    /// </summary>
    private const string Established = """
        UPDATE user_exit_onhook SET exit_time = '2030-03-04 06:23:20';
        UPDATE user_event_ad SET event_ad_count = 5, event_ad_id = 4, event_ad_watch_count = 1;
        UPDATE user_seven_day_sign SET week = 1, have_sign_day = 3;
        """;

    public void Take(Gallery gallery)
    {
        using var game = GrownCompany.Enter(6, Established);
        ShootIdleIncome(gallery, game);
        ShootBoard(gallery, game);
        ShootOffers(gallery, game);
        ShootAnnouncements(gallery, game);
    }

    private static void ShootIdleIncome(Gallery gallery, GameDriver game)
    {
        gallery.Shoot(game, "MessageAFKBox");
        gallery.Shoot(game.Tap("GetReward"), "MessageAFKBox-second-thoughts");

        // The box lingers on what it paid, and the advert board that follows a welcome stands over the counter: the coins set
        // off for it when the board closes.
        game.Tap("GenericBtn_No").RunUntil(() => game.IsOpen(EnumUIType.EventAdWin)).Tap("Closebtn");
        gallery.Shoot(game, "PickUpCoinAFKEffect", settle: 0.6f);
    }

    private static void ShootBoard(Gallery gallery, GameDriver game)
    {
        gallery.Shoot(game.Tap("GenericBtn_Laba"), EnumUIType.EventAdWin, settle: 3);
        // The card window follows only once the advert has run, so the wait is for the window and
        // not for a fixed time.
        game.Tap("OKbtn_AD").RunUntil(() => game.IsOpen(EnumUIType.EventADGetCardWin));
        gallery.Shoot(game, EnumUIType.EventADGetCardWin, settle: 2.5f);

        // The row is changed beneath the open board, which is then made to read it again by
        // InitData; without that it would still show the card offer.
        game.Tap("Closebtn")
            .Sql("UPDATE user_event_ad SET event_ad_id = 14, event_ad_skill_info = '', event_ad_free_count = 1")
            .Window<EventAdWin>(EnumUIType.EventAdWin).InitData();
        gallery.Shoot(game, "EventAdWin-skill");
        gallery.Shoot(game.Tap("OKbtn_Free"), EnumUIType.EventADGetSkillWin, settle: 2);

        // The first tap closes the skill window, the second the board beneath it.
        game.Tap("Closebtn").Tap("Closebtn");
        gallery.Shoot(game.Tap("GenericBtn_Sign"), EnumUIType.SevenDaySignWin, settle: 1);
        gallery.Shoot(game.Tap("Closebtn").Open(EnumUIType.EventADGetCardWin, parameter: 8), "EventADGetCardWin-repeat", settle: 2);
        game.Tap("Closebtn");
    }

    /// <summary>
    /// Calls the hub's handlers directly, since in play these offers come by chance or after other
    /// steps. Each chain first closes the box of the picture before.
    /// </summary>
    private static void ShootOffers(Gallery gallery, GameDriver game)
    {
        game.Hub.OnADPlusMoneyClick();
        gallery.Shoot(game, "MessagePlusMoneyADBoxWnd");
        game.Tap("closeBtn").Hub.SuijiZaixianAlert();
        gallery.Shoot(game, "MessageQIYUZaixianBox-crow");
        game.Tap("GetReward").Hub.FreeSuijiZaixianAlert();
        gallery.Shoot(game, "MessageQIYUZaixianBox-gift");
        gallery.Shoot(game.Tap("OKbtn_Free"), "PickUpCoinEffect", settle: 0.8f);
        // Two seconds let the coins of the last picture land before the next box opens.
        game.Run(2).Hub.ShowMainQuestADBox("250000", null, null);
        gallery.Shoot(game, "MessageMainQuestADBoxWnd");

        const EnumUIType Chances = EnumUIType.MessageBox4zhongjianglvWnd;
        game.Tap("GetReward").Open<MessageBox4zhongjianglvWnd>(Chances).setZhongjiangValue(1);
        gallery.Shoot(game, Chances);
        game.Tap("IbtnSure");
    }

    private static void ShootAnnouncements(Gallery gallery, GameDriver game)
    {
        gallery.Shoot(game.Open(EnumUIType.LevelUpWin), EnumUIType.LevelUpWin, settle: 2.5f);
        gallery.Shoot(game.Tap("GenericBtn_Normal").Open(EnumUIType.QuestWin), EnumUIType.QuestWin);

        game.Tap("Closebtn").Open<DayRequirePaperWin>(EnumUIType.DayRequirePaperWin).Init(1000);
        gallery.Shoot(game, EnumUIType.DayRequirePaperWin);

        // The summary comes at the end of a day, before the next day's row is opened: the last row is the day that it sums up.
        game.Tap("closeBtn").Sql("DELETE FROM user_fix_records WHERE game_day > 3");
        // A company of level 6 is left on day 6 / 2 + 1 = 4, so with the rows past day 3 gone,
        // this one is the last and its counts fill the summary.
        UserFixRecordsDataTool.Instance.CreateRecord(new UserFixRecordsDAO { GameDay = 3, FixTime = 4, review_time = 1, emgercy_time = 1 });
        gallery.Shoot(game.Open(EnumUIType.DayEndWin), EnumUIType.DayEndWin, settle: 1.5f);
    }
}
