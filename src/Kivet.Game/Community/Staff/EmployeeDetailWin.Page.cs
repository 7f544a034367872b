/*
 * Fills the page of the employee on show, one of two control trees picked by IsSpart. ShowPage
 * needs the rows loaded: it switches the trees, writes what stays fixed, starts the routines that
 * add skill and ability cells over time, and ends in ShowProgress. ShowProgress draws what a level
 * or star alters, and Celebrate runs it again after a successful upgrade, with the rows reloaded.
 * ShowTrades is reached both from there and from the ability routine, since cells may arrive
 * before or after a redraw.
 */
using SkiaSharp;

namespace Kivet.Game.Community;

// Filling the two pages: that of the A and S staff, and the shorter one of the others.
public sealed partial class EmployeeDetailWin
{
    /// <summary>The working figures are fractions, and read better as points.</summary>
    private const int PointsPerUnit = 10;

    /// <summary>
    /// Tints the icon of a trade not yet reached: white at an alpha of 110 out of 255, about 43
    /// percent.
    /// </summary>
    private static readonly SKColor LockedIcon = SKColors.White.WithAlpha(110);

    /// <summary>
    /// Reads the rating from baseEmployeDAO, so it can be used only after LoadRows.
    /// </summary>
    private SceneObject Page => Control(IsSpart ? "S_class_Base" : "B_class_Base");

    private SceneObject Abilities => Control(IsSpart ? "Ability" : "Ability_B");

    public void SetAandSClassData()
    {
        var isS = baseEmployeDAO.employ_rating == StaffRating.S;
        Control("BattlePlayerBaseS").SetActive(isS);
        Control("BattlePlayerBaseA").SetActive(!isS);
        var spawn = Control(isS ? "Srole_spawn" : "Arole_spawn");
        // Empties the stand before the routine puts a figure on it, so that filling the page again
        // would not leave the old figure beside the new one.
        spawn.DestroyChildren();
        StartRoutine(GenerateRolePrefab(spawn));
        StartRoutine(GenerateFightSkill());

        Control("Text_EmployeeName").SetText(baseEmployeDAO.employ_name);
        Control("Icon_Employee").SetPicture(ArtPaths.Portrait(baseEmployeDAO.icon));
        Control("BattleEmployeeType").Get<BattleEmployeeType>().InitData(bebaDAO.id);
        ShowWorkingFigures("");
    }

    /// <summary>
    /// Serves every rating below A, not B alone, which is why the frame is coloured from the
    /// employee's own rating.
    /// </summary>
    public void SetBClassData()
    {
        Control("Text_EmployeeName_B").SetText(baseEmployeDAO.employ_name);
        Control("BattlePlayerBase_B").Get<RatingFrame>().Show(baseEmployeDAO.employ_rating);
        Control("Image_BEmployee").SetPicture(ArtPaths.FullLength(baseEmployeDAO.icon));
        ShowWorkingFigures("_b");
    }

    public void SetRoleStar() => Page.FirstInBranch<BattleEmployeeRare>()!.InitData(currentEid);

    public IEnumerator<Wait> GenerateRolePrefab(SceneObject parent)
    {
        yield return Wait.Load;
        Utils.Instance.LoadEmployeeStandPrefab(baseEmployeDAO.role_stand_prefab, parent);
    }

    public IEnumerator<Wait> GenerateAbility()
    {
        foreach (var kind in RepairKind.Parse(baseEmployeDAO.special_type))
        {
            yield return Wait.Load;
            var cell = Resources.Instantiate("UIPrefab/BattleSell/Ability", Abilities);
            cell.Child("Icon_Ability").SetPicture(StaffArt.KindIcon(kind));
            // The new cell has only its picture so far. Calling this inside the loop gives it its
            // caption and lock at once, instead of leaving it blank until the next level or star.
            ShowTrades();
        }
    }

    public IEnumerator<Wait> GenerateFightSkill()
    {
        // An employee without a skill row gets no skill cells, and a row yields the passive skill
        // first and then the active one.
        if (UserEmployePVESkillDataTool.Instance.FindSkillByEid(currentEid) is { } skills)
        {
            yield return Wait.Load;
            AddSkill(skills.BpsPassiveSkillId, skills.passive_star, skills.passive_is_unlock != 0);
            yield return Wait.Load;
            AddSkill(skills.BpsActiveSkillId, skills.active_star, skills.active_is_unlock != 0);
        }
    }

    private void ShowPage()
    {
        Control("S_class_Base").SetActive(IsSpart);
        Control("B_class_Base").SetActive(!IsSpart);
        // The two pages differ in size, so the panel around them takes that of the page on show.
        Control("MainPanel").Size = Page.Size;
        Page.Child("Slogan").SetText($"“{baseEmployeDAO.slogan}”");
        if (IsSpart)
        {
            SetAandSClassData();
        }
        else
        {
            SetBClassData();
        }

        StartRoutine(GenerateAbility());
        ShowProgress();
    }

    /// <summary>Draws all that a level or a star changes.</summary>
    private void ShowProgress()
    {
        var level = ueDAO.employ_level;
        var suffix = IsSpart ? "" : "_B";
        var canRise = !Personnel.IsAtTopLevel(ueDAO) && (!IsSpart || level <= bebaDAO.star_lv_limit);
        Control("BattleBtn_Big" + suffix).SetActive(canRise);
        Control("BattleBtn_Max" + suffix).SetActive(!canRise);
        Control("Text_BattleMoney" + suffix).SetText(Personnel.LevelUpCost(ueDAO));
        Control("Text_EmployeeLevel" + suffix).SetText(IsSpart ? $"{level}/{bebaDAO.star_lv_limit}" : $"{level}/100");
        // Looked up beneath Page rather than by a suffixed name, so the same name serves whichever
        // page is on show.
        Page.Descendant("MeatHeld").SetText(Utils.Instance.GetResStrValue(Player.user_employe_meat));
        SetRoleStar();
        ShowTrades();
        if (IsSpart)
        {
            // Both figures grow in a straight line from the base values of the current star: an
            // attack of 20 at level 4 shows 20 * (1 + 4) = 100.
            Control("Count_DPS").SetText($"{bebaDAO.attack * (1 + level)}");
            Control("Count_Health").SetText($"{bebaDAO.hp * (1 + level)}");

            // The bar is a signal, not a measure: it fills once the chips suffice.
            var chips = Control("c_chips_bg_slider");
            // Whole-number division gives 0 for 7 chips of 10 and 1 for 10 of 10. The check for
            // zero avoids dividing by it where a star has no chip cost.
            chips.Get<Slider>().Value = bebaDAO.star_chips == 0 ? 0 : uecDAO.chip_num / bebaDAO.star_chips;
            chips.Child("Count_StarUp").SetText($"{uecDAO.chip_num}/{bebaDAO.star_chips}");
        }
    }

    /// <summary>
    /// Names the trades that the employee's level has reached, and shows the level that each of the others waits for under a
    /// lock, by the same count as the staff list's card.
    /// </summary>
    private void ShowTrades()
    {
        var kinds = RepairKind.Parse(baseEmployeDAO.special_type);
        var levels = PackedText.Items(baseEmployeDAO.unlock_lv);
        // Counts the unlock levels at or below the employee's own. With levels 1, 10 and 20 at
        // level 12 it is 2, so the cells at 0 and 1 are open and the one at 2 shows 20. This
        // relies on the levels being listed in ascending order.
        var reached = employescrollCell.DecideObjState(levels, ueDAO.employ_level);
        foreach (var (index, cell) in Abilities.Children.Index())
        {
            // A kind with no unlock level of its own counts as open, and the second test also
            // keeps levels[index] within range.
            var locked = index >= reached && index < levels.Count;
            cell.Child("Lock").SetActive(locked);
            cell.Child("Icon_Ability").Get<Image>().Color = locked ? LockedIcon : SKColors.White;
            cell.Child("Text_Ability").SetText(locked ? $"{levels[index]}级" : RepairKind.Name(kinds[index]));
            cell.Child("Text_Ability").Get<Label>().Color = locked ? Palette.FadedInk : Palette.Ink;
        }
    }

    /// <summary>
    /// The suffix is a lower-case "_b" for the shorter page, unlike the "_B" in ShowProgress,
    /// because the bars are named that way.
    /// </summary>
    private void ShowWorkingFigures(string suffix)
    {
        Show("c_execute_bg", baseEmployeDAO.e_execution);
        Show("c_speed_bg", baseEmployeDAO.e_speed);
        Show("c_stamina_bg", baseEmployeDAO.e_stamina);

        void Show(string name, float value)
        {
            var bar = Control(name + suffix);
            bar.Get<Slider>().Value = value;
            // Not every bar needs a caption, so a missing one is skipped. A value of 0.75 is
            // written as 7.5.
            bar.FindChild("Count_StarUp")?.SetText($"{value * PointsPerUnit:0.##}");
        }
    }

    /// <summary>
    /// Looks the skill up by id and star together, and adds no cell if that pair has no entry. A
    /// locked skill still gets its picture and texts, with the lock shown as well.
    /// </summary>
    private void AddSkill(int skillId, int star, bool unlocked)
    {
        if (BasePEVSkillDataTool.Instance.FindSkillById(skillId, star) is { } skill)
        {
            var cell = Resources.Instantiate("UIPrefab/BattleSell/Skill", Control("Skill"));
            cell.Child("SkillLockStateBase").SetActive(!unlocked);
            cell.Child("Icon_Skill").SetPicture(ArtPaths.SkillIcon(skill.Icon));
            cell.Descendant("Text_SkillLevel").SetText(star);
            cell.Child("Text_SkillName").SetText(skill.SkillName);
            cell.Child("Text_SkillDetail").SetText(skill.Des);
        }
    }
}
