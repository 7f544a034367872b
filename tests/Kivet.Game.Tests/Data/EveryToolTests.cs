/*
 * Finds the data tools by reflection and runs their public operations on a copy of the shipped
 * database, so a statement that names a missing table or column fails here. CellFor fills each
 * table with one row and ArgumentFor makes arguments to match it, while UndoException rolls each
 * operation back so that the next one meets the same rows. Another test drops the tables, lets the
 * tools' own creation methods make them again and compares the columns with the shipped ones.
 */
using System.Reflection;

namespace Kivet.Game.Tests.Data;

/// <summary>The compiler cannot see inside a statement, so these run every one of them against the real schema.</summary>
public sealed class EveryToolTests : DatabaseTest
{
    /// <summary>
    /// Base classes are not sealed, so this leaves the concrete tools and counts each once.
    /// </summary>
    private static readonly List<Type> s_tools =
        [.. typeof(GameDatabase).Assembly.GetTypes().Where(type => type is { IsSealed: true } && IsTool(type))];

    [Fact]
    public void Every_table_has_its_tool() => Assert.Equal(TableNames().Count, s_tools.Count);

    [Fact]
    public void Every_operation_runs_and_reads_its_table()
    {
        // A row of ones in every table, so that a finder asked for 1 has a row to read.
        foreach (var table in TableNames())
        {
            var columns = DatabaseManager.ExecuteQuery(SqlBuilder.SelectAll(table)).Columns;
            Given(table, string.Join(", ", columns), [.. columns.Select(CellFor)]);
        }

        // day_time holds a date in this table but a number in base_event_category. CellFor sees
        // only the column's name and cannot tell them apart, so the row is put in by hand.
        Given("user_suiji", "id, day_time", [1, "2030-01-02"]);
        DatabaseManager.ExecuteNonQuery($"INSERT INTO main_quest_total (id) VALUES (11)");
        GameDatabase.Commit();

        // GetMethods also returns inherited methods. Testing the declaring type keeps those of the
        // tool's base classes and drops those of object, such as ToString.
        var operations = s_tools.SelectMany(tool => tool.GetMethods()).Where(method => IsTool(method.DeclaringType) && !IsParser(method));
        Assert.All(operations, operation =>
        {
            // An inherited method is declared by a base class, so the tool to create is the type
            // on which the method was found.
            var tool = Activator.CreateInstance(operation.ReflectedType!);
            var error = Record.Exception(() => GameDatabase.InTransaction(() =>
            {
                operation.Invoke(tool, [.. operation.GetParameters().Select(ArgumentFor)]);
                // Reached only when the operation has succeeded, so an UndoException stands for
                // success. A failing operation surfaces as the exception that Invoke wraps around
                // the real one, which is why the message shows InnerException.
                throw new UndoException();
            }));

            // Making row 1 rightly fails where it exists.
            Assert.True(error is UndoException || operation.Name == "InitOneData", $"{tool}.{operation.Name}: {error?.InnerException}");
        });
    }

    [Fact]
    public void A_table_made_at_run_time_has_every_shipped_column()
    {
        var creators = s_tools.SelectMany(tool => tool.GetMethods())
            .Where(method => method.Name.StartsWith("Create") && method.Name.EndsWith("Table"))
            .ToList();
        var shipped = TableNames().ToDictionary(table => table, table => DatabaseManager.ExecuteQuery(SqlBuilder.SelectAll(table)).Columns);
        // User is left standing, which is why the number of tables below is one more than that of
        // the creators.
        shipped.Keys.Where(table => table != "User").ToList()
            .ForEach(table => DatabaseManager.ExecuteNonQuery($"DROP TABLE {new SqlName(table)}"));
        Restart();

        creators.ForEach(creator => creator.Invoke(Activator.CreateInstance(creator.ReflectedType!), []));

        Assert.Equal(creators.Count + 1, TableNames().Count);
        Assert.All(TableNames(), table => Assert.Equal(shipped[table], DatabaseManager.ExecuteQuery(SqlBuilder.SelectAll(table)).Columns));
        // The old rows went with the dropped tables, so these two can only have been written while
        // the tables were made.
        Assert.Equal(4, DBVersionDataTool.Instance.FindByTableName("db_version")!.version);
        Assert.Equal(1, UserJianliRookieGuideDataTool.Instance.FindById(1)!.process);
    }

    private sealed class UndoException : Exception;

    /// <summary>
    /// Climbs the base types until it meets TableTool, and ends with false at the null above
    /// object.
    /// </summary>
    private static bool IsTool(Type? type) =>
        type is not null && ((type.IsGenericType && type.GetGenericTypeDefinition() == typeof(TableTool<,>)) || IsTool(type.BaseType));

    private static bool IsParser(MethodInfo method) =>
        method.Name.StartsWith("Parse") || method.GetParameters().Any(parameter => parameter.ParameterType == typeof(ResultRow));

    private static object CellFor(string column) => column switch
    {
        "exit_time" => "2030-01-02 03:04:05",
        "btn_reward" or "c_rewards" or "special_reward" or "conversion" or "function_visible_btn" => "",
        _ when column.StartsWith("high_point") => "",
        _ => 1,
    };

    /// <summary>
    /// The order of the arms matters: a parameter named "column" needs the name of a real column,
    /// so it is caught before the general rule for strings. Convert.ChangeType turns 1 into any
    /// primitive type, true for a bool.
    /// </summary>
    private static object? ArgumentFor(ParameterInfo parameter) => parameter.ParameterType switch
    {
        _ when parameter.Name == "column" => "current_companyex_1",
        var type when type == typeof(string) => "1",
        var type when type.IsPrimitive => Convert.ChangeType(1, type),
        var type when type == typeof(IEnumerable<UserProdutionunitDAO>) => UserProductionunitDataTool.Instance.FindAll(),
        var type => Activator.CreateInstance(type),
    };
}
