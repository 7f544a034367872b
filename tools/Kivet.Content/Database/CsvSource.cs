/*
 * Streams the rows of a CSV file as column and text pairs, with the source line for error
 * messages. Reading is lazy: the file opens, and mistakes in it throw, only while the caller
 * enumerates.
 */
using System.Globalization;
using CsvHelper;
using CsvHelper.Configuration;

namespace Kivet.Content.Database;

/// <summary>Reads CSV files whose first row names the columns. Lines that start with "#" are comments.</summary>
public static class CsvSource
{
    public static IEnumerable<(SourceLine Source, (string Column, string Text)[] Cells)> Read(string file)
    {
        var configuration = new CsvConfiguration(CultureInfo.InvariantCulture)
        {
            AllowComments = true,
            BadDataFound = bad => throw new ContentException(file, bad.Context.Parser!.RawRow, $"stray quote in {bad.Field}"),
        };
        using var parser = new CsvParser(new StreamReader(file), configuration);
        // An empty file gives an empty header and then no rows.
        var header = parser.Read() ? parser.Record! : [];
        while (parser.Read())
        {
            var source = new SourceLine(file, parser.RawRow);
            // Checked before Zip, which would silently drop the surplus of the longer side.
            if (parser.Count != header.Length)
            {
                throw source.Error($"{parser.Count} cells under {header.Length} columns");
            }

            yield return (source, [.. header.Zip(parser.Record!)]);
        }
    }
}
