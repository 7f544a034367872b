namespace Kivet.Game.Tests.Content;

/// <summary>
/// Holds the shipped rows to what the game's code expects of them. The rules are in Rules/*.sql, with a blank line between two:
/// a comment that states the rule, then a query for the rows that break it.
/// </summary>
public sealed class ContentRuleTests(ShippedDatabase database) : IClassFixture<ShippedDatabase>
{
    private static readonly Dictionary<string, string> s_queries = ReadRules();

    public static TheoryData<string> Rules => [.. s_queries.Keys];

    [Theory]
    [MemberData(nameof(Rules))]
    public void No_row_breaks_the_rule(string rule)
    {
        var offenders = database.Query(s_queries[rule]);

        Assert.True(offenders.Count == 0, $"{rule}\nBroken by:\n{string.Join('\n', offenders)}");
    }

    private static Dictionary<string, string> ReadRules() =>
        Directory.EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "Content", "Rules"), "*.sql")
            .SelectMany(file => File.ReadAllText(file).ReplaceLineEndings("\n").Split("\n\n", StringSplitOptions.RemoveEmptyEntries))
            .ToDictionary(rule => rule.Split('\n')[0].TrimStart('-', ' '));
}
