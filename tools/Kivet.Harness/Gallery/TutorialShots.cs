/*
 * Photographs tutorials and guides for the gallery. Each opening supplies a game whose tutorial is
 * shot and followed step by step until none is open, and that game is then disposed of. A last
 * game shows four guide prefabs in turn, closing each before the next is created.
 */
namespace Kivet.Harness;

internal sealed class TutorialShots : IShots
{
    private const string Afternoon = "UPDATE User SET user_seconds = 7 * 3600";

    public void Take(Gallery gallery)
    {
        ShootEveryStep(gallery, TutorialOpenings.FirstRun());
        ShootEveryStep(gallery, TutorialOpenings.MainOnHub());
        ShootEveryStep(gallery, TutorialOpenings.Recruiting(Afternoon));
        ShootEveryStep(gallery, TutorialOpenings.Departments(GrownCompany.AtLevel(3)));
        ShootEveryStep(gallery, TutorialOpenings.Boost(GrownCompany.AtLevel(3)));

        using var game = GrownCompany.Enter(3);
        foreach (var topic in new[] { "xiuli", "shenhe", "tufa", "t5" })
        {
            Resources.Instantiate($"UIPrefab/GenericCell/MainQuest_Guide_{topic}", Canvases.Top);
            gallery.Shoot(game, $"MainQuestGuide-{topic}");
            game.Tap("CloseBtn");
        }
    }

    private static void ShootEveryStep(Gallery gallery, GameDriver opened)
    {
        using var game = opened;
        while (game.OpenTutorial() is { baseRookieGuideDao.id: var step } tutorial)
        {
            // The first step keeps the bare type name and settles longer; step 4 would add "-04"
            // and settle for 1.6.
            gallery.Shoot(game, tutorial.GetUIType() + (step == 1 ? "" : $"-{step:00}"), settle: step == 1 ? 3 : 1.6f);
            game.FollowTutorial(toStep: step + 1);
        }
    }
}
