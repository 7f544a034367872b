/*
 * Ties one team's members to the controls that show them. Some controls are found by name when the
 * side is made and the rest on each call, so the window's tree must be complete before the
 * constructor runs. PVEBattleFight makes one for each team, puts the front's figure in Role, and
 * calls the Show methods as the engine reports. Health is read afresh from the members on each
 * call and not kept here.
 */
namespace Kivet.Game.Battle;

/// <summary>One side of the battle scene: its members, and the controls that show them.</summary>
internal sealed class BattleSide(SceneObject window, SideNames names, List<PVEBattleCharacter> members)
{
    /// <summary>Everybody in their first order, the fallen included.</summary>
    public List<PVEBattleCharacter> Members => members;

    /// <summary>
    /// Decided by the names alone, so a side must be built with SideNames.Staff to count as the
    /// player's.
    /// </summary>
    public bool IsPlayer => names == SideNames.Staff;

    /// <summary>The figure of the front.</summary>
    public SceneObject? Role { get; set; }

    public SceneObject BornPoint { get; } = window.Descendant($"{names.Front}BornPoint");

    public SceneObject CardList { get; } = window.Descendant($"{names.Team}ScrollBase").Child("Viewport/Content");

    public SceneObject CloseDetailButton { get; } = window.Descendant($"CloseSkillDetail{names.Detail}Button");

    public SceneObject DamageText { get; } = window.Descendant($"{names.Front}DamageTxt");

    public HitEffects Effects { get; } = window.Descendant($"{names.Front}Effects").Get<HitEffects>();

    private SceneObject NamePlate { get; } = window.Descendant($"000{names.Front}BarBase");

    private SceneObject SkillBanner { get; } = window.Descendant($"{names.Team}SkillShowBase");

    private SceneObject SkillDetail { get; } = window.Descendant($"Skill{names.Detail}DetailBase");

    /// <summary>
    /// Runs for each new front, before its figure is in Role. The first call also reveals the
    /// corner, which the template hides. Attack is cut to a whole number, so 12.9 shows as 12.
    /// </summary>
    public void ShowEntrance(PVEBattleCharacter front)
    {
        Control($"{names.Front}Corner").SetActive(true);
        NamePlate.Child($"{names.Front}Name").SetText(front.Name);
        NamePlate.Child($"{names.Front}DPS").SetText((int)front.CurrentAttack);
        ShowHealth(front);
    }

    /// <summary>
    /// A front with 30 of 120 left fills the bar to 0.25. A last blow can push Hp below zero, so
    /// the text stops at 0. The team's total is refreshed too, so callers need not do it.
    /// </summary>
    public void ShowHealth(PVEBattleCharacter front)
    {
        Control($"{names.Front}HpBg").Get<Slider>().Value = front.Hp / front.StartingHp;
        Control($"Current{names.Front}HpTxt").SetText((int)Math.Max(0, front.Hp));
        ShowTotalHealth();
    }

    public void ShowTotalHealth()
    {
        // Overkill must not eat into the others' health: with 100 each at the start and now -20,
        // 50 and 100, the total is 150 and the bar shows 150 / 300 = 0.5. The check for a total
        // above zero also keeps an empty team from dividing by zero.
        var total = members.Sum(member => Math.Max(0, member.Hp));
        Control($"{names.Front}AllHpBg").Get<Slider>().Value = total > 0 ? total / members.Sum(member => member.StartingHp) : 0;
        Control($"All{names.Front}HpTxt").SetText((int)total);
    }

    /// <summary>Shows a speech bubble, or with null takes it away.</summary>
    public void Say(string? line)
    {
        var (bubble, text) = (Control($"{names.Front}LyricTxtBase"), Control($"{names.Front}LyricTxt"));
        // Hiding before showing makes the pop-in play again when a bubble is already up.
        bubble.Hidden().SetActive(line is not null);
        text.SetActive(line is not null);
        text.SetText(line ?? "");
    }

    /// <summary>Puts a skill's banner in the place of the name plate.</summary>
    public void ShowSkill(BasePveSkillDAO skill, string sourceName)
    {
        NamePlate.SetActive(false);
        SkillBanner.SetActive(true);
        Control($"{names.Team}SkillIcon").SetPicture(ArtPaths.SkillIcon(skill.Icon));
        Control($"{names.Team}SkilSourceName").SetText(sourceName);
        Control($"{names.Team}SkilSourceTrigger").SetText(PVEBattleFight.SkillTriggerToString(skill.SkillTrigger));
        Control($"{names.Team}SkilSourceDes").SetText(skill.Des);
    }

    /// <summary>
    /// Harmless when no banner is up, which lets the skill routine call it for both sides.
    /// </summary>
    public void HideSkill()
    {
        SkillBanner.SetActive(false);
        NamePlate.SetActive(true);
    }

    /// <summary>
    /// A member without an active skill brings null here, and the panel is then left as it is.
    /// </summary>
    public void ShowSkillDetail(BasePveSkillDAO? skill)
    {
        if (skill is not null)
        {
            SkillDetail.SetActive(true);
            SkillDetail.Child("Icon").SetPicture(ArtPaths.SkillIcon(skill.Icon));
            Control($"Skill{names.Detail}DetailName").SetText(skill.SkillName);
            Control($"Skill{names.Detail}DetailDes").SetText(skill.Des);
        }
    }

    public void HideSkillDetail() => SkillDetail.SetActive(false);

    private SceneObject Control(string name) => window.Descendant(name);
}
