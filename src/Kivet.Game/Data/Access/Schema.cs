using System.Text.RegularExpressions;

namespace Kivet.Game.Data;

/// <summary>The table definitions of content/schema.sql, so that a table made at run time is the same as a shipped one.</summary>
internal static partial class Schema
{
    /// <summary>The id of the row in a table that only ever has one, such as the time settings or the battle progress.</summary>
    public const int OnlyRow = 1;

    private static readonly Dictionary<string, string> s_definitions = Load();

    public static IEnumerable<string> Tables => s_definitions.Keys;

    public static Sql CreateIfMissing(string table) => Sql.Verbatim($"CREATE TABLE IF NOT EXISTS {s_definitions[table]}");

    private static Dictionary<string, string> Load()
    {
        using var reader = new StreamReader(typeof(Schema).Assembly.GetManifestResourceStream("schema.sql")!);
        return Table().Matches(reader.ReadToEnd()).ToDictionary(table => table.Groups["name"].Value, table => table.Groups["body"].Value);
    }

    [GeneratedRegex(@"^CREATE TABLE (?<body>(?<name>\w+) \(.*?^\)[^;]*);", RegexOptions.Multiline | RegexOptions.Singleline)]
    private static partial Regex Table();
}
