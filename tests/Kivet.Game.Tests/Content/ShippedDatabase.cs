using System.IO.Compression;
using System.Text.Json;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace Kivet.Game.Tests.Content;

/// <summary>The packaged database, read-only, with the functions that queries need to look into packed cells and at the art.</summary>
public sealed class ShippedDatabase : IDisposable
{
    private static readonly string s_package = GameEnvironment.DefaultPackageFolder;

    private readonly SqliteConnection _connection = new($"Data Source={Path.Combine(s_package, "kivet.db")};Mode=ReadOnly");

    public ShippedDatabase()
    {
        using var art = ZipFile.OpenRead(Path.Combine(s_package, PackageFormat.ArtFile));
        var artFiles = art.Entries.ToDictionary(entry => entry.FullName, entry => (long)entry.Crc32);

        _connection.Open();
        _connection.CreateFunction("has_picture", (string path) => artFiles.ContainsKey(path + PackageFormat.PictureExtension));

        // Two pictures drawn alike are stored alike, so their checksums tell a copy.
        _connection.CreateFunction("picture_checksum", (string path) => artFiles.GetValueOrDefault(path + PackageFormat.PictureExtension));

        // "cell REGEXP pattern" asks for a match of the whole cell.
        _connection.CreateFunction("regexp", (string pattern, string cell) => Regex.IsMatch(cell, $@"\A(?:{pattern})\z"));

        // The items of a packed cell as a JSON array, for json_each and ->>.
        _connection.CreateFunction(
            "items",
            (string cell, string separator) => JsonSerializer.Serialize(cell.Split(separator, StringSplitOptions.RemoveEmptyEntries)));
    }

    /// <summary>Runs a query and returns each row as one line of text.</summary>
    public List<string> Query(string sql)
    {
        using var command = new SqliteCommand(sql, _connection);
        using var reader = command.ExecuteReader();
        var rows = new List<string>();
        while (reader.Read())
        {
            rows.Add(string.Join(", ", Enumerable.Range(0, reader.FieldCount).Select(column => reader[column])));
        }

        return rows;
    }

    public void Dispose() => _connection.Dispose();
}
