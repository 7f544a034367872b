/*
 * Gives the hub's public members their signatures, with method bodies that return at once and
 * change no state. The methods can therefore be called in any order and with any arguments.
 * Current is the one member that reads a field, and the two properties keep their initial values.
 * The disabled warnings concern events that are never raised, members that could be static and
 * parameters that are never read.
 */
using System.Numerics;

namespace Kivet.Game.Hub;

#pragma warning disable CS0067, CA1822, IDE0060
/// <summary>
/// Returns nothing, so a subscriber can react to the change but has no result with which to refuse
/// it.
/// </summary>
public delegate void OnMapChange(int community);

public sealed partial class MainUIWnd
{
    private static readonly PerRun<MainUIWnd?> s_current = new();

    /// <summary>
    /// Null while nobody has subscribed, so raise them with a null check; only the class itself can
    /// raise them.
    /// </summary>
    public event Action? TimeScaleStart;
    public event Action? TimeScaleEnd;
    public event OnMapChange? MapChangeEvent;

    /// <summary>The one hub; null until it has been opened.</summary>
    public static MainUIWnd? Current => s_current.Value;

    /// <summary>
    /// Starts as false, and only the class can set it.
    /// </summary>
    public bool isBottomPartUp { get; private set; }
    /// <summary>
    /// Starts as null, so callers must check it before use.
    /// </summary>
    public SceneObject? currentMapPanel { get; private set; }

    /// <summary>
    /// Writes all the digits without shortening: 12000 gives "12000". Being static, it needs no
    /// open hub.
    /// </summary>
    public static string GetResStrValue(int value) => $"{value}";
    public void SaveState() { }
    public void RefreshCurrency() { }
    public void RefreshLvAndEXP() { }
    public void OnCompanyLevelupBtnClick() { }
    public void OnCoinPickupClick(Vector2 hitPoint, IReadOnlyList<Vector2> allCoin) { }
    public void OneInOneSitting() { }
    public void RefreshMainQuest() { }
    public void OnMainQuestClick() { }
    public void MainQuestReward(int questId, string rewardAniPrefab) { }
    public void RefreshClock(double minute, double hour) { }
    /// <summary>
    /// Ends at its first step without a wait, so a routine that runs it carries on without delay.
    /// The caller still gets an enumerator, not null.
    /// </summary>
    public IEnumerator<Wait> OnSunRiseTime() { yield break; }
    public IEnumerator<Wait> OnSunSetTime() { yield break; }
    public void OnVallageBtnClick(int btnId) { }
    public void TimeSpeedUpClick() { }
    public void TimeSpeedDownClick() { }
    public void OnADPlusMoneyClick() { }
    public void OnEmployeUnLockByAdClick() { }
    public void SuijiZaixianAlert() { }
    public void FreeSuijiZaixianAlert() { }
    public void UpdateTimeDisplay() { }
    public void OpenEventAd() { }
    public void OpenSevenDaySign() { }
    public void OpenSheshiClick(int buildingRow) { }
    public void OpenSheshiClickRookie(int buildingRow) { }
    public void onBuildClick(int buildingRow) { }
    public void StartSpecialUpdate(float endTime, IReadOnlyList<SceneObject> selectEmployerList) { }
    public void RefreshBuildScroll() { }
    public void LvUpBuildForRookie() { }
    public void ForJianliRookieStep6() { }
    public void onBottomUIBack() { }
    public void ResetAndOpenYuangong() { }
    public void OpenYuangongClick() { }
    public void OpenYuangongClickRookie() { }
    public void OpenJuminClick() { }
    public void OpenJDClick() { }
    public void OpenJDOnRookie() { }
    public void SetJianliVisable() { }
    public void OpenPartmentClick() { }
    public void RefreshPartment() { }
    public void SetDepartmentReddot() { }
    public void SetDepartmentRedDotFalse() { }
    public void SetDepartmentVisable() { }
    public void SetXiaorenPaiqianForRookie() { }
    public void InitRoleOnMap() { }
    /// <summary>
    /// The signature lets the employee be null, so a caller need not check first.
    /// </summary>
    public void RoleBornOnMap(BaseEmployerDAO? employee, int missionType) { }
    public void SetVARNessaVisable() { }
    public void SetQuenbyVisable() { }
    public void OnReviewEventActive(UserReviewEventDAO review) { }
    public void OnReviewEventDisActive() { }
    public void OpenReviewEventUI(int enterType) { }
    public void MainUIBGMPlay() { }
    public void StopMainUIBGM() { }
    public void SetMapPosForRookieGuide() { }
    public void SetMapPosForRookieMap7() { }
    public void SetCameraToCuizhangForRookie() { }
    public void SetCameraToCunDamenForRookie() { }
}
