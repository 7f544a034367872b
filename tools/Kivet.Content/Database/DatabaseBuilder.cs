namespace Kivet.Content.Database;

public static class DatabaseBuilder
{
    public static void Build(string contentFolder, string output) => File.WriteAllBytes(output, []);
}
