namespace Kivet.Game.Hub;

// The facilities panel: the list of buildings, and what it shows of the selected one.
public sealed partial class MainUIWnd
{
    private const int FirstBuildingRow = 1;

    /// <summary>The row of the first community's shop, on which the tutorials teach.</summary>
    internal const int ShopRow = 2;

    private readonly List<BuildProductionunitCell> buildScrollList = [];

    /// <summary>The row id of the selected building.</summary>
    public int onBuildScrollClickId { get; private set; } = FirstBuildingRow;

    private static IEnumerable<UserProdutionunitDAO> ShownBuildings =>
        Clock.currentALLUserProdutionunitData.Where(building => building.community_num == ShownCommunity);

    private FacilityCard FacilityCard => field ??= Control<FacilityCard>("FacilityCard");

    /// <summary>Opens the panel at the building of that row id.</summary>
    public void OpenSheshiClick(int buildingRow)
    {
        OpenPanel(MainUIOpenState.SheshiOpen);
        InitProductionData(buildingRow);
    }

    public void OpenSheshiClickRookie(int buildingRow) => OpenSheshiClick(buildingRow);

    public void ForJianliRookieStep6() => PointAtLevelUp(ShopRow, HandPose.LingeringBelow);

    public void RefreshBuildScroll() => InitProductionData(FirstBuildingRow);

    /// <summary>Lists the unlocked buildings and selects that of a row id, or the first when it is not among them.</summary>
    public void InitProductionData(int buildingRow)
    {
        foreach (var building in ShownBuildings)
        {
            var cell = buildScrollList.Find(cell => cell.cellId == building.id) ?? AddBuildingCell(building);
            cell.Owner.SetActive(building.level > 0);
            if (building.level > 0)
            {
                cell.SetLevel(building.level);
                cell.SetBtnClickVisiable();
            }
        }

        StartRoutine(Clock.CheckALLBuildNeedLevelup());
        onBuildClick((UnlockedBuilding(buildingRow) ?? ShownBuildings.First()).id);
    }

    /// <summary>Selects the building of a row id. One that the list does not show is ignored.</summary>
    public void onBuildClick(int buildingRow)
    {
        if (UnlockedBuilding(buildingRow) is not { } building
            || buildScrollList.Find(cell => cell.cellId == buildingRow) is not { } selected)
        {
            return;
        }

        var isAnother = buildingRow != onBuildScrollClickId;
        onBuildScrollClickId = buildingRow;
        buildScrollList.ForEach(cell => cell.DisSelect());
        selected.onSelectClick();
        selected.SetLevel(building.level);
        FacilityCard.Show(building, LevelRow(building, building.level)!, NextLevelRow(building));
        TintLevelUpCost();

        // Not only a tap moves the selection: a job that ends does too, and the player must see it before a tap raises the other building.
        if (isAnother)
        {
            selected.Owner.Bounce();
            FacilityCard.Owner.Descendant("FacilityName").Bounce();
        }

        // Buildings also report here when a job ends, which must not pull the camera from a player who is looking elsewhere.
        if (IsShowing(MainUIOpenState.SheshiOpen))
        {
            PlaceCamera(BuildingViews.Of(building.community_num, building.commmunity_build_num));
        }
    }

    private static UserProdutionunitDAO? UnlockedBuilding(int row) =>
        ShownBuildings.FirstOrDefault(building => building.id == row && building.level > 0);

    private static BaseProdutionunitDAO? LevelRow(UserProdutionunitDAO building, int level) =>
        BaseProdutionunitDataTool.Instance.FindByCommunitData(building.community_num, building.commmunity_build_num, level);

    private static BaseProdutionunitDAO? NextLevelRow(UserProdutionunitDAO building) => LevelRow(building, building.level + 1);

    private void TintLevelUpCost() => FacilityCard.CompareCostWith(Player.user_gold);

    private BuildProductionunitCell AddBuildingCell(UserProdutionunitDAO building)
    {
        var cell = AddCell("buildcell", Control("BuildProdScrollContent")).Get<BuildProductionunitCell>();
        cell.InidCellData(LevelRow(building, 1)!.buidcell_ui_path, building.p_name, $"{building.level}", building.id);
        cell.btnclick += onBuildClick;
        Clock.redDotDAO.ProductionRDObjList[building.commmunity_build_num] = cell.reddot;
        buildScrollList.Add(cell);
        return cell;
    }

    private void ClearBuildingList()
    {
        buildScrollList.ForEach(cell => cell.Owner.Destroy());
        buildScrollList.Clear();
        Clock.redDotDAO.ProductionRDObjList.Clear();
    }
}
