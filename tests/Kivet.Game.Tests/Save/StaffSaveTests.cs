/*
 * Runs the staff, recruit, battle, skill and cubicle tools against a test database. Given sets up
 * a table's rows, the shared tool instances change them, and the assertions read the result back
 * through the same tools. The constructor starts the staff table with no rows, so a test can count
 * on seeing just the staff it adds.
 */
using Kivet.Game.Tests.Data;

namespace Kivet.Game.Tests.Save;

public sealed class StaffSaveTests : DatabaseTest
{
    private readonly UserEmployerDataTool _staff = UserEmployerDataTool.Instance;

    public StaffSaveTests() => Given("user_employe", "id");

    [Theory]
    [InlineData("O'Brien")]
    [InlineData("employ_name")]
    [InlineData("x\" OR \"1\"=\"1")]
    public void A_name_is_only_ever_a_name(string name)
    {
        // This bystander must come through both calls aimed at the other name. Were the name read
        // as SQL, employ_name or the quoted OR would match it too, and its level 1 or its row
        // would be lost.
        _staff.AddEmploye(new() { employ_name = "小禾", employ_level = 1 });
        _staff.AddEmploye(new() { employ_name = name, special_type = "4;", pve_formation_id = 3 });

        _staff.UpdateEmployeLvup(5, name);
        var hired = _staff.FindEmployeByName(name)!;
        Assert.Equal((5, 0), (hired.employ_level, hired.pve_formation_id));
        // The list "4;" is split at its semicolon, so the end of the string yields an empty last
        // entry.
        Assert.Equal(["4", ""], hired.types);

        _staff.DeleteEmployeOnUser(name);
        Assert.Equal(1, Assert.Single(_staff.FindAllUserEmploye()).employ_level);
    }

    [Fact]
    public void Recruiting_offers_whoever_is_not_on_the_staff_by_name()
    {
        var catalogue = BaseEmployerDataTool.Instance;
        Given("base_employe", "id, employ_name, employ_rating", [1, "甲", 1], [2, "乙", 4], [3, "丙", 3], [4, "丁", 4]);
        Given("user_employe", "eid, employ_name", [50, "甲"], [51, "乙"]);

        // 甲 and 乙 are ruled out by name, though their eids 50 and 51 match no catalogue id. Of the
        // two left, 丙 is offered here, while 丁, rated 4, comes from FindSclassEmploye.
        Assert.Equal(3, Assert.Single(catalogue.FindAllLeftEmployer()).id);
        Assert.Equal(4, catalogue.FindSclassEmploye()!.id);

        _staff.DeleteEmployeOnEid(50);
        _staff.AddEmploye(new() { employ_name = "丁" });
        Assert.Equal([1, 3], catalogue.FindAllLeftEmployer().Select(candidate => candidate.id));
        Assert.Null(catalogue.FindSclassEmploye());
    }

    [Fact]
    public void Battle_figures_grow_with_the_level_once_hired()
    {
        var figures = BaseEmployeBattleAttributeDataTool.Instance;
        Given(
            "base_employe_battle_attribute",
            "eid, star, attack, hp, attact_coefficient, hp_coefficient",
            [7, 1, 10, 100, 0.5, 20], [7, 5, 0, 0, 0, 0], [7, 2, 0, 0, 0, 0]);
        Assert.Equal((10, 100), (figures.FindByEId(7)!.attack, figures.FindByEId(7)!.hp));

        _staff.AddEmploye(new() { eid = 7, employ_level = 3 });

        // Level 3 adds three times each coefficient: 10 + 3 × 0.5 = 11.5 and 100 + 3 × 20 = 160.
        // The star limit is the highest star among the rows, which are out of order on purpose of
        // the check.
        Assert.Equal((11.5f, 160), (figures.FindByEId(7)!.attack, figures.FindByEId(7)!.hp));
        Assert.Equal(5, figures.FindStarLimitByEId(7));
    }

    [Fact]
    public void The_roster_lists_free_staff_first_and_the_best_among_them()
    {
        Given("user_employe", "id, community_id, employ_rating", [1, 1, 4], [2, 1, 1], [3, 1, 3], [4, 2, 4]);

        _staff.UpdateEmployeDispathState(building: 7, id: 1);
        // Employee 1 has the best rating but is out at building 7, so comes last. Employee 4
        // belongs to community 2 and is left out.
        Assert.Equal([3, 2, 1], _staff.FindUserEmployeByCommid(1).Select(employee => employee.id));

        _staff.UpdateEmployeDistpahtNormal(7);
        Assert.Equal([1, 3, 2], _staff.FindUserEmployeByCommid(1).Select(employee => employee.id));
    }

    [Fact]
    public void A_second_hire_gets_a_new_id_and_the_old_skills()
    {
        var skills = UserEmployePVESkillDataTool.Instance;
        Given("user_employe_pve_skill", "id");
        var firstId = Hire();
        skills.UnlockActiveSkill(7);
        skills.UpPassiveSkillLevel(7, 3);
        _staff.DeleteEmployeOnEid(7);

        Assert.NotEqual(firstId, Hire());
        var kept = skills.FindSkillByEid(7)!;
        // The second Hire passes passive_star 1 again, yet the unlock and the 3 stars stay,
        // because the skill row outlives the dismissal and is found by eid.
        Assert.Equal((21, 1, 0, 3), (kept.BpsActiveSkillId, kept.active_is_unlock, kept.passive_is_unlock, kept.passive_star));

        int Hire()
        {
            _staff.AddEmploye(new() { eid = 7 });
            skills.InsertOrUpdateUserEmployePVESkill(new() { Eid = 7, BpsActiveSkillId = 21, passive_star = 1 });
            return _staff.FindEmployeByEId(7)!.id;
        }
    }

    [Fact]
    public void A_cubicle_holds_one_employee_and_the_rest_can_be_picked()
    {
        var cubicles = UserMapMissionRecordDataTool.Instance;
        Given("user_employe", "employ_name", ["甲"], ["乙"]);

        cubicles.Insert(new() { lanwei = 10, user_employe_name = "甲" });
        cubicles.UpdateRecordByLanWei(10, new() { user_employe_name = "乙", prefabAnimName = "skin" });
        Assert.Equal("乙", cubicles.FindByLanWei(10).user_employe_name);
        Assert.Equal("甲", Assert.Single(_staff.FindUserEmployeNotOnMap()).employ_name);

        // The argument is matched with the employee's name: the record's prefabAnimName is "skin".
        cubicles.DeleteByPrefabAnimName("乙");
        Assert.Empty(cubicles.FindAllRecords());
    }
}
