/*
 * Fills a card with a building's present figures, those of its next level, the price and the
 * residents who gain favour. Show writes all of it and keeps the price and the building's state
 * record; EveryFrame then watches that record and swaps the button, upgrading and fixing faces
 * when the state changes. CompareCostWith uses the price that Show stored, so it has to be called
 * after Show.
 */
namespace Kivet.Game.Hub;

/// <summary>The part of the facilities panel that compares a building with its next level.</summary>
public sealed class FacilityCard : Component
{
    /// <summary>
    /// Null until the first Show, and EveryFrame does nothing till then. It refers to the
    /// building's own record, so a state changed there is noticed here.
    /// </summary>
    private BuildingSpecialEventDAO? _status;
    private BuildingState _shownState;
    private int _cost;

    private Label Cost => field ??= Owner.Descendant("Text_HireMoney").Get<Label>();

    /// <summary>The ids of the residents whose favour a level raises.</summary>
    public static List<int> ResidentsOf(BaseProdutionunitDAO level) =>
    [
        .. BaseProdutionunitDataTool.Instance.ParseCompanyExForFavorability(level.citizen_id)
            .Where(id => !string.IsNullOrWhiteSpace(id)).Select(PackedText.Number),
    ];

    /// <param name="next">Null for a building at its top level.</param>
    public void Show(UserProdutionunitDAO building, BaseProdutionunitDAO current, BaseProdutionunitDAO? next)
    {
        // At the top level the cost is 0, so CompareCostWith gives the payable colour for any gold
        // from 0 up.
        _cost = next?.levelmoney ?? 0;
        Write("FacilityName", building.p_name);
        Write("curLv", $"{building.level}");
        Write("curIncome", $"{current.productivity}/秒");
        Write("nextLv", next is null ? MainUIWnd.FullyGrown : $"{next.level}");
        Write("nextIncome", next is null ? MainUIWnd.FullyGrown : $"{next.productivity}/秒");
        Write("Text_CompanyExp", $"+{next?.special_exp ?? 0}");
        Write("LevelupCaption", next is { isSpecial: not 0 } ? "扩建" : "升级");
        Cost.Text = next is null ? MainUIWnd.FullyGrown : MainUIWnd.GetResStrValue(_cost);
        // Takes the present level's row, not the next one's, so the residents are filled in at the
        // top level too.
        ShowResidents(current);
        _status = building.buildingSpecialEventDAO;
        ShowState(_status.buildingState);
    }

    /// <summary>Colours the price by whether the player can pay it.</summary>
    public void CompareCostWith(int gold) => Cost.Color = gold >= _cost ? Palette.Ink : Palette.Coral;

    // The building may break down, or its repair begin, while the player is looking at it.
    protected override void EveryFrame()
    {
        if (_status is { buildingState: var state } && state != _shownState)
        {
            ShowState(state);
        }
    }

    private void Write(string label, string text) => Owner.Descendant(label).SetText(text);

    private void ShowResidents(BaseProdutionunitDAO level)
    {
        var residents = ResidentsOf(level);
        // The households are a fixed set of children: with two residents the first two are filled
        // and the others hidden, and a resident beyond the last household is not shown.
        foreach (var (index, household) in Owner.Descendant("HoldScroll").Children.Index())
        {
            household.SetActive(index < residents.Count);
            if (household.IsActive)
            {
                var portrait = BaseCitizenDataTool.Instance.FindById(residents[index])!.icon_path;
                household.Child("c_Base/Mask/c_icon").SetPicture(ArtPaths.Portrait(portrait));
                household.Child("Text_Count").SetText($"+{level.citizen_favor_up_num}");
            }
        }
    }

    private void ShowState(BuildingState state)
    {
        _shownState = state;
        Owner.Child("BuildLevelupBtn").SetActive(state == BuildingState.BuildingRunning);
        Owner.Child("Image_LvUping").SetActive(state == BuildingState.BuildingSpecialUpdating);
        // Broken and under repair share this face; only the words written below tell them apart.
        // They are written in other states as well, where the face is hidden.
        Owner.Child("Image_Fixing").SetActive(state is BuildingState.BuildingBreak or BuildingState.BuildingFixing);
        Write("fixing", state == BuildingState.BuildingBreak ? "建筑损坏中......" : "建筑维护中......");
    }
}
