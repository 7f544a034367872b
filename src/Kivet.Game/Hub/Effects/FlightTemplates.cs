/*
 * Builds the reward effects and the icons that fly in them, for RewardFlight and its subclasses to
 * drive. An effect holds one or two hidden sources, plus empty nodes that mark where icons land.
 * RewardFlight finds the parts by name: it fills and fades rewardNum, sends each icon by a random
 * child of SpawnGroup, then on to Counter or MeatCounter.
 */
using SkiaSharp;

namespace Kivet.Game.Hub;

internal static class FlightTemplates
{
    private const string Folder = RewardFlight.Folder;

    /// <summary>The angle, in radians, that spreads any number of points evenly over a disc.</summary>
    private const float GoldenAngle = 2.39996f;

    private const int Waypoints = 24;

    /// <summary>
    /// PickUpCoinEffect starts from Source_2 when the bottom panel is raised, so that one sits
    /// secondFlyHeight further up.
    /// </summary>
    [Template(Folder + "PickUpCoinEffect")]
    private static SceneObject FromQuestLine() => Money(
            Source("Source", HubPlaces.QuestLine, 200),
            Source("Source_2", HubPlaces.QuestLine + new Vector2(0, MainUIWnd.secondFlyHeight), 200))
        .With<PickUpCoinEffect>();

    [Template(Folder + "PickUpCoin_GuajiEffect")]
    private static SceneObject FromOffer() =>
        Money(Source("Source", Vector2.Zero, 300), Source("Source_2", new Vector2(0, 200), 300)).With<PickUpCoinEffect>();

    [Template(Folder + "PickUpCoin_AFK_Effect")]
    [Template(Folder + "PickUpMeat_AFK_Effect")]
    private static SceneObject FromWindow() => Money(Source("Source", Vector2.Zero, 360)).With<PickUpCoinAFKEffect>();

    [Template(Folder + "PickUpCompanyEXPEffect")]
    [Template(Folder + "PickUpCompanyEXPEffect_citizendetail")]
    private static SceneObject Experience() =>
        Ui.Node("Effect", Source("Source", new Vector2(0, 120), 190, Palette.Sky), Ui.Node("Counter").AtPoint(HubPlaces.ExperiencePlate))
            .With<PickUpCompanyEXPEffect>();

    [Template(Folder + "GoldCoin_Fly")]
    private static SceneObject Coin() => Ui.Icon("coin", 92).With<CoinRotate>();

    [Template(Folder + "Meat_Fly")]
    private static SceneObject Meat() => Ui.Icon("meat", 100).With(Motion.Sway(25, 0.6f));

    [Template("UIPrefab/GenericCell/company_exp_fly")]
    private static SceneObject ExperienceStar() => Ui.Icon("exp", 72).With<CompanyExpFly>();

    /// <summary>
    /// Both counters are needed because the icon decides the target: RewardFlight aims at
    /// MeatCounter for Meat_Fly and at Counter for anything else.
    /// </summary>
    private static SceneObject Money(params SceneObject[] sources) => Ui.Node("Effect", sources)
        .Holding(Ui.Node("Counter").AtPoint(HubPlaces.GoldIcon), Ui.Node("MeatCounter").AtPoint(HubPlaces.MeatIcon));

    /// <summary>
    /// Hidden until RewardFlight.Appear activates it with the first icon. The text grows and rises
    /// with the reach: 200 gives size 73 at height 180, above the waypoints, which end at 120.
    /// </summary>
    private static SceneObject Source(string name, Vector2 place, float reach, SKColor? colour = null) => Ui.Node(name,
            Ui.Sparkles(reach: reach),
            Ui.Node("SpawnGroup", Enumerable.Range(1, Waypoints).Select(number => Waypoint(number, reach))),
            Ui.Heading("rewardNum", "", 48 + reach / 8, colour ?? Palette.Gold).At(0, reach * 0.6f + 60)
                .With(Motion.PopIn(from: 0.3f)).With(Motion.SlideIn(0, -120, 1.2f)))
        .AtPoint(place).Hidden();

    private static SceneObject Waypoint(int number, float reach)
    {
        var (sin, cos) = MathF.SinCos(number * GoldenAngle);
        // The square root keeps the points equally dense from centre to rim: number 6 of 24 lies
        // at half the reach, number 24 at all of it. The 0.6 flattens the disc into an ellipse.
        return Ui.Node("Waypoint").AtPoint(new Vector2(cos, sin * 0.6f) * reach * MathF.Sqrt((float)number / Waypoints));
    }
}
