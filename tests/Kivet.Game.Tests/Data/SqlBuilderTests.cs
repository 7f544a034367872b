/*
 * Runs the two SQL builders, SQLiteHelper on the game's database and DbAccess on a file of its
 * own, against real tables. Conditions go in as parallel lists of columns, operators and values,
 * matched by index. The tests read the rows back after each group of changes, and the refusals are
 * checked by counting the rows that remain.
 */
namespace Kivet.Game.Tests.Data;

public sealed class SqlBuilderTests : DatabaseTest
{
    private readonly SQLiteHelper _helper = SQLiteHelper.getInstance();

    public SqlBuilderTests()
    {
        // The apostrophe in O'Malley would end a quoted SQL literal if values were pasted in as
        // they are. Two pets share age 5, so a condition on age alone cannot tell them apart.
        _helper.CreateTable("pets", ["name", "age"], ["TEXT", "INTEGER"]);
        _helper.InsertValues("pets", ["O'Malley", 3]);
        _helper.InsertValues("pets", ["阿黄", 5]);
        _helper.InsertValues("pets", ["团子", 5]);
    }

    /// <summary>
    /// Queries the table again at each enumeration, so it shows the rows as they are at that
    /// moment.
    /// </summary>
    private IEnumerable<string> Names => _helper.ReadFullTable("pets").Select(row => row.GetString("name"));

    [Fact]
    public void Each_condition_has_its_own_comparison_and_value()
    {
        _helper.UpdateValues("pets", ["age"], [9], "name", "=", "O'Malley");
        var found = _helper.ReadTable("pets", ["name"], ["age", "name"], [">=", "!="], [5, "阿黄"]);
        Assert.Equal(["O'Malley", "团子"], found.Select(row => row.GetString("name")));

        // Both conditions must hold: 团子 is 5 as well but stays because of its name.
        _helper.DeleteValuesAND("pets", ["age", "name"], ["=", "="], [5, "阿黄"]);
        Assert.Equal(["O'Malley", "团子"], Names);

        // Either condition is enough: O'Malley goes for his age of 9, 团子 for the name.
        _helper.DeleteValuesOR("pets", ["age", "name"], [">", "="], [8, "团子"]);
        Assert.Empty(Names);
    }

    [Fact]
    public void Any_other_file_can_be_filled_searched_and_emptied()
    {
        using var shop = new DbAccess($"Data Source={PathOf("shop.db")}");
        shop.CreateTable("stock", ["name", "count"], ["TEXT", "INTEGER"]);
        shop.InsertInto("stock", ["扳手", 2]);
        shop.InsertInto("stock", ["灯泡", 9]);
        // The values follow the column list given here, which reverses the table's order.
        shop.InsertIntoSpecific("stock", ["count", "name"], [4, "水管"]);
        shop.UpdateInto("stock", ["count"], [5], "name", "扳手");
        // Both bounds are exclusive and joined by AND: of the counts 5, 9 and 4, just 5 lies
        // between 4 and 9.
        Assert.Equal("扳手", Assert.Single(shop.SelectWhere("stock", ["name"], ["count", "count"], [">", "<"], [4, 9])).GetString("name"));

        // Delete joins its conditions with OR. No row has both this name and the count 9, yet two
        // rows go.
        shop.Delete("stock", ["name", "count"], ["扳手", 9]);
        Assert.Equal("水管", Assert.Single(shop.ReadFullTable("stock")).GetString("name"));
        shop.DeleteContents("stock");
        Assert.Empty(shop.ReadFullTable("stock"));
    }

    [Fact]
    public void Uneven_lists_and_smuggled_sql_are_refused_before_anything_runs()
    {
        Assert.Equal("values.Length!=fieldCount", Assert.Throws<ArgumentException>(() => _helper.InsertValues("pets", ["x"])).Message);
        Assert.Throws<ArgumentException>(() => _helper.DeleteValuesAND("pets", ["age", "name"], ["="], [5]));
        Assert.Throws<ArgumentException>(() => _helper.ReadFullTable("pets; DELETE FROM pets"));
        Assert.Throws<ArgumentException>(() => _helper.DeleteValuesOR("pets", ["age"], ["= 0 OR 1 ="], [1]));
        // All three pets are still there, so the refused calls deleted nothing.
        Assert.Equal(3, Names.Count());
    }
}
