/*
 * Turns the packed text cells of a story step into typed values. Cells with a fixed number of
 * parts go through ParseCell, open lists through ListOfParts, and grouped cells through Groups.
 * ParseRoleData joins three cells into one list of figures, while ParseBtnRewardData tolerates bad
 * items.
 */
namespace Kivet.Game.Data;

// The grammar of a step's packed cells. A blank cell is always allowed; a cell with too few parts is a FormatException.
public sealed partial class BaseReviewPlotDataTool
{
    public FunctionVisibleBtnData ParseFunctionVisibleBtnData(string? data) =>
        ParseCell(data, 2, parts => new FunctionVisibleBtnData(PackedText.Number(parts[0]), PackedText.Number(parts[1])));

    public ConversionData ParseConversionData(string? data) =>
        ParseCell(data, 4, parts => new ConversionData(parts[0], parts[1], PackedText.Number(parts[2]), parts[3]));

    public HighPointData ParseHighPointData(string? data) =>
        ParseCell(data, 4, parts => new HighPointData(PackedText.Number(parts[0]), parts[1], parts[2], parts[3]));

    /// <summary>
    /// The number is the second part here, whereas ParseHighPointData expects it first.
    /// </summary>
    public HighPointaWindowData ParseHighPointaWindowData(string? data) =>
        ParseCell(data, 4, parts => new HighPointaWindowData(PackedText.Number(parts[1]), parts[0], parts[2], parts[3]));

    /// <summary>
    /// Any number of captions is accepted, so readers must check the count before indexing.
    /// </summary>
    public BtnParameterData ParseBtnParameterData(string? data) => new(ListOfParts(data));

    public BtnResult ParseBtnResult(string? data) => new(ListOfParts(data));

    /// <summary>
    /// Pairs figures with places group by group: "a:b;c" with "1:2;3" gives a at 1, b at 2 and c at
    /// 3.
    /// </summary>
    public List<RoleData> ParseRoleData(string? prefabData, string? posData, string? animData)
    {
        var figureGroups = Groups(prefabData);
        var placeGroups = Groups(posData);
        var roles = new List<RoleData>();
        foreach (var (index, group) in figureGroups.Index())
        {
            // Surplus place groups are ignored, but a missing one stops the parse.
            if (index >= placeGroups.Length)
            {
                throw new FormatException($"\"{posData}\" has too few places for the figures \"{prefabData}\".");
            }

            var figures = group.Split(':');
            // Asks for as many places as there are figures, because Zip would silently drop a
            // figure without one.
            var places = PackedText.Parts(placeGroups[index], figures.Length);
            roles.AddRange(figures.Zip(places, (name, place) =>
        new RoleData(name, place, [])));
        }

        // Without figures the remainder below would divide by zero, so the animations are dropped.
        if (roles.Count > 0)
        {
            // Animations are dealt like cards, whatever their grouping.
            foreach (var (index, animation) in Groups(animData).SelectMany(group => group.Split(':')).Index())
            {
                // With three figures, five animations go to figures 0, 1, 2, 0 and 1.
                roles[index % roles.Count].AnimationScript.Add(animation);
            }
        }

        return roles;
    }

    /// <summary>A malformed reward is reported and skipped, so that the story can go on.</summary>
    public List<BtnRewardData> ParseBtnRewardData(string? data)
    {
        var rewards = new List<BtnRewardData>();
        foreach (var item in string.IsNullOrWhiteSpace(data) ? [] : data.Split(';'))
        {
            Log.Info("ParseBtnRewardData : " + item);
            // Exactly three parts are needed: "99999:0:-50" is kept as three texts, with no check
            // that the amount is a number.
            if (item.Split(':') is [var resident, var gold, var amount])
            {
                rewards.Add(new BtnRewardData(resident, gold, amount));
            }
            else if (!string.IsNullOrWhiteSpace(item))
            {
                Log.Error("ParseBtnRewardData.error:" + data);
            }
        }

        return rewards;
    }

    /// <summary>
    /// A blank cell gives the struct's default, with numbers 0 and texts null, so a missing cell
    /// looks like one without content.
    /// </summary>
    private static T ParseCell<T>(string? data, int partCount, Func<string[], T> parse)
        where T : struct => string.IsNullOrWhiteSpace(data) ? default : parse(PackedText.Parts(data, partCount));

    private static List<string> ListOfParts(string? data) => string.IsNullOrWhiteSpace(data) ? [] : [.. data.Split(':')];

    /// <summary>
    /// Trailing semicolons are cut first, so "a:b;c;" gives two groups and no empty third.
    /// </summary>
    private static string[] Groups(string? data) => string.IsNullOrWhiteSpace(data) ? [] : data.TrimEnd(';').Split(';');
}
