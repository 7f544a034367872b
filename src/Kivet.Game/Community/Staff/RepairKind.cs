namespace Kivet.Game.Community;

/// <summary>The codes of the trades that jobs need and staff have.</summary>
public static class RepairKind
{
    public const int Pests = 1;
    public const int Building = 2;
    public const int Electric = 3;
    public const int Water = 4;

    public static string Name(int kind) => kind switch
    {
        Water => "管道",
        Electric => "电工",
        Building => "建筑",
        _ => "除虫",
    };

    /// <summary>The word that stands for the kind in resource paths.</summary>
    public static string Key(int kind) => kind switch
    {
        Water => "Water",
        Electric => "Electric",
        Building => "Build",
        _ => "Bug",
    };

    /// <summary>The kinds in a packed list such as "4;2".</summary>
    public static List<int> Parse(string packed) => PackedText.Items(packed).ConvertAll(PackedText.Number);
}
