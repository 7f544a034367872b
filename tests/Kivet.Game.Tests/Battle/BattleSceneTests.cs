/*
 * Watches battles through the real battle window: what its texts, bars, figures and buttons show
 * at given moments, and how its pace holds up. Each test writes round figures into the database
 * with Duellist and Foes, opens the fight with StartFight, and uses Await to stop at the end of
 * the frame in which the engine reports a moment. Window and fighters are read only after that.
 * The hero strikes for 20 with 101 hit points, from which the expected numbers follow.
 */
using static Kivet.Game.Tests.Battle.BattlePlay;

namespace Kivet.Game.Tests.Battle;

public sealed class BattleSceneTests
{
    /// <summary>
    /// Raises the chance of each skill to 1, so that the tests need no loaded dice.
    /// </summary>
    private const string SureSkills = "UPDATE base_pev_skill SET target_chance = 1;";
    /// <summary>
    /// These four are row ids in base_pev_skill, as Foes and the save take them, and not values of
    /// SkillKind.
    /// </summary>
    private const int IncreaseAfterAttack = 12;
    private const int Critical = 15;
    private const int Dodge = 17;
    private const int LifeSteal = 19;

    [Fact]
    public void Cards_and_bars_show_the_combatants_own_figures_and_an_overkill_spares_the_total()
    {
        using var game = GameDriver.AfterTutorial(Duellist, Foes(2, attack: 13.2f, hp: 30)).StartFight().Run(1);
        Assert.Equal("20", game.TextOf("EmployeScrollBase/Count_AtK"));
        Assert.Equal(("101", "60"), (game.TextOf("AllPlayerHpTxt"), game.TextOf("AllEnemyHpTxt")));

        game.Await(BattleMoment.OnEnemyAttack);
        // 101 - 13.2 = 87.8: the text drops the fraction, while the bar below keeps it.
        Assert.Equal(("-13.2", "87"), (game.TextOf("PlayerDamageTxt"), game.TextOf("CurrentPlayerHpTxt")));
        Assert.Equal(87.8f / 101, game.Find("PlayerHpBg").Get<Slider>().Value, 0.001f);
        Assert.True(game.IsShowing("EnemyLyricTxt") && !game.IsShowing("PlayerLyricTxt") && !game.IsShowing("EnemyDamageTxt"));

        game.Await(BattleMoment.OnEnemyDead);
        // The second blow of 20 meets only 10 hit points. The total falls from 60 to 30, not to
        // 20, because the surplus is not taken from the next enemy.
        Assert.Equal(("30", 0.5f), (game.TextOf("AllEnemyHpTxt"), game.Find("EnemyAllHpBg").Get<Slider>().Value));

        // Time for the next enemy to come on with its full 30.
        game.Run(3);
        Assert.Equal("30", game.TextOf("CurrentEnemyHpTxt"));
        Assert.Single(game.FindAll("EnemyScrollBase/CardDeath"));
    }

    // Float noise from stacked increases is dropped, but real digits are kept.
    [Theory]
    [InlineData(120f, "-120")]
    [InlineData(37.5f, "-37.5")]
    [InlineData(13.200001f, "-13.2")]
    [InlineData(12.25f, "-12.25")]
    [InlineData(1234567.9f, "-1234568")]
    [InlineData(0f, "我闪")]
    [InlineData(-3f, "我闪")]
    public void Damage_shows_at_most_seven_significant_digits(float damage, string shown) =>
        Assert.Equal(shown, PVEBattleFight.DamageText(damage));

    // A critical hit of 1052.896 comes to a number of ten characters in the large type.
    [Theory]
    [InlineData(13, 0)]
    [InlineData(1052.896f, Critical)]
    public void A_damage_number_keeps_its_digits_inside_the_screen_and_a_short_one_stays_over_the_head(float attack, int skill)
    {
        using var game = GameDriver.AfterTutorial(Duellist, Foes(1, attack, hp: 100, skill), SureSkills)
            .StartFight().Await(BattleMoment.OnEnemyAttack).Run(0.5f);

        var (number, head) = (game.Find("PlayerDamageTxt").Get<Label>(), game.Find("PlayerBornPoint").ScreenPosition.X);
        Assert.True(skill == 0 ? number.Text == "-13" : number.Text.Length >= 9, number.Text);
        // The outline reaches beyond the text area on both sides, so it is counted in before
        // comparing with the screen's edges.
        var (left, right) = (number.ScreenTextArea.Min.X - number.OutlineWidth, number.ScreenTextArea.Max.X + number.OutlineWidth);
        Assert.True(left > 16 && right < Screen.Width - 16, $"{number.Text} spans {left} to {right}");
        // Only the short number has to span its figure's head; the long one may shift away to stay
        // on the screen.
        Assert.True(skill != 0 || (left < head && head < right), "a short number leaves its figure");
    }

    [Fact]
    public void A_life_steal_redraws_the_thiefs_health()
    {
        using var game = GameDriver.AfterTutorial(Duellist, Foes(2, attack: 10, hp: 100, LifeSteal), SureSkills);
        game.Sql($"UPDATE base_pev_skill SET effect_amount = 0.5 WHERE id = {LifeSteal}").StartFight().Await(BattleMoment.OnSkillUse);

        // The hero's blow leaves 80 of 100, and half of the 10 dealt back heals 5. The total of
        // both enemies goes the same way: 200 - 20 + 5 = 185.
        Assert.Equal(("85", "185"), (game.TextOf("CurrentEnemyHpTxt"), game.TextOf("AllEnemyHpTxt")));
        Assert.Equal(game.Fight().allEnemys[0].Name, game.TextOf("EnemySkilSourceName"));
    }

    [Fact]
    public void A_dodge_is_credited_to_the_defender_who_does_not_flinch()
    {
        using var game = GameDriver.AfterTutorial(Duellist, Foes(1, 10, 100, Dodge), SureSkills).StartFight().Await(BattleMoment.OnDodge);
        Assert.Equal("【攻击前触发】", game.TextOf("EnemySkilSourceTrigger"));
        // The dodge is reported before the blow it spoils, so the enemy's bar is still hidden here
        // and comes up with the attack.
        Assert.False(game.IsShowing("000EnemyBarBase") || game.IsShowing("EmployeSkillShowBase"));

        game.Await(BattleMoment.OnPlayerAttack);
        Assert.Equal("我闪", game.TextOf("EnemyDamageTxt"));
        // The defender stays in its skill pose; a hit would have put it into GetHit.
        Assert.Equal((BattleFigure.Attack, BattleFigure.Skill), Poses(game));
        Assert.True(game.IsShowing("000EnemyBarBase"));
    }

    [Fact]
    public void A_critical_hit_flashes_its_victim_and_a_card_explains_the_skill()
    {
        using var game = GameDriver.AfterTutorial(Duellist, Foes(1, 10, 100, Critical), SureSkills).StartFight();
        var flash = game.Await(BattleMoment.OnEnemyAttack).Fight().PlayerRole!.FirstInBranch<Figure>()!.Material;
        Assert.Equal((BattleFigure.GetHit, BattleFigure.Skill), Poses(game));
        Assert.Equal(0.3f, flash.Flash);

        // Half a second is enough for the flash to fade. Of the two cards tapped, only the enemy's
        // leaves an explanation open.
        game.Run(0.5f).Tap("EmployeScrollBase/OpenBtn").Tap("EnemyScrollBase/OpenBtn");
        Assert.Equal(0, flash.Flash);
        Assert.False(game.IsShowing("SkillDetailBase"));
        Assert.Equal(game.Fight().allEnemys[0].ActiveSkill!.Des, game.TextOf("SkillEnemyDetailDes"));
        Assert.False(game.Tap("CloseSkillDetailEnemyButton").IsShowing("SkillEnemyDetailBase"));
    }

    /// <summary>
    /// An attack of 1 lets the hero win in three blows, and 100000 fells him with one. The two
    /// outcomes have panels of their own but share the close button.
    /// </summary>
    [Theory]
    [InlineData(1, "BattleWin")]
    [InlineData(100000, "Battlelose")]
    public void The_result_holds_its_button_inside_the_panel_of_either_outcome(float foeAttack, string page)
    {
        using var game = GameDriver.AfterTutorial(Duellist, Foes(1, attack: foeAttack, hp: 60)).StartFight().AwaitResult().Run(1);

        Assert.True(game.IsShowing(page));
        Assert.True(game.Find(page + "/Panel").ScreenBox().Holds(game.Find("closeBtn").ScreenBox()));
    }

    // The length of a skill's banner shifts the end of each presentation against the loop's interval.
    [Theory]
    [InlineData(Critical, 1)]
    [InlineData(IncreaseAfterAttack, 1.5f)]
    [InlineData(IncreaseAfterAttack, 1.9f)]
    public void No_blow_is_struck_while_a_figure_is_falling_or_entering(int skill, float bannerSeconds)
    {
        // Each of the four enemies outlasts at least one blow and has to fall and be replaced,
        // which gives several changes of figure to catch.
        using var game = GameDriver.AfterTutorial(Duellist, Foes(4, attack: 1, hp: 45), SureSkills, BattleSaves.SkillsUnlocked, $"""
            UPDATE user_employe_pve_skill SET bps_active_skill_id = {skill};
            UPDATE base_pev_skill SET effect_time = {bannerSeconds};
            """).StartFight();
        var fight = game.Fight();
        // The figure of the enemy that died last. A blow is wrong while that figure is still the
        // current one; as this starts as null, a blow with no enemy on the stage fails too.
        SceneObject? fallen = null;
        fight.battleManager.OnBattleUpdate += (moment, _, _, hit) =>
        {
            Assert.False(hit is not null && fight.EnemyRole == fallen);
            fallen = moment == BattleMoment.OnEnemyDead ? fight.EnemyRole : fallen;
        };

        Assert.True(game.AwaitResult().IsShowing("BattleWin"));
    }

    [Fact]
    public void Blows_fall_two_seconds_apart_and_a_death_adds_two_more()
    {
        using var game = GameDriver.AfterTutorial(Duellist, Foes(2, attack: 1, hp: 30)).StartFight();
        var start = game.SecondsPlayed;
        List<double> blows = [];
        // Only blows carry a hit, so other moments add nothing to the list.
        game.Fight().battleManager.OnBattleUpdate += (_, _, _, hit) => blows.AddRange(hit is null ? [] : [game.SecondsPlayed - start]);

        game.AwaitResult();

        // The blows run staff, enemy, staff, staff, enemy, staff, as a killer keeps the turn. The
        // first enemy dies on the third, so the longer gap comes before the fourth. The leading
        // 0.5 lets the first blow, about 2.5 seconds in, count as 2.
        Assert.Equal([2, 2, 2, 4, 2, 2], blows.Zip(blows.Prepend(0.5), (blow, before) => Math.Round(blow - before)));
    }

    [Fact]
    public void The_chosen_speed_holds_for_the_battle_and_for_the_next_but_not_between_them()
    {
        using var game = GameDriver.AfterTutorial(Duellist, Foes(1, attack: 1, hp: 500)).StartFight();
        // ToList makes the four taps happen here, one after another. The speeds go round from 1
        // through 1.5 and 2 back to 1.
        var speeds = Enumerable.Range(0, 4).Select(_ => game.Tap("SpeedUpBtn").TextOf("CurrentSpeedTxt")).ToList();
        Assert.Equal(["1.5", "2", "1", "1.5"], speeds);
        game.Run(5);
        Assert.Equal(1.5f, Time.Scale);

        game.Tap("SurrenderBtn");
        Assert.True(game.IsShowing("Battlelose"));
        game.Tap("closeBtn");
        // Giving up leaves the progress at level 1, and the game outside battle runs at normal
        // speed.
        Assert.Equal((1, 1), (Time.Scale, game.Progress()));

        game.Tap("BattleBtn");
        Assert.Equal(1.5f, Time.Scale);
    }

    [Fact]
    public void A_battle_without_staff_can_still_be_given_up()
    {
        // Ten seconds pass without a result, so the surrender button is the way out of this
        // window.
        using var game = GameDriver.AfterTutorial().StartFight().Run(10);

        Assert.True(game.IsShowing("NoStaff") && !game.IsShowing("PlayerHpBg"));
        Assert.True(game.Tap("SurrenderBtn").IsShowing("Battlelose"));
    }

    [Fact]
    public void Giving_up_just_after_the_winning_blow_still_loses_and_pays_nothing()
    {
        // The single hit point makes the first blow the winning one. The surrender falls between
        // that blow and the result, and the ten seconds after it give a late win the chance to
        // show.
        using var game = GameDriver.AfterTutorial(Duellist, Foes(1, attack: 1, hp: 1)).StartFight().Await(BattleMoment.OnPlayerAttack);

        game.Tap("SurrenderBtn").Run(10);

        Assert.Equal((true, 1), (game.IsShowing("Battlelose"), game.Progress()));
    }

    /// <summary>
    /// Both figures must be on the stage, so call it only after a moment in which both are.
    /// </summary>
    private static (string? Staff, string? Enemy) Poses(GameDriver game) =>
        (game.Fight().PlayerRole!.Get<BattleFigure>().Current, game.Fight().EnemyRole!.Get<BattleFigure>().Current);
}
