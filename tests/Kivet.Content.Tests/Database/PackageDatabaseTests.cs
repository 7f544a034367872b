/*
 * Checks how CSV rows and SQL scripts get into a PackageDatabase and out to a SQLite file. xUnit
 * builds a new instance for each test case, so a case starts with its own temporary folder and a
 * database that has already run the schema. Write puts source text into that folder, and Import or
 * Run loads it. One test reads the saved file back over a separate connection; the other looks at
 * the error a bad source gives.
 */
using Kivet.Content.Database;
using Microsoft.Data.Sqlite;

namespace Kivet.Content.Tests;

public sealed class PackageDatabaseTests : IDisposable
{
    /// <summary>
    /// The defaults of goods show in a result when a cell is left empty. The drafts table is TEMP,
    /// so it can feed a script yet stay out of the saved file.
    /// </summary>
    private const string Schema = """
        CREATE TABLE goods (
            id INTEGER PRIMARY KEY,
            name TEXT NOT NULL DEFAULT '',
            price INTEGER NOT NULL DEFAULT 5,
            weight REAL NOT NULL DEFAULT 0
        ) STRICT;
        CREATE TEMP TABLE drafts (price INTEGER);
        """;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("kivet-content-");
    private readonly PackageDatabase _database = new();

    public PackageDatabaseTests() => _database.Run(Write("schema.sql", Schema));

    [Fact]
    public void Rows_and_curves_reach_the_file_and_design_tables_do_not()
    {
        // The empty price cell of the first row falls back to the default 5, and 007 keeps its
        // zeros because name is a text column.
        _database.Import(Write("goods.csv", "# Stock\nname,price\n\"it's \"\"new\"\", 真的\",\n007,12\n"));
        _database.Import(Write("drafts.csv", "price\n1287\n"));
        // The semicolon and line break inside the quotes must not end the statement. The draft
        // price 1287 comes out of tidy as 1300.
        _database.Run(Write("curve.sql", "-- A curve.\nINSERT INTO goods (name, price)\nSELECT 'a;\nb', tidy(price) FROM drafts;\n"));
        var file = Path.Combine(_folder.FullName, "out.db");
        _database.Save(file);

        // Without pooling, disposing the connection closes the file, so a pooled handle can't
        // hinder deleting the folder.
        using var saved = new SqliteConnection($"Data Source={file};Pooling=False");
        saved.Open();
        using var goods = new SqliteCommand("SELECT group_concat(name || '=' || price, '|') FROM goods", saved);
        using var tables = new SqliteCommand("SELECT group_concat(name) FROM sqlite_schema", saved);
        Assert.Equal("it's \"new\", 真的=5|007=12|a;\nb=1300", ((string)goods.ExecuteScalar()!).ReplaceLineEndings("\n"));
        Assert.Equal("goods", tables.ExecuteScalar());
    }

    [Theory]
    [InlineData("goods.csv", "# Stock\nid,price\n1,2\n\n2,12x\n", 5, "whole number")]
    [InlineData("goods.csv", "id,price\n1,3000000000\n", 2, "32 bits")]
    [InlineData("goods.csv", "id,weight\n1,heavy\n", 2, "must be a number")]
    [InlineData("goods.csv", "id,name\n1,a\n2,b,c\n", 3, "3 cells under 2 columns")]
    [InlineData("goods.csv", "id,name\n1,a\n2,b\"c\n", 3, "stray quote")]
    [InlineData("goods.csv", "id,name\n1,a\n1,b\n", 3, "UNIQUE")]
    [InlineData("goods.csv", "id,cost\n1,2\n", 2, "no column \"cost\"")]
    [InlineData("wares.csv", "id\n1\n", 2, "no table \"wares\"")]
    [InlineData("curve.sql", "SELECT 1;\n\n-- Why.\nINSERT INTO goods (price)\nVALUES (NULL);\n", 4, "NOT NULL")]
    [InlineData("curve.sql", "SELECT 1;\nSELECT 2\n", 2, "no closing")]
    public void A_bad_source_is_reported_at_its_line(string name, string text, int line, string problem)
    {
        var file = Write(name, text);
        // Import takes its table from the file name, which is why wares.csv fails for want of a
        // table.
        Action<string> load = Path.GetExtension(name) == ".sql" ? _database.Run : _database.Import;

        var error = Assert.Throws<ContentException>(() => load(file));

        Assert.StartsWith($"{file}({line}):", error.Message);
        Assert.Contains(problem, error.Message);
    }

    public void Dispose()
    {
        _database.Dispose();
        _folder.Delete(recursive: true);
    }

    private string Write(string name, string text)
    {
        var file = Path.Combine(_folder.FullName, name);
        File.WriteAllText(file, text);
        return file;
    }
}
