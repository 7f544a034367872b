namespace Kivet.Game.Community;

/// <summary>Fills the row of badges on which a card shows an employee's repair kinds.</summary>
public static class KindBadges
{
    public const int Count = 4;

    /// <summary>The badges of a card, which are named by a prefix and a number from 1.</summary>
    public static List<SceneObject> Of(SceneObject card, string prefix) =>
        [.. Enumerable.Range(1, Count).Select(number => card.Descendant(prefix + number))];

    /// <summary>Shows a badge for each kind, all unlocked, and hides the spare ones.</summary>
    public static void ShowAll(List<SceneObject> badges, List<int> kinds)
    {
        foreach (var (index, badge) in badges.Index())
        {
            badge.SetActive(index < kinds.Count);
            if (index < kinds.Count)
            {
                ChangeObjActiveState(badge);
                ChangeSPTypeImg(badge, kinds[index]);
            }
        }
    }

    /// <summary>Shows an employee's kinds: those that their level has reached, and the level that each of the others waits for.</summary>
    public static void ShowReached(List<SceneObject> badges, UserEmployerDAO employee)
    {
        var staff = BaseEmployerDataTool.Instance.FindById(employee.eid)!;
        ShowUnlocked(badges, staff, employescrollCell.DecideObjState(PackedText.Items(staff.unlock_lv), employee.employ_level));
    }

    /// <summary>An employee's kinds: those that their level has reached, and the others, each with the level that it waits for.</summary>
    public static (List<int> Reached, List<(int Kind, string Level)> Waiting) Split(UserEmployerDAO employee)
    {
        var staff = BaseEmployerDataTool.Instance.FindById(employee.eid)!;
        var (kinds, levels) = (RepairKind.Parse(staff.special_type), PackedText.Items(staff.unlock_lv));
        var reached = employescrollCell.DecideObjState(levels, employee.employ_level);
        return ([.. kinds.Take(reached)], [.. kinds.Zip(levels).Skip(reached)]);
    }

    /// <summary>Shows the first <paramref name="unlocked"/> kinds, and the level that each of the others waits for.</summary>
    public static void ShowUnlocked(List<SceneObject> badges, BaseEmployerDAO staff, int unlocked)
    {
        ShowAll(badges, RepairKind.Parse(staff.special_type));
        foreach (var (badge, level) in badges.Zip(PackedText.Items(staff.unlock_lv)).Skip(unlocked))
        {
            ChangeObjActiveState(badge, unlocked: false);
            badge.Child("Text_UnlockLevel").SetText(level);
        }
    }

    public static void ChangeObjActiveState(SceneObject badge, bool unlocked = true)
    {
        badge.Child("Image_Lock").SetActive(!unlocked);
        badge.Child("Text_UnlockLevel").SetActive(!unlocked);
        badge.Child("Text_Lock").SetActive(!unlocked);
        badge.Child("Test_Skill").SetActive(unlocked);
        badge.Child("Image_SkillIcon").SetActive(unlocked);
    }

    public static void ChangeSPTypeImg(SceneObject badge, int kind)
    {
        badge.Child("Image_SkillIcon").SetPicture(StaffArt.KindIcon(kind));
        badge.Child("Test_Skill").SetText(RepairKind.Name(kind));
    }
}
