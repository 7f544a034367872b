using Kivet.Content.Database.Stories;

namespace Kivet.Content.Database;

/// <summary>Builds the game's database from the sources that content/tables/README.md describes.</summary>
public static class DatabaseBuilder
{
    public static void Build(string contentFolder, string output)
    {
        var tables = Path.Combine(contentFolder, "tables");
        using var database = new PackageDatabase();
        database.Run(Path.Combine(contentFolder, "schema.sql"));
        database.Run(Path.Combine(tables, "design", "schema.sql"));
        foreach (var file in FilesIn(tables, "*.csv"))
        {
            database.Import(file);
        }

        StoryLibrary.Compile(contentFolder, database);

        // The curves come last: they may build on any row, and they merge the story events into the schedule.
        foreach (var file in FilesIn(Path.Combine(tables, "curves"), "*.sql"))
        {
            database.Run(file);
        }

        database.Run(Path.Combine(tables, "new_save.sql"));
        database.Save(output);
    }

    private static IEnumerable<string> FilesIn(string folder, string pattern) =>
        Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal);
}
