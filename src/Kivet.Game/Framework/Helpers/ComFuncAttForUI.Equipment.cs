/*
 * Turns the numbers of qualities and kinds into entries of the arrays below, whose order is
 * therefore fixed. Numbers that arrive as text go through Numbered, which gives null for anything
 * unreadable or out of range. Callers then pass the null on, leave the picture as it is, or fall
 * back to a default. The per-run properties at the top are plain storage that callers fill.
 */
namespace Kivet.Game.Framework;

// The words, colours and pictures of equipment, by quality (2 to 6) and by kind (1 to 6). No screen of the game shows any.
public static partial class ComFuncAttForUI
{
    /// <summary>
    /// Subtracted from a quality to get its index: quality 2 is entry 0 and quality 6 is entry 4.
    /// </summary>
    private const int LowestQuality = 2;
    private const float KillsColumn = -241;

    private static readonly string[] s_qualityNames = ["绿色", "蓝色", "紫色", "橙色", "红色"];
    private static readonly string[] s_qualityColours = ["#09FF0BFF", "#0000FFFF", "#FF00F6FF", "#FF8A00FF", "#FF0000FF"];
    /// <summary>
    /// Ends at quality 5, so ShipColorLineShow leaves the picture unchanged for quality 6.
    /// </summary>
    private static readonly string[] s_qualityLines = ["绿色品质", "蓝色品质", "紫色品质", "橙色品质"];
    private static readonly string[] s_qualityFrames = ["绿", "蓝", "紫", "橙", "紫"];
    /// <summary>
    /// Endings of the names of the glow objects, for qualities 2 to 5. With quality 6 ShowGlow
    /// finds no entry and hides all four.
    /// </summary>
    private static readonly string[] s_qualityGlows = ["lv", "lan", "zi", "cheng"];
    private static readonly string[] s_fittingNames = ["发射器", "护盾", "推进器", "引擎", "雷达", "驱动器"];
    private static readonly string[] s_fittingKeys = ["fasheqi", "zhuangjia", "tuijinqi", "yinqing", "leida", "qudongqi"];
    private static readonly string[] s_fittingAttributes = ["攻击", "防御", "生命", "攻击", "防御", "生命"];
    /// <summary>
    /// Runs parallel to s_attributeNames, so both must change together. Speed has to stay last,
    /// because GetChineseForCompositeForFittingAllAll cuts off the last name.
    /// </summary>
    private static readonly string[] s_attributeKeys = ["Attack", "Defense", "Life", "Crit", "Dodge", "Speed"];
    private static readonly string[] s_attributeNames = ["攻击", "防御", "生命", "暴击", "闪避", "速度"];
    private static readonly float[] s_killsRows = [174, -70, -284];
    private static readonly PerRun<Dictionary<string, float>> s_transformLimits = new(() => []);
    private static readonly PerRun<int> s_tenThousand = new(() => 10_000);
    private static readonly PerRun<int> s_lastPower = new();
    private static readonly PerRun<int> s_maxCostLevel = new();
    private static readonly PerRun<int> s_fittingPanels = new();
    private static readonly PerRun<int> s_fittingPower = new();

    public static Dictionary<string, float> AShipTransformMaxNums => s_transformLimits.Value;

    public static int TemThousandNum { get => s_tenThousand.Value; set => s_tenThousand.Value = value; }

    public static int LastFightingCapacity { get => s_lastPower.Value; set => s_lastPower.Value = value; }

    public static int MaxUpdateCostLevelNum { get => s_maxCostLevel.Value; set => s_maxCostLevel.Value = value; }

    public static int TempFittingAttributePanelShowNum { get => s_fittingPanels.Value; set => s_fittingPanels.Value = value; }

    public static int TempFightingCapacityShowForFitting { get => s_fittingPower.Value; set => s_fittingPower.Value = value; }

    /// <summary>
    /// A quality without an entry gives 0.
    /// </summary>
    public static float GetTransformMaxNumsByQuality(string quality) => AShipTransformMaxNums.GetValueOrDefault(quality);

    public static void GetIconBackEff(SceneObject go, string quality) => ShowGlow(go.Child("gunItem"), quality);

    public static void GetIconBackEffForHave(SceneObject go, string quality) => ShowGlow(go.Child("award"), quality);

    /// <summary>
    /// Rows count from 1: index 1 gives (-241, 174) and index 3 gives (-241, -284). Any other index
    /// gives zero.
    /// </summary>
    public static Vector2 GetOnePositionInKills(int mEmbIndex) =>
        mEmbIndex >= 1 && mEmbIndex <= s_killsRows.Length ? new Vector2(KillsColumn, s_killsRows[mEmbIndex - 1]) : Vector2.Zero;

    public static void ShipColorLineShow(int mQualityNum, Image imageBg)
    {
        if (s_qualityLines.ElementAtOrDefault(mQualityNum - LowestQuality) is { } line)
        {
            imageBg.Load("UI_Resources/apacestationnew/" + line);
        }
    }

    public static void SetFittingImageS(int index, Image fittingImage)
    {
        if (s_fittingNames.ElementAtOrDefault(index - 1) is { } fitting)
        {
            fittingImage.Load($"UI_Resources/FitingShow/{fitting}-hui");
        }
    }

    /// <summary>
    /// A quality that is null, unreadable or out of range gets the blue frame. "5" becomes entry 3,
    /// the orange one.
    /// </summary>
    public static void SetFittingLineImage(string? propQuality, Image gunItem)
    {
        gunItem.Load("UI_Resources/Common_Common/icon框_" + (Numbered(s_qualityFrames, propQuality, LowestQuality) ?? "蓝"));
        if (gunItem.Picture is { } frame)
        {
            // The object takes the size of the loaded frame, and keeps its own if there is no
            // picture.
            gunItem.Owner.Size = new Vector2(frame.Size.Width, frame.Size.Height);
        }
    }

    public static string? GetFittingPropType(int index) => s_fittingKeys.ElementAtOrDefault(index - 1);

    /// <summary>
    /// Gives the opening tag alone, "&lt;color=#0000FFFF&gt;" for "3", so the caller adds the text
    /// and the closing tag.
    /// </summary>
    public static string? GetStringForTextColor(string propQuality) =>
        Numbered(s_qualityColours, propQuality, LowestQuality) is { } colour ? $"<color={colour}>" : null;

    public static string? GetStringForColorConstShow(string propQuality) => Numbered(s_qualityNames, propQuality, LowestQuality);

    /// <summary>
    /// The key is a word such as "Crit". An unknown one has index -1, for which ElementAtOrDefault
    /// gives null.
    /// </summary>
    public static string? GetChineseForComposite(string key) => s_attributeNames.ElementAtOrDefault(Array.IndexOf(s_attributeKeys, key));

    /// <summary>
    /// Here the key is a number in text form, from "1" to "6", not a word as in
    /// GetChineseForComposite.
    /// </summary>
    public static string? GetChineseForCompositeForFitting(string key) => Numbered(s_fittingAttributes, key, first: 1);

    /// <summary>Every attribute but speed, which no fitting gives.</summary>
    public static string? GetChineseForCompositeForFittingAllAll(string key) => Numbered(s_attributeNames[..^1], key, first: 1);

    /// <summary>
    /// TryParse also turns down null, so callers need not check for it.
    /// </summary>
    private static string? Numbered(string[] entries, string? number, int first) =>
        int.TryParse(number, out var parsed) ? entries.ElementAtOrDefault(parsed - first) : null;

    private static void ShowGlow(SceneObject holder, string quality)
    {
        var shown = Numbered(s_qualityGlows, quality, LowestQuality);
        // Sets every glow, not just the chosen one, so that the glow of an earlier quality goes
        // out.
        Array.ForEach(s_qualityGlows, glow => holder.Child("effect_ui_pinzhi_biankuang_" + glow).SetActive(glow == shown));
    }
}
