namespace Kivet.Game.Hub;

/// <summary>Puts an employee on show in a reward window.</summary>
internal static class StaffDisplay
{
    /// <summary>Fills the badges, the name and the figure found under <paramref name="panel"/>.</summary>
    /// <param name="professionId">What <see cref="BattleEmployeeType.InitData"/> takes.</param>
    public static void Fill(SceneObject panel, int eid, int professionId)
    {
        var staff = BaseEmployerDataTool.Instance.FindById(eid)!;
        panel.Descendant("BattleEmployeeRare").Get<BattleEmployeeRare>().InitData(eid);
        panel.Descendant("BattleEmployeeType").Get<BattleEmployeeType>().InitData(professionId);
        panel.Descendant("Text_Name").SetText(staff.employ_name);
        Stand(staff, panel.Descendant("EmployeeBorn"));
    }

    public static void Stand(BaseEmployerDAO staff, SceneObject holder)
    {
        holder.DestroyChildren();
        Utils.Instance.LoadEmployeeStandPrefab(staff.role_stand_prefab, holder);
    }

    /// <summary>An empty holder in the proportions of a standing figure.</summary>
    public static SceneObject Holder(string name, float height) => Ui.Node(name).Sized(height * 5 / 8, height);
}
