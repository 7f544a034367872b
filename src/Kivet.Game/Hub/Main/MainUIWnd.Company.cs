namespace Kivet.Game.Hub;

// The top bar: gold, meat, and the company's level with everything that a new level brings.
public sealed partial class MainUIWnd
{
    /// <summary>From this company level the player may look at the second community.</summary>
    internal const int SeasidePreviewLevel = 5;

    private const int SecondCommunityLevel = 8;
    internal const string FullyGrown = "已满级";

    private Label CoinNum => field ??= Control<Label>("CoinNum");
    private Label MeatNum => field ??= Control<Label>("MeatNum");
    private Label UserLevel => field ??= Control<Label>("UserLevel");
    private Label Text_Bar => field ??= Control<Label>("Text_Bar");
    private Image EXP_Bar => field ??= Control<Image>("EXP_Bar");
    private SceneObject endpoint => field ??= Control("endpoint");

    private static BaseCompanyDAO CompanyRow => BaseCompanyDataTool.Instance.FindByCurLevel(Player.user_level)!;
    private static BaseCompanyMoreInfoDAO? NextCompanyLevel => BaseCompanyDataTool.Instance.FindNextLevel(Player.user_level);

    // Never kept: rewards that bring an employee add a place behind the hub's back.
    private static int StaffPlaces => UserCommunityDataTool.Instance.FindCurrentVallage(ShownCommunity)!.employe_num;

    /// <summary>Whether the company may take its next level.</summary>
    public static bool CheckCompanyLevelup() =>
        NextCompanyLevel is { } next
        && Player.user_exp >= next.baseCompanyDAO.level_exp
        && (next.baseCompanyDAO.isSpecial != 1 || (next.spec_condition.Count > 0 && next.spec_condition.TrueForAll(Holds)));

    /// <summary>Adds a staff place to the community shown.</summary>
    public static void UpdateCurCommunitData() => UserCommunityDataTool.Instance.UpdateEmployeNum(StaffPlaces + 1, ShownCommunity);

    public void RefreshCurrency()
    {
        ShowAmount(CoinNum, Player.user_gold);
        ShowAmount(MeatNum, Player.user_employe_meat);
        TintLevelUpCost();
    }

    /// <summary>
    /// The experience gained within the current level against what the next one asks, for a bar and its figure. Every screen
    /// counts it so, from the first frame on, or the bar would run backwards at the first experience gained.
    /// </summary>
    internal static (string Figure, float Share) ExperienceInLevel()
    {
        if (NextCompanyLevel is not { baseCompanyDAO: var next })
        {
            return (FullyGrown, 1);
        }

        var countedFrom = CompanyRow.level_exp;
        var (gained, needed) = (Player.user_exp - countedFrom, next.level_exp - countedFrom);
        return ($"{gained}/{needed}", (float)gained / needed);
    }

    /// <summary>Redraws the level, and the experience gained within it.</summary>
    public void RefreshLvAndEXP()
    {
        UserLevel.Text = $"{Player.user_level}";
        Control("LevelupReady").SetActive(CheckCompanyLevelup());
        (Text_Bar.Text, EXP_Bar.FillAmount) = ExperienceInLevel();
    }

    public void OnCompanyLevelupBtnClick()
    {
        if (!CheckCompanyLevelup())
        {
            return;
        }

        Player.user_level++;
        var special = CompanyRow.isSpecial == 1;
        if (special)
        {
            Player.unlock_new_community_num++;
        }

        Clock.SaveAfter(() =>
        {
            // The quests read the level from the save.
            UserDataTool.Instance.UpdateUserLevel(Player.user_level);
            UpdateCurCommunitData();
            OpenFeaturesOfLevel(Player.user_level);
            OpenCubiclesOfLevel(Player.user_level);
            MainQuestTotalDataTool.Instance.IncrementCompleteNum(MainQuestEnum.公司等级到达X);
        });

        if (!special)
        {
            ShowCompanyBadge();
            Windows.Open(EnumUIType.LevelUpWin);
            PlayLevelUpSound();
        }

        RefreshLvAndEXP();
        RefreshMainQuest();
        RefreshEntryButtons();
        if (IsShowing(MainUIOpenState.YuangongOpen))
        {
            ResetAndOpenYuangong();
        }
    }

    /// <summary>Shows the experience flying to its bar, unless a popup or another effect is in the way.</summary>
    public IEnumerator<Wait> CreateCompanyEXP(int CompanyExp)
    {
        if (Canvas3.Children.Count == 0)
        {
            yield return Wait.NextFrame;
            RewardFlight.Create<PickUpCompanyEXPEffect>("PickUpCompanyEXPEffect").InitData(CompanyExp);
        }
    }

    /// <summary>Sends coins that were collected on the map, at these world positions, to the gold counter.</summary>
    public void OnCoinPickupClick(Vector2 hitPoint, IReadOnlyList<Vector2> allCoin)
    {
        StartRoutine(LaunchCoins([.. allCoin]));
        RefreshCurrency();
    }

    /// <summary>Flies an object to the gold counter, where it disappears.</summary>
    public void OnCoinAnimPlayOver(SceneObject pck) => FlyToCounter(pck);

    /// <summary>Hears that a building's whole income was collected at once. The hub has nothing to show for that.</summary>
    public void OneInOneSitting()
    {
    }

    private static bool Holds(BaseComType condition) => condition.type switch
    {
        BaseComType.PlayTime => Clock.GetCurrentSec() > condition.condition1,
        BaseComType.Buildings =>
            UserProductionunitDataTool.Instance.CheckCommunityAllBuildingAverage(condition.condition1, condition.condition2)
            >= condition.condition3,
        _ => true,
    };

    private static void ShowAmount(Label counter, int amount)
    {
        var text = GetResStrValue(amount);
        if (counter.Text != text)
        {
            counter.Text = text;
            counter.Owner.Bounce();
        }
    }

    private void ShowCompanyBadge() => Control<Image>("Image_LvPicture").Load(CompanyRow.compayn_icon);

    private void OpenFeaturesOfLevel(int level)
    {
        switch (level)
        {
            case TimeManageController.EventAdIncomingGate:
                Clock.StartEventAd();
                Clock.StartSevenDaySign();
                StartIdleIncome();
                break;
            case TimeManageController.BuildDoubleIncomingGate:
                MakeBoostReady();
                Clock.StartWuYaAd();
                break;
            case SeasidePreviewLevel:
                RefreshCommunityButtons();
                break;
            case SecondCommunityLevel:
                curDailyReviewList.Clear();
                RefreshStoryButton();
                Player.unlock_new_community_num = CommunityId.Seaside;
                Clock.OnSecondMapOpen();
                break;
        }
    }

    private IEnumerator<Wait> LaunchCoins(Vector2[] places)
    {
        const float Hover = 0.3f;
        foreach (var place in places)
        {
            yield return Wait.NextFrame;
            var coin = Resources.Instantiate("UIPrefab/pickupCoinOnMap", Owner);
            coin.Position = place;
            Tween.Sequence(Tween.Delay(Hover), FlyToCounter(coin));
        }
    }

    private Tween FlyToCounter(SceneObject coin) =>
        coin.MoveLocalTo(coin.Parent!.ToLocal(endpoint.Position), 1).Eased(Ease.InQuad).Then(coin.Destroy);
}
