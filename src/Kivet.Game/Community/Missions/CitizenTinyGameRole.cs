namespace Kivet.Game.Community;

/// <summary>
/// An employee on the map, who walks from one small job to the next and earns a little for each.
/// This file holds the round of jobs; the walk and the countdown ring each have a file of their own.
/// </summary>
public sealed partial class CitizenTinyGameRole : Component
{
    /// <summary>The seconds that a job takes.</summary>
    public const int DoActionTime = 20;

    private const float SecondsBetweenSearches = 3;
    private const int MostRetries = 100;
    private const int DepartmentSkill = 1;
    private const float RewardTextTop = 2;

    private static readonly PerRun<List<CitizenTinyGameRole>> s_all = new(() => []);
    private static readonly Vector2[] s_coinOffsets = [Vector2.Zero, new(1), new(-0.5f), new(0.8f)];

    private TinyGameEventCenter _eventCenter = null!;
    private int _restartCount;
    private Routine? _errand;

    /// <summary>The figures on all maps.</summary>
    public static IEnumerable<CitizenTinyGameRole> All => s_all.Value.Where(figure => !figure.Owner.IsDoomed);

    public BaseEmployerDAO? Employee { get; private set; }

    public TinyGameEventType CurrentEventType { get; private set; }

    public TinyGameRoleState currentRoleState { get; private set; }

    /// <summary>The point that the figure is walking to or working at.</summary>
    public CollectTinyGamePoint? collectTGP { get; private set; }

    /// <summary>The share that the employee's business skill adds to each reward.</summary>
    public float PartIncomeRate { get; private set; }

    public bool IsHeadingHome { get; private set; }

    private PathFollower Follower => field ??= Owner.Get<PathFollower>();

    private Figure Skeleton => field ??= Owner.Children[0].Get<Figure>();

    private SceneObject CoinTxt => field ??= Owner.Child("CoinTxt");

    /// <summary>Sets the figure to work, or back to work.</summary>
    public void InitData(TinyGameEventType tget, BaseEmployerDAO beDAO)
    {
        (CurrentEventType, Employee, IsHeadingHome) = (tget, beDAO, false);
        PartIncomeRate = UserMapMissionRecordDataTool.Instance.FindByName(beDAO.employ_name) is { } post
            ? BaseBusinessSkillDataTool.Instance
                .FindBySkillTypeandPartment(DepartmentSkill, beDAO.bs_bussiness_skill_id, post.mapMissionType, star: 1)?.e_skill_income ?? 0
            : 0;
        if (FigureClips.SkinOf(beDAO.prefab_animation_name) is var skin && Figure.HasSkin(skin))
        {
            Skeleton.Skin = skin;
        }

        SearchMission();
    }

    /// <summary>A tap hurries a dawdling figure, and ends the job of a working one.</summary>
    public void OnColliderClick()
    {
        AudioController.Instance.SoundPlay(AudioPlayerName.Pop);
        Skeleton.Owner.Bounce();
        if (currentRoleState == TinyGameRoleState.slowdown)
        {
            Hurry();
        }
        else if (currentRoleState == TinyGameRoleState.doAction)
        {
            FinishJob();
        }
    }

    /// <summary>Drops everything, runs home and vanishes there. An unfinished point stays taken until sunrise.</summary>
    public void HeadingOut(SceneObject home)
    {
        (collectTGP, IsHeadingHome) = (null, true);
        Hurry();
        RunErrand(CheckGoHome(home));
    }

    /// <summary>Gives up the pace and the countdown of the last state for those of <see cref="currentRoleState"/>.</summary>
    public void OnRoleStateChange()
    {
        SetMatDisappear();
        (Follower.MaxSpeed, _isFromSlowDown) = (DefSpeed, false);
        if (currentRoleState == TinyGameRoleState.doAction)
        {
            (_runningTime, _isSlowDown) = (0, false);
            Skeleton.Play(FigureClips.Ready);
            _countdown = StartRoutine(DoActionCountDown());
        }
        else if (currentRoleState == TinyGameRoleState.slowdown)
        {
            Follower.MaxSpeed = SlowDownSpeed;
            _countdown = StartRoutine(SpeedSlowDown());
        }
    }

    public void OnCoinTxtAnimOver() => CoinTxt.Faded(1).SetActive(false);

    protected override void WhenCreated()
    {
        _eventCenter = TinyGameEventCenter.Instance;
        s_all.Value.Add(this);
    }

    protected override void WhenDestroyed()
    {
        s_all.Value.Remove(this);

        // The job of somebody who is fired or moved on the way is left for the others.
        if (collectTGP is { CurrentState: TinyGamePointState.onbusy })
        {
            collectTGP.CurrentState = TinyGamePointState.havemission;
        }
    }

    private void Enter(TinyGameRoleState state)
    {
        currentRoleState = state;
        OnRoleStateChange();
    }

    private void SearchMission()
    {
        Enter(TinyGameRoleState.idle);
        Follower.Target = null;
        collectTGP = _eventCenter.GetMission(CurrentEventType);
        Skeleton.Play(collectTGP is null ? FigureClips.Bored : FigureClips.Ready);
        RunErrand(collectTGP is { } point ? CheckArrive(point) : RestartSearchEvent());
    }

    private void RunErrand(IEnumerator<Wait> steps)
    {
        StopRoutine(_errand);
        _errand = StartRoutine(steps);
    }

    private IEnumerator<Wait> RestartSearchEvent()
    {
        _restartCount++;
        yield return Wait.Seconds(SecondsBetweenSearches);
        if (_restartCount <= MostRetries)
        {
            SearchMission();
        }
    }

    private IEnumerator<Wait> CheckArrive(CollectTinyGamePoint point)
    {
        yield return WalkTo(point.Owner);
        Enter(TinyGameRoleState.doAction);
    }

    private IEnumerator<Wait> CheckGoHome(SceneObject home)
    {
        yield return WalkTo(home);
        Owner.Destroy();
    }

    private IEnumerator<Wait> DoActionCountDown() => CountDown(collectTGP!.prefabName, DoActionTime, FinishJob);

    private void FinishJob()
    {
        PayReward();
        _eventCenter.FinishMission(collectTGP);
        SearchMission();
    }

    private void PayReward()
    {
        var player = TimeManageController.Instance.CurrentUserData;
        var mission = BaseEmployeMapMissionDataTool.Instance.FindMissionByTypeAndLevel((int)CurrentEventType, player.user_level);
        var reward = mission?.reward_num ?? 0;
        var total = reward + (int)(PartIncomeRate * reward);
        player.AddGold(total);

        var here = Owner.Position;
        MainUIWnd.Current?.OnCoinPickupClick(Camera.Main.WorldToScreen(here), [.. s_coinOffsets.Select(offset => here + offset)]);
        MainUIWnd.Current?.RefreshCurrency();
        ShowRewardText(total);
    }

    private void ShowRewardText(int gold)
    {
        CoinTxt.AtPoint(0, 1).SetActive(true);
        CoinTxt.SetText($"+ {gold}");
        Tween.Together(CoinTxt.MoveLocalYTo(RewardTextTop, 1), CoinTxt.FadeTo(0, 1).Eased(Ease.InQuart)).Then(OnCoinTxtAnimOver);
    }
}
