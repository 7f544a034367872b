/*
 * Registers the clue pictures with the album and builds the table by which the game finds art for
 * a template name. Marks are added first, then the steps of the stories fill one shared StoryArt,
 * which is stored as data only after the last story. Picture paths are built here and used both
 * for adding and for looking up, so the two must stay equal.
 */
using Kivet.Content.Database.Stories;
using Kivet.Game.Story;

namespace Kivet.Content.Art.Clues;

/// <summary>Draws the scripts' marks and papers, and tells the game what each template name in the story rows looks like.</summary>
public sealed class StoryArtSet : IArtSet
{
    public void AddTo(Album album)
    {
        foreach (var mark in Enum.GetValues<MarkKind>())
        {
            album.Add(MarkPicture(mark), MarkKit.Size, MarkKit.Size, pen => new MarkKit(pen).Draw(mark));
        }

        var art = new StoryArt([], [], [], []);
        foreach (var story in StoryLibrary.Load(album.ContentFolder))
        {
            story.Steps.ForEach(step => AddStep(album, art, story, step));
        }

        album.AddData(StoryArt.DataPath, art);
    }

    private static void AddStep(Album album, StoryArt art, Story story, Step step)
    {
        // Steps that share a template name keep the first entry. A step without a speaker gets an
        // empty name and does not count as the player.
        art.Bubbles.TryAdd(TemplateNames.Bubble(step.Speaker), new BubbleArt(step.Speaker?.Name ?? "", step.Speaker?.IsPlayer ?? false));
        if (step.Scene is { } scene)
        {
            art.Scenes.TryAdd(TemplateNames.Scene(scene), $"Texture/StoryBackground/{scene}");
        }

        if (step.SetsStage)
        {
            art.Roles.TryAdd(TemplateNames.Role(story, step), Role(story, step));
        }

        if (step.Search?.Paper is { } paper)
        {
            var name = TemplateNames.Paper(step);
            var picture = $"Texture/CluePaper/{name}";
            album.Add(picture, PaperKit.Width, PaperKit.Height, pen => new PaperKit(pen, paper).Draw());
            // This is Add, not TryAdd, so two steps with a paper must not share a template name.
            art.Papers.Add(name, new PaperArt(picture, PaperKit.Points(paper)));
        }
    }

    private static RoleArt Role(Story story, Step step)
    {
        if (step.Figure is not { } pose)
        {
            return new RoleArt(null, [], [], LessonHand.None, 0);
        }

        // The narrower case must come first: a lesson whose first clue is hidden points at the
        // search button, and other lessons point at the first spot. A step without a search
        // matches neither.
        var hand = step.Search switch
        {
            { LessonId: > 0, Clues: [{ IsHidden: true }, ..] } => LessonHand.SearchButton,
            { LessonId: > 0 } => LessonHand.FirstPoint,
            _ => LessonHand.None,
        };
        return new RoleArt(
            $"Texture/StoryRole/{TemplateNames.Bust(pose)}",
            [.. story.MarksIn(step).Select(clue => new MarkArt(MarkPicture(clue.Mark), BustSpots.Area(clue.Spot)))],
            [.. step.Search?.Clues.Select(clue => BustSpots.Area(clue.Spot)) ?? []],
            hand,
            pose.Person.ResidentId);
    }

    private static string MarkPicture(MarkKind mark) => $"Texture/ClueMark/{mark}";
}
