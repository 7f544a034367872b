/*
 * Loads the scripts against one shared cast, checks them and writes them to the database. Load
 * applies StoryRules to each story and then the rules that span stories: step ids and emergency
 * days must be unique. Compile writes only after Load has returned, so a bad script stops the
 * build before a story row is inserted.
 */
namespace Kivet.Content.Database.Stories;

/// <summary>All the scripts of content/stories, read and checked.</summary>
public static class StoryLibrary
{
    public static IReadOnlyList<Story> Load(string contentFolder)
    {
        var folder = Path.Combine(contentFolder, "stories");
        var cast = Yaml.Read<Cast>(Path.Combine(folder, "cast.yaml"));
        // Sorting by id keeps the order of rows and of reported clashes independent of the file
        // system.
        var stories = Directory.EnumerateFiles(folder, "*.story")
            .Select(file => ScriptReader.Read(file, File.ReadLines(file), cast))
            .OrderBy(story => story.Id)
            .ToList();
        var owners = new Dictionary<int, Story>();
        var emergencyDays = new HashSet<(int Community, int Day)>();
        foreach (var story in stories)
        {
            new StoryRules(story).Check();
            foreach (var step in story.Steps)
            {
                // A story's steps count up from its id: 1000 with five plain steps takes 1000 to
                // 1004, so a story numbered 1003 would clash.
                if (!owners.TryAdd(step.Id, story))
                {
                    throw story.Error(step.Line, $"step {step.Id} already belongs to {Path.GetFileName(owners[step.Id].File)}");
                }
            }

            // The day picks the spawn point, so two residents in trouble would stand on one another.
            if (story is { Kind: StoryKind.Emergency, Due: { } due } && !emergencyDays.Add((due.Community, due.Day)))
            {
                throw story.Error(1, "this day already has an emergency");
            }
        }

        return stories;
    }

    public static void Compile(string contentFolder, PackageDatabase database)
    {
        foreach (var story in Load(contentFolder))
        {
            new StoryRows(story, database).Write();
        }
    }
}
