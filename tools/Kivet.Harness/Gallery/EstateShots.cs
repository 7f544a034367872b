/*
 * Takes the gallery's pictures of both maps, with their buildings in various states and, for some,
 * the window of each facility. Each method makes a game of its own, prepares it by statements on
 * the save or by direct calls once it runs, and disposes it at the end. Look, Staff and
 * TakeFacilities are the steps they share; the camera stays where Look last put it.
 */
namespace Kivet.Harness;

internal sealed class EstateShots : IShots
{
    /// <summary>
    /// Also decides in TakeSeaside whether the facilities are photographed, so the call for the
    /// grown estate must pass this same value.
    /// </summary>
    private const int GrownLevel = 14;

    public void Take(Gallery gallery)
    {
        TakeNewEstate(gallery);
        TakeBusyEstate(gallery);
        // Eight is the lowest level for which Saves.CompanyAt unlocks the seaside.
        TakeSeaside(gallery, "new", companyLevel: 8);
        TakeSeaside(gallery, "grown", GrownLevel);
        TakeTroubledSeaside(gallery);
    }

    private static void TakeNewEstate(Gallery gallery)
    {
        using var game = GameDriver.AfterTutorial();
        gallery.Shoot(game, "Map1-new", settle: 20);
        Look(0, 5);
        gallery.Shoot(game, "Map1-new-north");
        // Changes the live profile, not the save, as the game is already running.
        game.Player.user_level = 2;
        Look(0, -3);
        game.Run(3).Tap("map_1_6/coinbottom");
        gallery.Shoot(game, "Map1-collecting", settle: 0.4f);
    }

    private static void TakeBusyEstate(Gallery gallery)
    {
        // The first statement raises buildings to at least level 20 for odd ids and 15 for even
        // ones, and max keeps any higher level. The others then give buildings 1, 3 and 6 a
        // different build_state each.
        using var game = GrownCompany.Enter(7, """
            UPDATE user_produtionunit SET level = max(level, 15 + id % 2 * 5) WHERE community_num = 1;
            UPDATE user_produtionunit SET build_state = 2, fix_event_id = 1, quit_income = 900 WHERE id = 1;
            UPDATE user_produtionunit SET build_state = 3, fix_time = 125, building_countdown = 0.2 WHERE id = 3;
            UPDATE user_produtionunit SET build_state = 1, fix_time = 300, building_countdown = 0.1 WHERE id = 6;
            """);
        Staff(game, TinyGameEventType.cleaning, 1, 2, 6);
        Staff(game, TinyGameEventType.fixing, 3, 4);
        Look(0, -0.75f);
        gallery.Shoot(game, "Map1-broken-and-repairing", settle: 9);

        var map = Scene.FindComponent<Community1Controller>()!;
        map.CreateEmergencyRole("he_ayi", "spawn_1", "5400");
        map.CreateZaixianTimeRole("Map_C01_Zaixian", TimeManageController.CrowVisitor);
        map.CreateZaixianTimeRole("Map_C01_Zaixian", TimeManageController.FreeVisitor);
        Defines.buildDoubleState = ProductionUnityDoubleState.Double;
        gallery.Shoot(game, "Map1-visitors", settle: 2);
        map.CreateEmergencyRole("chen_mo", "spawn_3", "5500");
        map.CreateEmergencyRole("wen_nuan", "spawn_4", "5800");
        Look(-1, -4);
        gallery.Shoot(game, "Map1-emergencies-aside", settle: 2);
        // Clears the emergency roles made above before the camera moves on to the next picture.
        map.RemoveEmergencyRoles();
        Look(1, 6);
        gallery.Shoot(game, "Map1-upgrading");
        TakeFacilities(gallery, game, community: 1);
    }

    private static void TakeSeaside(Gallery gallery, string state, int companyLevel)
    {
        using var game = GrownCompany.Enter(companyLevel);
        Staff(game, TinyGameEventType.horticulture, 19, 20);
        gallery.Shoot(game, $"Map2-{state}", settle: 14);
        if (companyLevel == GrownLevel)
        {
            TakeFacilities(gallery, game, community: 2);
        }
    }

    private static void TakeTroubledSeaside(Gallery gallery)
    {
        // Picks the rows by community and building number, the same number that TakeFacilities
        // puts in its picture names, and not by id.
        using var game = GrownCompany.Enter(GrownLevel, """
            UPDATE user_produtionunit SET build_state = 2, fix_event_id = 1, quit_income = 4200
                WHERE community_num = 2 AND commmunity_build_num = 5;
            UPDATE user_produtionunit SET build_state = 3, fix_time = 95, building_countdown = 0.3
                WHERE community_num = 2 AND commmunity_build_num = 6;
            """);
        Staff(game, TinyGameEventType.horticulture, 19, 20);
        gallery.Shoot(game, "Map2-broken-and-repairing", settle: 9);
    }

    /// <summary>
    /// Opens each facility by its row id but names the picture by its number within the community.
    /// No window is closed here, and both callers do this last.
    /// </summary>
    private static void TakeFacilities(Gallery gallery, GameDriver game, int community)
    {
        foreach (var row in game.Clock.currentALLUserProdutionunitData.FindAll(row => row.community_num == community))
        {
            game.Hub.OpenSheshiClick(row.id);
            gallery.Shoot(game, $"Map{community}-facility-{row.commmunity_build_num}", settle: 1.5f);
        }
    }

    /// <summary>
    /// Only puts the employees on the map at a job; unlike StaffFixtures.Employ, it does not enrol
    /// them.
    /// </summary>
    private static void Staff(GameDriver game, TinyGameEventType job, params int[] employees) =>
        Array.ForEach(employees, eid => game.Hub.RoleBornOnMap(BaseEmployerDataTool.Instance.FindById(eid), (int)job));

    /// <summary>
    /// Sets the position outright, so calls do not add up: Look(-1, -4) followed by Look(1, 6) ends
    /// at (1, 6).
    /// </summary>
    private static void Look(float x, float y) => Camera.Main.Owner.LocalPosition = new Vector2(x, y);
}
