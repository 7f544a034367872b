namespace Kivet.Content.Database.Stories;

/// <summary>The template names that the rows and the art agree on.</summary>
public static class TemplateNames
{
    public const string Briefing = "ReviewReady_VillageParty_UIWnd";

    public static string Scene(string scene) => $"Scene_{scene}";

    public static string Bubble(Person? speaker) => $"Bubble_{speaker?.Key ?? "narrator"}";

    public static string Paper(Step search) => $"Paper_{search.Id}";

    public static string Bust(Pose pose) => $"{pose.Person.Key}_{pose.Expression.ToString().ToLowerInvariant()}";

    /// <summary>The role of a step that sets the stage. Plain roles are shared by all stories.</summary>
    public static string Role(Story story, Step step)
    {
        if (step.Search is { } search)
        {
            return search.RoleName ?? $"Search_{step.Id}";
        }

        if (step.Figure is not { } pose)
        {
            return "Nobody";
        }

        return story.MarksIn(step).Any() ? $"{Bust(pose)}_{story.Id}" : Bust(pose);
    }
}
