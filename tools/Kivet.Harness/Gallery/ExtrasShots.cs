/*
 * Photographs a few boxes and a demo map in two separate games, each disposed when its method
 * ends. The boxes stand over a company of level 3. The demo starts from the title, where its scene
 * is set up by hand. Each box is tapped away after its picture, so the next one opens over a clear
 * screen.
 */
using Kivet.Game.Extras;

namespace Kivet.Harness;

internal sealed class ExtrasShots : IShots
{
    public void Take(Gallery gallery)
    {
        TakeBoxes(gallery);
        TakeDemo(gallery);
    }

    private static void TakeBoxes(Gallery gallery)
    {
        using var game = GrownCompany.Enter(3);
        Defines.MessageBoxWndShow("翻新大门", "要花 500 金币把小区大门翻新一遍吗？", MessageBoxWnd.Style.OK_CANCLE);
        gallery.Shoot(game.Open(EnumUIType.MessageBoxWnd), EnumUIType.MessageBoxWnd);
        game.Tap("IbtnSure");

        gallery.Shoot(game.Open(EnumUIType.TestTimePeause), EnumUIType.TestTimePeause);
        game.Tap("TestTimePeause/Button");

        game.Open(EnumUIType.MessageBox4InvitCodeWnd).Tap("InvitedCodeInputField").Type("KIVET2030");
        gallery.Shoot(game, EnumUIType.MessageBox4InvitCodeWnd);
        game.Tap("IbtnQuit");

        // Both messages are raised before the game runs on, so the one picture has to catch them
        // together.
        MessageBoxManager.ShowMessageBoxAlphaAll("成功");
        MessageBoxManager.ShowMessageBoxAlphaAll("小区大门焕然一新");
        gallery.Shoot(game, "Toasts");
    }

    private static void TakeDemo(Gallery gallery)
    {
        using var game = GameDriver.AtTitle();
        DemoScene.SetUp();
        gallery.Shoot(game, "DemoMap");
        gallery.Shoot(game.Tap(BaseRoot.Gym), EnumUIType.XuanzeWin);
        gallery.Shoot(game.Tap("Btn_Xuanze1"), "DemoMap-renewed", settle: 1.3f);
    }
}
