namespace Kivet.Harness;

internal sealed class FrameworkShots : IShots
{
    public void Take(Gallery gallery)
    {
        using var game = new GameDriver().SkipTutorials().Sql(GrownCompany.AtLevel(2)).Start();
        var starter = MainUIStarter.Instance;
        gallery.Shoot(game, EnumUIType.LoginUIWnd, settle: 6);
        gallery.Shoot(game.Tap("shilingtishibtn"), "LoginUIWnd-age-notice");
        gallery.Shoot(game.Tap("CloseBtn").Enter().Tap("GenericBtn_Setting"), EnumUIType.SettingWin);

        game.Tap("closeBtn");
        starter.ShowMessageBox("紧急事件发生！！！", "赶紧解决下！", null, MessageButtonType.OKANDCALCEL, null, null)
            .Get<MessageBox>().Illustrate("Texture/StoryRole/guide_surprised");
        gallery.Shoot(game, "MessageBox-question");

        game.Tap("okButton");
        starter.ShowPromotBox("当前建筑物以满级，请静待我们后续更新呦");
        gallery.Shoot(game, "PromptBox-long");

        game.Run(3);
        starter.WatchAdvert(Defines.Zhijie_AD_Type, () => { });
        gallery.Shoot(game, "Advert-loading", settle: 0.25f);
        gallery.Shoot(game, "Advert-notice", settle: 1.2f);
    }
}
