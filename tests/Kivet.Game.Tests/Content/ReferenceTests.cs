/*
 * Checks names held in shipped rows and in constants against the game's resources. Each test
 * starts the game at its title before it asks for a template, skin or clip, and disposes it at the
 * end. The names in rows come from the read-only ShippedDatabase, which xUnit creates once for the
 * class and passes to the constructor.
 */
namespace Kivet.Game.Tests.Content;

/// <summary>What rows and constants name is in the game. Pictures are checked by the rules in Rules/pictures.sql.</summary>
public sealed class ReferenceTests(ShippedDatabase database) : IClassFixture<ShippedDatabase>
{
    /// <summary>
    /// The folder is put before each name to form the path: "Role/" and a cell "a" ask for
    /// "Role/a". It is empty where the cell already holds the whole path.
    /// </summary>
    [Theory]
    [InlineData("base_produtionunit", "buidcell_ui_path", "UIPrefab/MapCell/")]
    [InlineData("base_produtionunit", "build_prefab_name", "MapPrefab/")]
    [InlineData("base_employe", "role_stand_prefab", "EmployeePrefab/")]
    [InlineData("base_citizen", "standing_painting_path", "Role/")]
    [InlineData("base_event_ad", "event_prefab_path", "UIPrefab/EventAdCell/")]
    [InlineData("base_employe_battle_attribute", "battle_prefab", "")]
    [InlineData("base_enemy_battle_attribute", "battle_prefab", "")]
    [InlineData("base_plot_category", "need_fightready", "UIPrefab/")]
    [InlineData("base_rookie_guide", "uiWnd", "")]
    [InlineData("base_rookie_guide", "roleid", "")]
    [InlineData("base_jianli_rookie_guide", "roleid", "")]
    [InlineData("base_department_rookie_guide", "roleid", "")]
    [InlineData("base_buildincomemultiple_rookie_guide", "roleid", "")]
    public void Every_template_that_a_column_names_can_be_built(string table, string column, string folder)
    {
        // A picture that a template lacks is logged as an error, which fails the run.
        using var game = GameDriver.AtTitle();
        var dormant = new SceneObject("Dormant");

        Assert.All(Names(table, column), name => Resources.Instantiate(folder + name, dormant));
    }

    [Fact]
    public void Every_employee_has_a_puppet_for_the_map()
    {
        using var game = GameDriver.AtTitle();

        Assert.All(Names("base_employe", "prefab_animation_name"), name => Assert.True(Figure.HasSkin("Figure/" + name)));
    }

    [Fact]
    public void Every_scheduled_emergency_has_its_resident_for_the_map()
    {
        using var game = GameDriver.AtTitle();
        // The cell is split twice, first at ';' into entries and then at ':' to keep the first
        // part, so "12:3;15:4" gives 12 and 15.
        var residents = database.Query("SELECT items(value, ':') ->> 0 FROM base_event_category, json_each(items(emergency_id, ';'))");

        Assert.NotEmpty(residents);
        Assert.All(residents, name => Assert.NotNull(Resources.FindTemplate("GameWorldPrefabs/CommunityPrefab/CitizenRolePrefab/" + name)));
    }

    // A missing clip is silently not played, so nothing else would notice.
    [Fact]
    public void Every_named_clip_is_in_the_package()
    {
        using var game = GameDriver.AtTitle();
        // GetRawConstantValue throws on a field that is not a constant, so both classes may hold
        // only constants as public fields. OfType then drops those that are not strings.
        var clips = typeof(AudioPlayerName).GetFields().Concat(typeof(Sounds).GetFields())
            .Select(constant => constant.GetRawConstantValue()).OfType<string>();

        Assert.All(clips, clip => Assert.NotNull(AudioController.Instance.GetResAudioClip(clip)));
    }

    private List<string> Names(string table, string column)
    {
        var names = database.Query($"SELECT DISTINCT {column} FROM {table} WHERE {column} <> ''");
        // Assert.All passes on an empty list, so a column without any name has to fail here.
        Assert.NotEmpty(names);
        return names;
    }
}
