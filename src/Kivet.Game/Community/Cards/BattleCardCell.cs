/*
 * Shows one combatant's attack, portrait, profession and quality frame, and passes taps on as
 * events. InitData must come first: it stores the use and the index, then fills the card from an
 * enemy row or, through ShowStaff, from an employee row and the player's own record of that
 * employee. The stored use decides how the attack is reckoned and which event a tap raises.
 * RefreshAtk and RefreshAtkBack reread the stored row, so whoever changes an attack changes the
 * row and then calls them.
 */
using SkiaSharp;

namespace Kivet.Game.Community;

/// <summary>The card of an enemy or an employee, before and during a battle. It reports taps to the window that owns it.</summary>
public sealed class BattleCardCell : Component
{
    public const string Path = "UIPrefab/ScrollCell/BattleCard";
    public const int EnemyRow = 1;
    public const int StaffRow = 2;

    private static readonly SKColor s_boosted = new(85, 226, 61);

    public delegate void DetaileBaseMessage(int eid, int index, BattleCardCellUIEnum use);

    public delegate void OpenBtnMessage(int eid, int index, BattleCardCellUIEnum use);

    public event DetaileBaseMessage? detailclick;

    /// <summary>A tap on the card outside a battle.</summary>
    public event OpenBtnMessage? openclick;

    /// <summary>A tap on the card in a battle.</summary>
    public event OpenBtnMessage? OnFightCardClick;

    public BaseEnemyBattleAttributeDAO? cellData { get; private set; }

    public BaseEmployeBattleAttributeDAO? employeData { get; private set; }

    /// <summary>
    /// Null when the player's staff has no such employee.
    /// </summary>
    public UserEmployerDAO? ueDAO { get; private set; }

    /// <summary>An enemy's row id, or an employee's catalogue id.</summary>
    public int Eid { get; private set; }

    public int Index { get; private set; }

    /// <summary>
    /// The mark itself holds the choice; there is no separate flag.
    /// </summary>
    public bool isOnFormation => Owner.Child("Choose").IsActive;

    public BattleCardCellUIEnum currentUIenum { get; private set; }

    private SceneObject Count_AtK => Owner.Child("Count_AtK");

    /// <summary>Fills the card from an <see cref="EnemyRow"/> or a <see cref="StaffRow"/>.</summary>
    public void InitData<T>(BattleCardCellUIEnum uiType, int type, T generaldata, int _index)
    {
        (currentUIenum, Index) = (uiType, _index);
        // The use is stored before this because ShowStaff reads it. When type and row do not
        // match, neither branch runs and the card keeps its former content.
        if (type == EnemyRow && generaldata is BaseEnemyBattleAttributeDAO enemy)
        {
            (cellData, Eid) = (enemy, enemy.id);
            Show(enemy.quality, enemy.icon_path, enemy.attributes_type, (int)enemy.attack);
        }
        else if (type == StaffRow && generaldata is BaseEmployeBattleAttributeDAO staff)
        {
            ShowStaff(staff);
        }

        // Only the staff in the pre-battle window have details to offer.
        Owner.Child("DetaileBase").SetActive(uiType == BattleCardCellUIEnum.FightReadyEmploye);
    }

    public void ChangeBGbyQuality(int quality)
    {
        // Any other quality leaves the frames as they are, such as the 0 that ShowStaff passes for
        // an employee missing from the catalogue.
        if (quality is >= StaffRating.B and <= StaffRating.S)
        {
            Owner.Child("CardBaseGold").SetActive(quality == StaffRating.S);
            Owner.Child("CardBaseBlue").SetActive(quality == StaffRating.A);
            Owner.Child("CardBaseGreen").SetActive(quality == StaffRating.B);
        }
    }

    /// <summary>Shows the row's present attack as a raised one.</summary>
    public void RefreshAtk() => ShowPresentAttack(s_boosted);

    public void RefreshAtkBack() => ShowPresentAttack(Palette.White);

    public void SetChooseed() => Owner.Child("Choose").SetActive(true);

    public void SetDisChoose() => Owner.Child("Choose").SetActive(false);

    public void SetCardDeath() => Owner.Child("CardDeath").SetActive(true);

    /// <summary>
    /// The handlers read Eid, Index and the use at the time of the tap, so they can be hooked up
    /// before InitData.
    /// </summary>
    protected override void WhenCreated()
    {
        Owner.Child("DetaileBase").OnClick(() => detailclick?.Invoke(Eid, Index, currentUIenum));
        Owner.Child("OpenBtn").OnClick(() =>
        {
            var inBattle = currentUIenum is BattleCardCellUIEnum.BattleFightEnemy or BattleCardCellUIEnum.BattleFightEmploye;
            Owner.Bounce();
            (inBattle ? OnFightCardClick : openclick)?.Invoke(Eid, Index, currentUIenum);
        });
    }

    private void ShowStaff(BaseEmployeBattleAttributeDAO staff)
    {
        (employeData, Eid) = (staff, staff.eid);
        ueDAO = UserEmployerDataTool.Instance.FindEmployeByEId(Eid);
        var rating = BaseEmployerDataTool.Instance.FindById(Eid)?.employ_rating ?? 0;

        // A combatant's row has its level in its attack already.
        var levelFactor = currentUIenum == BattleCardCellUIEnum.BattleFightEmploye ? 1 : (ueDAO?.employ_level ?? 0) + 1;
        // The cast comes before the product: an attack of 12.7 at level 2 shows 12 * 3 = 36.
        // Without a record of the employee the factor is 1.
        Show(rating, ArtPaths.Portrait(staff.icon_path), staff.attributes_type, (int)staff.attack * levelFactor);
        // Marks those who are already in a formation. The mark is only set here; SetDisChoose
        // takes it off.
        if (currentUIenum == BattleCardCellUIEnum.BattleFormationAllEmploye && ueDAO is { pve_formation_id: not 0 })
        {
            SetChooseed();
        }
    }

    private void Show(int quality, string portrait, int profession, int attack)
    {
        ChangeBGbyQuality(quality);
        Count_AtK.SetText(attack);
        Owner.Child("WorkerIcon").SetPicture(portrait);
        Owner.Child("TypeBase/TypeIcon").SetPicture(Utils.Instance.GetProfessionsTypeIcon(profession));
    }

    private void ShowPresentAttack(SKColor colour)
    {
        // The attack is shown without the level factor, which suits a combatant's row. Before
        // InitData there is no row, and nothing happens.
        if ((employeData?.attack ?? cellData?.attack) is { } attack)
        {
            Count_AtK.SetText((int)attack);
            Count_AtK.Get<Label>().Color = colour;
            Count_AtK.Bounce();
        }
    }
}
