namespace Kivet.Game.Theme;

/// <summary>Where the pictures lie that rows name by a bare key.</summary>
public static class ArtPaths
{
    public static string Portrait(string person) => "Texture/RoleIconImage/" + person;

    public static string FullLength(string person) => "Texture/RoleFull/" + person;

    public static string SkillIcon(string? skill) => "Texture/BattleSkillIcon/" + skill;

    public static string StoryBackground(string scene) => "Texture/StoryBackground/" + scene;

    public static string Icon(string icon) => "Icon/" + icon;

    /// <summary>The inside or the grounds of a building, where a job on it is shown taking place.</summary>
    public static string RepairPlace(int community, int building) => $"Texture/RepairPlace/c{community}_b{building}";

    /// <summary>
    /// The pest of the job that a building's place shows, seen from above with its head to the right, when it is one that runs or flies
    /// about: borers have none.
    /// </summary>
    public static string RepairPest(int community, int building) => $"Texture/RepairPest/c{community}_b{building}";
}
