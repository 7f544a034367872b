namespace Kivet.Game.Community;

/// <summary>The badge with an employee's rating letter and stars.</summary>
public sealed class BattleEmployeeRare : Component
{
    public const int StarCount = 5;

    /// <summary>Shows a hired employee, by catalogue id.</summary>
    public void InitData(int eid) => Show(eid, UserEmployerDataTool.Instance.FindEmployeByEId(eid)?.e_star ?? 0);

    /// <summary>Shows the employee and star of a battle attribute row.</summary>
    public void InitDataB(int battleAId)
    {
        Log.Info($"battleAId====={battleAId}");
        var battle = BaseEmployeBattleAttributeDataTool.Instance.FindById(battleAId)!;
        Show(battle.eid, battle.star);
    }

    public void SetRoleStar(int star)
    {
        for (var number = 1; number <= StarCount; number++)
        {
            var slot = Owner.Descendant($"Star0{number}");
            slot.Child("Icon_StarNormal").SetActive(number <= star);
            slot.Child("Icon_StarGray").SetActive(number > star);
        }
    }

    private void Show(int eid, int star)
    {
        Owner.Descendant("Icon_Rare").SetPicture(StaffArt.RatingIcon(BaseEmployerDataTool.Instance.FindById(eid)!.employ_rating));
        SetRoleStar(star);
    }
}
