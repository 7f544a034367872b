namespace Kivet.Game.Community;

/// <summary>The card of an employee who is on offer as a prize.</summary>
public sealed class EmployShowCard : Component
{
    public void InidData(int employeBAId)
    {
        var staff = BaseEmployerDataTool.Instance.FindById(BaseEmployeBattleAttributeDataTool.Instance.FindById(employeBAId)!.eid)!;
        Owner.Child("CardBaseGold").SetActive(staff.employ_rating == StaffRating.S);
        Owner.Child("CardBaseBlue").SetActive(staff.employ_rating == StaffRating.A);
        Owner.Child("BattleEmployeeType").Get<BattleEmployeeType>().InitData(employeBAId);

        var spawn = Owner.Child("Picture_mask/Srole_spawn");
        spawn.DestroyChildren();
        Utils.Instance.LoadEmployeeStandPrefab(staff.role_stand_prefab, spawn);
    }

    /// <summary>A prize has no page of its own before it is won.</summary>
    public static void SeeEmployeInfo(int id) { }
}
