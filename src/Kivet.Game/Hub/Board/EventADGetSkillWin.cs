/*
 * Shows an employee with the skill that is about to change, and changes nothing itself. The opener
 * passes the skill's info and improves the skill after this window has read it.
 */
namespace Kivet.Game.Hub;

/// <summary>Presents the skill that an event unlocks or raises. It is opened just before the change.</summary>
public sealed class EventADGetSkillWin() : PrizeWindow(EnumUIType.EventADGetCardWin, EnumUIType.EventAdWin)
{
    public override EnumUIType GetUIType() => EnumUIType.EventADGetSkillWin;

    protected override void SetUI(WindowParams? uiParams)
    {
        var info = (EmployeSkillInfo)ParameterIn(uiParams)!;
        StaffDisplay.Fill(Owner, info.employeId, professionId: info.employeId);
        // Reads the state before the change, so a skill still locked here is announced as new, and
        // an unlocked one as raised. If none is found, the skill panel is hidden.
        var skill = StaffSkill.Find(info);
        Control("Skill").SetActive(skill is not null);
        if (skill is not null)
        {
            skill.ShowIn(Owner);
            Control("Icon_Skill").SetPicture(skill.Icon);
            Control("Title").SetText(skill.IsUnlocked ? "技能升级！" : "学会新技能！");
        }
    }

    protected override void OnPlayOpenUIAudio() => AudioController.Instance.SoundPlay(AudioPlayerName.EmployeePowerup);
}
