namespace Kivet.Game.Hub;

// Raising the selected building: an ordinary level at once, a special one by sending staff.
public sealed partial class MainUIWnd
{
    /// <summary>Above this level a refused level-up brings the offer of advert money.</summary>
    private const int LastLevelWithoutOffer = 11;

    /// <summary>Words the reasons against a level-up. Of those about buildings and gold, the last one has the say.</summary>
    public static string DescribeRefusal(IEnumerable<SpecialEventFailResult> reasons, int buildingLevel)
    {
        var (first, second, neighbours) = ("", "", 0);
        foreach (var reason in reasons)
        {
            switch (reason.type)
            {
                case SpecialEventFailResult.BuildingTooLow:
                    first = $"还有{++neighbours}个建筑物需要升级";
                    break;
                case SpecialEventFailResult.CommunityTooLow:
                    first = $"所有设施需要到达{buildingLevel}级，才可以升级此设施";
                    break;
                case SpecialEventFailResult.NotEnoughGold:
                    first = "老板！钱不够咧";
                    break;
                case SpecialEventFailResult.CompanyTooLow:
                    second = "公司等级不够!";
                    break;
            }
        }

        return first + second;
    }

    public void LvUpBuildForRookie() => onBuildLevelupClick();

    public void onBuildLevelupClick()
    {
        // Found, the button needs the hand no more, and the window that a special upgrade opens must not have it peeping out.
        StopPointing();
        if (UnlockedBuilding(onBuildScrollClickId) is not { } building
            || Clock.CheckBuildLevelupForBuildBtn(building.commmunity_build_num) is not { } reasons)
        {
            return;
        }

        if (reasons.Count > 0)
        {
            Refuse(building, reasons);
        }
        else if (IsRunning(building) && NextLevelRow(building) is { } next)
        {
            if (next.isSpecial != 0)
            {
                AskForStaff(building);
            }
            else
            {
                RaiseLevel(building, next);
            }

            StartRoutine(Clock.CheckALLBuildNeedLevelup());
        }

        onBuildClick(building.id);
    }

    /// <summary>Starts the special upgrade of the selected building.</summary>
    /// <param name="endTime">Its length in seconds.</param>
    /// <param name="selectEmployerList">The selection marks of the chosen staff, each a child of its cell.</param>
    public void StartSpecialUpdate(float endTime, IReadOnlyList<SceneObject> selectEmployerList)
    {
        if (UnlockedBuilding(onBuildScrollClickId) is not { } building)
        {
            return;
        }

        if (IsRunning(building))
        {
            building.buildingSpecialEventDAO.buildingState = BuildingState.BuildingSpecialUpdating;
            building.buildingSpecialEventDAO.EndingTime = endTime;
            (building.singleFixEventDAO ??= new()).triger_time = endTime;
            RefreshCurrency();
            OnMap(building).StartBuildUpdateCountDown(endTime);
            PleaseResidents(NextLevelRow(building)!);
        }

        foreach (var mark in selectEmployerList)
        {
            var employee = mark.FindInParents<dispathchscrollCell>()!.userEmpId;
            UserEmployerDataTool.Instance.UpdateEmployeDispathState(building.commmunity_build_num, employee);
        }

        onBuildClick(building.id);
    }

    private static bool IsRunning(UserProdutionunitDAO building) =>
        building.buildingSpecialEventDAO.buildingState == BuildingState.BuildingRunning;

    private static ProductionUnitClickHandler OnMap(UserProdutionunitDAO building) =>
        ProductionUnitClickHandler.Find(building.community_num, building.commmunity_build_num)!;

    private static void PleaseResidents(BaseProdutionunitDAO level)
    {
        foreach (var resident in FacilityCard.ResidentsOf(level))
        {
            Clock.UpdateUserCitizen(level.citizen_favor_up_num, resident);
        }
    }

    private void Refuse(UserProdutionunitDAO building, List<SpecialEventFailResult> reasons)
    {
        if (building.level > LastLevelWithoutOffer)
        {
            // The offer speaks for the missing gold, but for no other reason.
            OnADPlusMoneyClick();
            reasons.RemoveAll(reason => reason.type == SpecialEventFailResult.NotEnoughGold);
        }

        if (reasons.Count > 0)
        {
            this.ShowPromotBox(DescribeRefusal(reasons, building.level));
        }
    }

    private void AskForStaff(UserProdutionunitDAO building)
    {
        const int UpgradeEvent = 1;
        Windows.Open<EventDispatchWnd>(EnumUIType.EventDispatchWnd).InitDataFromWhichBuild(
            Owner, EventDispatchWnd.UpgradeMode, building.community_num, building.commmunity_build_num, UpgradeEvent, building.level);
    }

    private void RaiseLevel(UserProdutionunitDAO building, BaseProdutionunitDAO next)
    {
        // Quests are only checked when a level is taken, so a top level stored without them would leave one open for ever.
        Clock.SaveAfter(() =>
        {
            building.level = next.level;
            Player.user_gold -= next.levelmoney;
            UserProductionunitDataTool.Instance.UpdateUPLevelByCommIdAndBuildId(
                next.level, building.community_num, building.commmunity_build_num);
            RefreshCurrency();
            Clock.UserEXPUpdate(next.special_exp);
            PleaseResidents(next);
            Quests.IncrementCompleteNum(MainQuestEnum.X个建筑物到达X级);
            Quests.IncrementCompleteNum(MainQuestEnum.X号建筑物到达X级);
            Quests.IncrementCompleteNum(MainQuestEnum.建筑升级X次);
        });
        RefreshMainQuest();
        CelebrateLevel(building, next);
    }

    private void CelebrateLevel(UserProdutionunitDAO building, BaseProdutionunitDAO next)
    {
        const float HeartDrop = 150;
        var onMap = OnMap(building);
        onMap.StartNormalLevelUp();
        onMap.SetLevel(next.level);
        onMap.OnLvUpChangeBuild(next.level);
        PlayLevelUpSound();
        StartRoutine(CreateCompanyEXP(next.special_exp));

        var heart = Resources.Instantiate(RewardFlight.Folder + "CitizenFavorFlyUp", Control("Household_1"));
        heart.LocalPosition -= new Vector2(0, HeartDrop);
        heart.Get<CitizenFavorFlyUp>().InitData(next.citizen_favor_up_num);
    }
}
