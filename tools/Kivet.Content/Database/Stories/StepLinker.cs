namespace Kivet.Content.Database.Stories;

/// <summary>Turns a script's labels and reading order into the graph of its steps, and numbers them.</summary>
public static class StepLinker
{
    public static void Link(Story story)
    {
        var lessonIds = story.Searches.Select(step => step.Search!.LessonId).ToHashSet();
        var freeIds = new Queue<int>(Enumerable.Range(story.Id, story.Steps.Count).Where(id => !lessonIds.Contains(id)));
        foreach (var (index, step) in story.Steps.Index())
        {
            step.Id = step.Search is { LessonId: > 0 } lesson ? lesson.LessonId : freeIds.Dequeue();
            step.Results.AddRange(step.Jumps.Select(jump => Resolve(story, jump)));
            step.ClueTargets.AddRange(step.Search?.Targets.Select(jump => Resolve(story, jump)) ?? []);
            if (step.Results.Count == 0 && step.Kind is not (StepKind.End or StepKind.SearchOnly))
            {
                step.Results.Add(story.Steps.ElementAtOrDefault(index + 1) ?? throw story.Error(step.Line, "the last line needs an 'end'"));
            }
        }

        // Clue points live as long as their figure, so whatever follows a search must replace it.
        foreach (var search in story.Searches)
        {
            foreach (var next in search.Next)
            {
                next.Figure ??= search.Figure;
            }
        }
    }

    private static Step Resolve(Story story, Jump jump) =>
        story.Labels.GetValueOrDefault(jump.Label) ?? throw story.Error(jump.Line, $"there is no label '{jump.Label}'");
}
