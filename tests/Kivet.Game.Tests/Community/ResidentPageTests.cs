/*
 * Checks the pages about residents: favour rewards, comics, the favour figure, the sex row and the
 * effect that shows a gain. The tests set a resident's favour by SQL, since the pages derive their
 * buttons and figures from it, and then open the page through the list or directly with
 * OpenSpecialOpen. Where something may happen only once, the page is opened again to see what was
 * kept.
 */
namespace Kivet.Game.Tests.Community;

public sealed class ResidentPageTests
{
    [Fact]
    public void A_reward_that_has_been_reached_is_paid_once()
    {
        using var game = GameDriver.AfterTutorial(
            "UPDATE base_citizen SET companyex_for_favorability = '50:150;100', companyex_num = '7;9'",
            "UPDATE user_citizen SET current_favorability = 120 WHERE cid = 1");
        game.TapAndSlide("OpenJumin").Tap("c_btn").Run(0.5f);
        // The three thresholds 50, 150 and 100 give three marks on the bar.
        Assert.Equal(3, game.FindAll("citizen_favor_index").Count());

        var claim = Assert.Single(game.FindAll("favor_btn"));
        // Taps the button and then calls its handler with the same button, so a second claim is
        // tried even if the tap has disabled the first.
        game.Tap(claim).Window<CitizenDetailUIWnd>(EnumUIType.CitizenDetailUIWnd).OnFavorClick(0, claim.Get<Button>());
        game.Run(3).Tap("closeBtn");
        // With the reward claimed, the red dot that announces it must go out.
        Assert.False(game.Clock.redDotDAO.CitizenRDObjList[1].IsActive);

        game.KillAndReturn().Hub.OpenSpecialOpen(1);
        Assert.False(game.Step().IsShowing("favor_btn"));
        // 7 is the first amount in '7;9'. It survives the kill, and a second payment would have
        // raised the total.
        Assert.Equal(7, game.Player.user_exp);
    }

    [Theory]
    [InlineData(5, 150, "vnsComic")]
    [InlineData(2, 150, "quenbyComic")]
    [InlineData(5, 149, null)]
    public void Two_residents_share_a_comic_from_favour_150(int resident, int favour, string? readKey)
    {
        using var game = GameDriver.AfterTutorial($"UPDATE user_citizen SET current_favorability = {favour}");
        game.Hub.OpenSpecialOpen(resident);
        game.Run(0.5f).Tap("special_btn_1");
        // At 149 the tap opens nothing, and at 150 it opens exactly one page.
        Assert.Equal(readKey is null ? 0 : 1, game.FindAll("Page").Count());
        if (readKey is not null)
        {
            game.Tap("CloseBtn").Tap("closeBtn").Hub.OpenSpecialOpen(resident);
            // The badge is looked for after reopening, and the setting beneath it records the
            // comic as read under the resident's own key.
            Assert.True(game.IsShowing("special_btn_1/Finished"));
            Assert.Equal(1, Settings.GetInt(readKey));
        }
    }

    [Theory]
    [InlineData(168, "168")]
    [InlineData(390, "350")]
    public void The_favour_figure_stops_at_the_end_of_the_bar(int favour, string shown)
    {
        using var game = GameDriver.AfterTutorial($"UPDATE user_citizen SET current_favorability = {favour} WHERE cid = 1");
        // Only resident 1 had the favour changed, so this relies on that resident heading the
        // list.
        var cell = game.TapAndSlide("OpenJumin").FindAll("Resident").First();
        Assert.Equal($"{shown}/350", cell.Child("c_favor_bg/c_favor_text").GetText());

        game.Tap(cell.Child("c_btn")).Run(0.5f);
        // The detail page must apply the same cap as the list: a stored 390 is shown as 350 in
        // both.
        Assert.Equal((shown, "350"), (game.Find("c_cur_favor").GetText(), game.Find("c_favor_limit").GetText()));
    }

    [Theory]
    [InlineData(3, "男", "Icon/man")]
    [InlineData(10, "男", "Icon/man")]
    [InlineData(1, "女", "Icon/woman")]
    public void The_sex_row_pictures_a_man_or_a_woman_as_the_resident_is(int resident, string sex, string icon)
    {
        using var game = GameDriver.AfterTutorial();
        game.Hub.OpenSpecialOpen(resident);

        // Starts from the sex text and goes up to its row, so that an Icon belonging to another
        // row can't be picked up.
        var row = game.Step().Find("c_sex").Parent!;
        Assert.Equal((sex, icon), (row.Child("c_sex").GetText(), row.Child("Icon").Get<Image>().Picture?.Path));
    }

    [Fact]
    public void A_resident_without_a_comic_promises_none()
    {
        // Well above the 150 at which other residents show a comic, so low favour can't be what
        // hides the button.
        using var game = GameDriver.AfterTutorial("UPDATE user_citizen SET current_favorability = 350");
        game.Hub.OpenSpecialOpen(1);
        Assert.False(game.Step().IsShowing("special_btn_1"));
    }

    [Fact]
    public void The_favour_effect_removes_itself()
    {
        using var game = GameDriver.AfterTutorial();
        var effect = Resources.Instantiate("UIPrefab/UIEffects/CitizenFavorFlyUp", game.Hub.Owner);
        effect.Get<CitizenFavorFlyUp>().InitData(3);
        Assert.Equal("+3", game.Run(2).TextOf("favorNum"));
        // Still there after two seconds and gone by the third.
        game.Run(1);
        Assert.False(effect.Exists());
    }
}
