/*
 * Checks that the review plot's shipped rows agree with the story art in the package. Cells serve
 * as keys into the roles, scenes, papers and bubbles of StoryArt, whose pictures and points are
 * then compared with the package and the rows.
 */
namespace Kivet.Game.Tests.Content;

public sealed class StoryArtTests(ShippedDatabase database) : IClassFixture<ShippedDatabase>
{
    private readonly ArtPackage _package = new(GameEnvironment.DefaultPackageFolder);

    private StoryArt Art => _package.FindData<StoryArt>(StoryArt.DataPath)!;

    [Fact]
    public void Every_template_that_a_step_names_has_its_pictures()
    {
        var art = Art;
        var roles = Named("role_prefab_id").Select(name => art.Roles[name]).ToList();
        var pictures = roles.Select(role => role.Bust).OfType<string>()
            .Concat(roles.SelectMany(role => role.Marks).Select(mark => mark.Picture))
            .Concat(Named("view_content_prefab").Select(name => art.Scenes[name]))
            .Concat(art.Papers.Values.Select(paper => paper.Picture));

        Assert.All(pictures.Distinct(), picture => Assert.NotNull(_package.FindPicture(picture)));
        Assert.All(Named("items(conversion, ':') ->> 1"), bubble => Assert.Contains(bubble, art.Bubbles));
    }

    // Entries are dealt to points by position, so one point too many or too few would shift every clue.
    [Fact]
    public void Figures_and_papers_have_as_many_points_as_their_steps_have_entries()
    {
        // SQLite gives 1 or 0 for each comparison, so the sum counts the filled columns: with 1, 2
        // and 4 filled it is 3.
        static string Filled(string column) => string.Join(" + ", Enumerable.Range(1, 6).Select(number => $"({column}_{number} <> '')"));

        var art = Art;
        var steps = database.Query($"""
            SELECT role_prefab_id, {Filled("high_point")}, high_point_1, {Filled("high_point_window")}
            FROM base_review_plot WHERE role_prefab_id <> '' AND conversion_type <> 7
            """);

        Assert.All(steps.Select(step => step.Split(", ")), cells =>
        {
            // Query joins the columns with a comma and a space, so the cells are the role, its
            // count, high_point_1 and the window count. The last part of high_point_1 may name a
            // paper; if no paper has that key, the step must have 0 window entries.
            var paper = art.Papers.GetValueOrDefault(cells[2].Split(':')[^1]);
            Assert.Equal((cells[1], cells[3]), ($"{art.Roles[cells[0]].Points.Count}", $"{paper?.Points.Count ?? 0}"));
        });
    }

    private List<string> Named(string cell) => database.Query($"SELECT DISTINCT {cell} FROM base_review_plot WHERE {cell} <> ''");
}
