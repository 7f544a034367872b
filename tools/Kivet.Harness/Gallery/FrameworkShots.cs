/*
 * Photographs the title, the settings and the boxes that can rise over any screen, in two games.
 * The first starts at the title and goes into the hub midway, so its pictures depend on their
 * order. The second needs a save of its own, with one building raised very high.
 */
namespace Kivet.Harness;

internal sealed class FrameworkShots : IShots
{
    public void Take(Gallery gallery)
    {
        TakeTitleAndBoxes(gallery);
        TakeTopLevel(gallery);
    }

    private static void TakeTitleAndBoxes(Gallery gallery)
    {
        // Started by hand because GrownCompany.Enter would go straight on to the hub, past the
        // login window.
        using var game = new GameDriver().SkipTutorials().Sql(GrownCompany.AtLevel(2)).Start();
        var starter = MainUIStarter.Instance;
        gallery.Shoot(game, EnumUIType.LoginUIWnd, settle: 6);
        gallery.Shoot(game.Tap("shilingtishibtn"), "LoginUIWnd-age-notice");
        gallery.Shoot(game.Tap("CloseBtn").Enter().Tap("GenericBtn_Setting"), EnumUIType.SettingWin);

        game.Tap("closeBtn");
        starter.ShowMessageBox("紧急事件发生！！！", "赶紧解决下！", null, MessageButtonType.OKANDCALCEL, null, null)
            .Get<MessageBox>().Illustrate("Texture/StoryRole/guide_surprised");
        gallery.Shoot(game, "MessageBox-question");

        game.Tap("okButton").Run(1);
        starter.WatchAdvert(Defines.Zhijie_AD_Type, () => { });
        gallery.Shoot(game, "Advert-loading", settle: 0.25f);
        // Settling adds up: this frame comes 0.25 + 1.2 = 1.45 seconds after the advert began.
        gallery.Shoot(game, "Advert-notice", settle: 1.2f);
    }

    // The longest prompt comes to a player who asks a building for a level past its last one: here the marina, raised past
    // the last quest's 29.
    private static void TakeTopLevel(Gallery gallery)
    {
        using var game = GrownCompany.Enter(15, "UPDATE user_produtionunit SET level = 30 WHERE community_num = 2 AND commmunity_build_num = 7");
        game.Tap("map_2_7").Run(1.5f).Tap("BuildLevelupBtn");
        gallery.Shoot(game, "PromptBox-long");
    }
}
