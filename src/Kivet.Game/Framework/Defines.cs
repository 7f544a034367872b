namespace Kivet.Game.Framework;

/// <summary>Constants, and the little state that belongs to no one part of the game. Nothing here is saved.</summary>
public static partial class Defines
{
    public const float ManualWidth = Screen.Width;
    public const float ManualHeight = Screen.Height;

    public const string db_newfile_name = "kivet_22.db";
    public const int db_base_version = 4;

    // The kinds of advert, one of which is in currentAD while its reward is due.
    public const string Shenhe_AD_Type = "审核结算_双倍";
    public const string Zhaopin_AD_Type = "员工栏位_解锁";
    public const string Paiqian_AD_Type = "派遣员工_召唤外援";
    public const string Bumen_AD_Type = "部门栏位_解锁";
    public const string Jianli_AD_Type = "简历刷新_广告";
    public const string Guaji_AD_Type = "挂机收益_双倍";
    public const string Zaixian_AD_Type = "在线随机时长给钱";
    public const string Zhijie_AD_Type = "直接给钱";
    public const string Zhu_ren_wu_AD_Type = "主任务看广告给钱";
    public const string Shen_he_Reset = "审核重新开始";
    public const string Tufa_Reset = "突发事件重新开始";
    public const string Jia_su_Reset = "加速槽直接回满";
    public const string Jian_zhu_Double = "建筑收益翻倍";
    public const string Shijian_AD_Type = "事件广告";

    /// <summary>The icons of battle rewards, by their type.</summary>
    public static readonly IReadOnlyDictionary<int, string> CurrencyIconPath = new Dictionary<int, string>
    {
        [BattleRewards.Meat] = "Texture/UiImage/BattleEmployee/Icon_Meat",
        [BattleRewards.Gold] = "Texture/UiImage/BaseUI/Coin",
    };

    private static readonly PerRun<RunState> s_state = new(() => new RunState());

    public static ProductionUnityDoubleState buildDoubleState { get => s_state.Value.Boost; set => s_state.Value.Boost = value; }

    public static string currentAD { get => s_state.Value.Advert; set => s_state.Value.Advert = value; }

    /// <summary>By story id, the settings keys that the story has written while it played.</summary>
    public static Dictionary<string, List<string>> reviewKeyPointList => s_state.Value.StoryKeys;

    public static int id { get => s_state.Value.Id; set => s_state.Value.Id = value; }

    public static string? invitcodereward { get => s_state.Value.InviteReward; set => s_state.Value.InviteReward = value; }

    public static bool isInvitcodesuccess { get => s_state.Value.InviteSucceeded; set => s_state.Value.InviteSucceeded = value; }

    public static string? sdkUid { get => s_state.Value.SdkUid; set => s_state.Value.SdkUid = value; }

    /// <summary>A number in whole ten-thousands or hundred-millions once it is that large.</summary>
    public static string getNumText(int num) => num switch
    {
        < 10_000 => $"{num}",
        < 100_000_000 => $"{num / 10_000}万",
        _ => $"{num / 100_000_000}亿",
    };

    public static string? getMessage(string? message) => message == "" ? message : null;

    public static void SetRectTransform()
    {
        foreach (var child in Scene.Get("Canvas").Children)
        {
            child.LocalScale = new Vector2(1.5f);
        }
    }

    public static void DestroyChild(SceneObject mGameObject) => mGameObject.DestroyChildren();

    private sealed class RunState
    {
        public readonly Dictionary<string, List<string>> StoryKeys = [];
        public ProductionUnityDoubleState Boost;
        public string Advert = "";
        public int Id;
        public string? InviteReward;
        public bool InviteSucceeded;
        public string? SdkUid;
    }
}
