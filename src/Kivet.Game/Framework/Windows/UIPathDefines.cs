/*
 * Maps each managed window type to the path of its template and to the class that drives it.
 * UIManager asks for both when it queues a window: the path finds the template to instantiate, and
 * the class is added to the new object unless a component of that class is already on it. Both
 * lookups read one fixed table and keep no other state, so they can be called in any order. A type
 * without an entry throws in neither of them.
 */
using Kivet.Game.Extras;

namespace Kivet.Game.Framework;

/// <summary>The template and the class of each managed window.</summary>
public static class UIPathDefines
{
    /// <summary>
    /// The path can't be worked out from the type's name: PveChapterSelectWnd loads
    /// "UIPrefab/BattleMap", and XuanzeWin lies under "00UI". Each class must derive from Component
    /// and have a public parameterless constructor, because UIManager creates it through Activator.
    /// If it is a BaseUI, its GetUIType must return the key it is listed under, since closing
    /// removes the open window by that value; with another value the entry would stay, and the next
    /// OpenUI would skip the type as already open. A key written twice compiles, and the later
    /// entry silently wins.
    /// </summary>
    private static readonly Dictionary<EnumUIType, (string Path, Type Class)> s_windows = new()
    {
        [EnumUIType.MessageBoxWnd] = ("UIPrefab/MessageBoxWnd", typeof(MessageBoxWnd)),
        [EnumUIType.MessageBox4RepairWnd] = ("UIPrefab/MessageBox4RepairWnd", typeof(MessageBox4RepairWnd)),
        [EnumUIType.MessageBox4InvitCodeWnd] = ("UIPrefab/MessageBox4InvitCodeWnd", typeof(MessageBox4InvitCodeWnd)),
        [EnumUIType.MessageBox4zhongjianglvWnd] = ("UIPrefab/MessageBox4zhongjianglvWnd", typeof(MessageBox4zhongjianglvWnd)),
        [EnumUIType.MainUIWnd] = ("UIPrefab/MainUIWnd", typeof(MainUIWnd)),
        [EnumUIType.HireComployeWnd] = ("UIPrefab/HireComployeWnd", typeof(HireComployeWnd)),
        [EnumUIType.EventDispatchWnd] = ("UIPrefab/EventDispatchWnd", typeof(EventDispatchWnd)),
        [EnumUIType.EventAdWin] = ("UIPrefab/EventAdWin", typeof(EventAdWin)),
        [EnumUIType.EventADGetSkillWin] = ("UIPrefab/EventADGetSkillWin", typeof(EventADGetSkillWin)),
        [EnumUIType.EventADGetCardWin] = ("UIPrefab/EventADGetCardWin", typeof(EventADGetCardWin)),
        [EnumUIType.SevenDaySignWin] = ("UIPrefab/7DaySignWin", typeof(SevenDaySignWin)),
        [EnumUIType.EmployFireandLvupWnd] = ("UIPrefab/EmployFireandLvupWnd", typeof(EmployFireandLvupWnd)),
        [EnumUIType.ReviewReadyUIWnd] = ("UIPrefab/ReviewReady_VillageParty_UIWnd", typeof(ReviewReadyUIWnd)),
        [EnumUIType.ReviewUIWnd] = ("UIPrefab/ReviewUIWnd", typeof(ReviewUIWnd)),
        [EnumUIType.ReviewSecondUIWnd] = ("UIPrefab/ReviewSecondUIWnd", typeof(ReviewSecondUIWnd)),
        [EnumUIType.TestTimePeause] = ("UIPrefab/TestTimePeause", typeof(TestTimePeause)),
        [EnumUIType.CitizenDetailUIWnd] = ("UIPrefab/CitizenDetailUIWnd", typeof(CitizenDetailUIWnd)),
        [EnumUIType.LevelUpWin] = ("UIPrefab/LevelUpWin", typeof(CompanyLevelUpWin)),
        [EnumUIType.QuestWin] = ("UIPrefab/QuestWin", typeof(QuestWinUIWnd)),
        [EnumUIType.RookieGuideUIWnd] = ("UIPrefab/RookieGuideUIWnd", typeof(RookieGuideUIWnd)),
        [EnumUIType.EmergencyUIWnd] = ("UIPrefab/EmergencyUIWnd", typeof(EmergencyUIWnd)),
        [EnumUIType.DayEndWin] = ("UIPrefab/DayEndWin", typeof(DayEndWinUIWnd)),
        [EnumUIType.DayEndingNoteWin] = ("UIPrefab/DayEndingNoteWin", typeof(CheckReviewUIWnd)),
        [EnumUIType.DayRequirePaperWin] = ("UIPrefab/DayRequirePaperWin", typeof(DayRequirePaperWin)),
        [EnumUIType.Department_EmployeePickWin] = ("UIPrefab/Department_EmployeePickWin", typeof(Department_EmployeePickWin)),
        [EnumUIType.LoginUIWnd] = ("UIPrefab/LoginUIWnd", typeof(LoginUIWnd)),
        [EnumUIType.RookieDepartmentGuideUIWnd] = ("UIPrefab/RookieDepartmentGuideUIWnd", typeof(RookieDepartmentGuideUIWnd)),
        [EnumUIType.RookieJianliGuideUIWnd] = ("UIPrefab/RookieJianliGuideUIWnd", typeof(RookieJianliGuideUIWnd)),
        [EnumUIType.SettingWin] = ("UIPrefab/SettingWin", typeof(SettingWin)),
        [EnumUIType.RookieBuildIncomeMultipleGuideUIWnd] =
            ("UIPrefab/RookieBuildIncomeMultipleGuideUIWnd", typeof(RookieBuildIncomeMultipleGuideUIWnd)),
        [EnumUIType.BattleFightReady] = ("UIPrefab/BattleFightReady", typeof(BattleFightReady)),
        [EnumUIType.BattleSelectWin] = ("UIPrefab/BattleSelectWin", typeof(BattleSelectWin)),
        [EnumUIType.PVEBattleFight] = ("UIPrefab/PVEBattleFight", typeof(PVEBattleFight)),
        [EnumUIType.EmployeeDetailWin] = ("UIPrefab/EmployeeDetailWin", typeof(EmployeeDetailWin)),
        [EnumUIType.PveChapterSelectWnd] = ("UIPrefab/BattleMap", typeof(PveChapterSelectWnd)),
        [EnumUIType.ItemGet] = ("UIPrefab/ItemGet", typeof(ItemGetWnd)),
        [EnumUIType.RewardGet] = ("UIPrefab/RewardGet", typeof(RewardGetWnd)),
        [EnumUIType.BattleResultWin] = ("UIPrefab/BattleResultWin", typeof(BattleResultWinWnd)),
        [EnumUIType.XuanzeWin] = ("00UI/Xuanze", typeof(XuanzeWin)),
    };

    /// <summary>
    /// An unlisted type yields an empty path without a log line; while a window is being opened,
    /// the class lookup for the same request writes that line.
    /// </summary>
    public static string GetPrefabPathByType(EnumUIType _uiType) => s_windows.TryGetValue(_uiType, out var window) ? window.Path : "";

    /// <summary>
    /// Runs as UIManager builds a request, before the template is looked up. Null tells it to add
    /// no component, so the window keeps just those its template brings.
    /// </summary>
    public static Type? GetUIScriptByType(EnumUIType _uiType)
    {
        if (s_windows.TryGetValue(_uiType, out var window))
        {
            return window.Class;
        }

        Log.Info("Not Find EnumUIType! type: " + _uiType);
        return null;
    }
}
