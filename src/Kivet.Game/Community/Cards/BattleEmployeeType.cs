namespace Kivet.Game.Community;

/// <summary>The badge with an employee's profession.</summary>
public sealed class BattleEmployeeType : Component
{
    /// <param name="id">The id of a battle attribute row or, failing that, an employee's catalogue id.</param>
    public void InitData(int id)
    {
        var rows = BaseEmployeBattleAttributeDataTool.Instance;
        var profession = (rows.FindById(id) ?? rows.FindByEId(id))!.attributes_type;
        Owner.Child("Type_Base01/Icon_Type01").SetPicture(Utils.Instance.GetProfessionsTypeIcon(profession));
        Owner.Child("Type_Base01/Text_Type01").SetText(Utils.Instance.GetProfessionsTypeStr(profession));
    }
}
