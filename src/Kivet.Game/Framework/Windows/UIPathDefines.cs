namespace Kivet.Game.Framework;

/// <summary>The template and the class of each managed window.</summary>
public static class UIPathDefines
{
    private static readonly Dictionary<EnumUIType, (string Path, string Class)> s_windows = new()
    {
        [EnumUIType.MessageBoxWnd] = ("UIPrefab/MessageBoxWnd", "MessageBoxWnd"),
        [EnumUIType.MessageBox4RepairWnd] = ("UIPrefab/MessageBox4RepairWnd", "MessageBox4RepairWnd"),
        [EnumUIType.MessageBox4InvitCodeWnd] = ("UIPrefab/MessageBox4InvitCodeWnd", "MessageBox4InvitCodeWnd"),
        [EnumUIType.MessageBox4zhongjianglvWnd] = ("UIPrefab/MessageBox4zhongjianglvWnd", "MessageBox4zhongjianglvWnd"),
        [EnumUIType.MainUIWnd] = ("UIPrefab/MainUIWnd", "MainUIWnd"),
        [EnumUIType.HireComployeWnd] = ("UIPrefab/HireComployeWnd", "HireComployeWnd"),
        [EnumUIType.EventDispatchWnd] = ("UIPrefab/EventDispatchWnd", "EventDispatchWnd"),
        [EnumUIType.EventAdWin] = ("UIPrefab/EventAdWin", "EventAdWin"),
        [EnumUIType.EventADGetSkillWin] = ("UIPrefab/EventADGetSkillWin", "EventADGetSkillWin"),
        [EnumUIType.EventADGetCardWin] = ("UIPrefab/EventADGetCardWin", "EventADGetCardWin"),
        [EnumUIType.SevenDaySignWin] = ("UIPrefab/7DaySignWin", "SevenDaySignWin"),
        [EnumUIType.EmployFireandLvupWnd] = ("UIPrefab/EmployFireandLvupWnd", "EmployFireandLvupWnd"),
        [EnumUIType.ReviewReadyUIWnd] = ("UIPrefab/ReviewReady_VillageParty_UIWnd", "ReviewReadyUIWnd"),
        [EnumUIType.ReviewUIWnd] = ("UIPrefab/ReviewUIWnd", "ReviewUIWnd"),
        [EnumUIType.ReviewSecondUIWnd] = ("UIPrefab/ReviewSecondUIWnd", "ReviewSecondUIWnd"),
        [EnumUIType.TestTimePeause] = ("UIPrefab/TestTimePeause", "TestTimePeause"),
        [EnumUIType.CitizenDetailUIWnd] = ("UIPrefab/CitizenDetailUIWnd", "CitizenDetailUIWnd"),
        [EnumUIType.LevelUpWin] = ("UIPrefab/LevelUpWin", "CompanyLevelUpWin"),
        [EnumUIType.QuestWin] = ("UIPrefab/QuestWin", "QuestWinUIWnd"),
        [EnumUIType.RookieGuideUIWnd] = ("UIPrefab/RookieGuideUIWnd", "RookieGuideUIWnd"),
        [EnumUIType.EmergencyUIWnd] = ("UIPrefab/EmergencyUIWnd", "EmergencyUIWnd"),
        [EnumUIType.DayEndWin] = ("UIPrefab/DayEndWin", "DayEndWinUIWnd"),
        [EnumUIType.DayEndingNoteWin] = ("UIPrefab/DayEndingNoteWin", "CheckReviewUIWnd"),
        [EnumUIType.DayRequirePaperWin] = ("UIPrefab/DayRequirePaperWin", "DayRequirePaperWin"),
        [EnumUIType.Department_EmployeePickWin] = ("UIPrefab/Department_EmployeePickWin", "Department_EmployeePickWin"),
        [EnumUIType.LoginUIWnd] = ("UIPrefab/LoginUIWnd", "LoginUIWnd"),
        [EnumUIType.RookieDepartmentGuideUIWnd] = ("UIPrefab/RookieDepartmentGuideUIWnd", "RookieDepartmentGuideUIWnd"),
        [EnumUIType.RookieJianliGuideUIWnd] = ("UIPrefab/RookieJianliGuideUIWnd", "RookieJianliGuideUIWnd"),
        [EnumUIType.SettingWin] = ("UIPrefab/SettingWin", "SettingWin"),
        [EnumUIType.RookieBuildIncomeMultipleGuideUIWnd] = ("UIPrefab/RookieBuildIncomeMultipleGuideUIWnd", "RookieBuildIncomeMultipleGuideUIWnd"),
        [EnumUIType.BattleFightReady] = ("UIPrefab/BattleFightReady", "BattleFightReady"),
        [EnumUIType.BattleSelectWin] = ("UIPrefab/BattleSelectWin", "BattleSelectWin"),
        [EnumUIType.PVEBattleFight] = ("UIPrefab/PVEBattleFight", "PVEBattleFight"),
        [EnumUIType.EmployeeDetailWin] = ("UIPrefab/EmployeeDetailWin", "EmployeeDetailWin"),
        [EnumUIType.PveChapterSelectWnd] = ("UIPrefab/BattleMap", "PveChapterSelectWnd"),
        [EnumUIType.ItemGet] = ("UIPrefab/ItemGet", "ItemGetWnd"),
        [EnumUIType.RewardGet] = ("UIPrefab/RewardGet", "RewardGetWnd"),
        [EnumUIType.BattleResultWin] = ("UIPrefab/BattleResultWin", "BattleResultWinWnd"),
        [EnumUIType.XuanzeWin] = ("00UI/Xuanze", "XuanzeWin"),
    };

    public static string GetPrefabPathByType(EnumUIType _uiType) => s_windows.TryGetValue(_uiType, out var window) ? window.Path : "";

    public static Type? GetUIScriptByType(EnumUIType _uiType)
    {
        if (s_windows.TryGetValue(_uiType, out var window))
        {
            return Array.Find(typeof(UIPathDefines).Assembly.GetTypes(), type => type.Name == window.Class);
        }

        Log.Info("Not Find EnumUIType! type: " + _uiType);
        return null;
    }
}
