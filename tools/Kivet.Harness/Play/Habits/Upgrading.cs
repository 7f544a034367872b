/*
 * Turns each building that can be raised or unlocked into a priced Offer, chooses one, travels to
 * its community and buys it. An open quest sets the goal; without one, the Savings left by Hiring
 * may still limit spending. Nothing is carried between calls, so each start weighs prices and gold
 * afresh.
 */
namespace Kivet.Harness;

/// <summary>Buys the building level that the quest asks for, or else the cheapest, and unlocks plots in the same way.</summary>
internal sealed class Upgrading(Person person) : Habit(person)
{
    private const int CompanyLevelCondition = 2;

    /// <summary>While saving up, only levels that cost less than this share of the goal are bought on the side.</summary>
    private const float SmallChange = 0.3f;

    /// <summary>A level in the other community is worth the trip once the gold would pay for so many like it.</summary>
    private const int LevelsPerTrip = 3;

    private readonly RunLookup<(int Community, int Building, int Level), BaseProdutionMoreInfoDAO?> _nextLevels =
        new(person.Game, key => BaseProdutionunitDataTool.Instance.FindProductionNextLevel(key.Community, key.Building, key.Level));

    protected override bool Start()
    {
        var offers = Buildings.Select(OfferFor).OfType<Offer>().OrderBy(offer => offer.Price).ToList();
        var quest = Quest;
        // Of the buildings that serve the quest, the highest is chosen, being nearest to a level
        // target.
        var goal = offers.Where(offer => quest is { is_complete: 0 } && Serves(offer.Building, quest)).MaxBy(offer => offer.Building.level);
        var savingFor = goal?.Price ?? Me.Savings;
        // With a goal of 1000 and 600 gold, only offers under 300 are considered; with nothing to
        // save for, the cheapest affordable one is taken. A missing goal compares as false and
        // falls through to the search.
        var choice = goal?.Price <= Profile.user_gold
            ? goal
            : offers.Find(offer => (savingFor == 0 || offer.Price < savingFor * SmallChange) && CanAfford(offer));
        return choice is not null && Me.Visit(choice.Building.community_num) && Buy(choice.Building);
    }

    private static bool Serves(UserProdutionunitDAO building, MainQuestTotalDAO quest) => (MainQuestEnum)quest.mq_type switch
    {
        MainQuestEnum.X号建筑物到达X级 =>
            (building.community_num, building.commmunity_build_num) == (quest.condition_3, quest.condition_1),
        MainQuestEnum.X个建筑物到达X级 => building.level < quest.condition_2,
        MainQuestEnum.建筑从0到1 => building.level == 0,
        _ => false,
    };

    /// <summary>
    /// An offer of 500 in another community needs 1500 gold in hand. The cast to long keeps the
    /// product from overflowing.
    /// </summary>
    private bool CanAfford(Offer offer) =>
        (long)offer.Price * (offer.Building.community_num == ShownCommunity ? 1 : LevelsPerTrip) <= Profile.user_gold;

    private Offer? OfferFor(UserProdutionunitDAO building)
    {
        // A plot at level 0 also needs its mask's check to pass; a missing mask counts as a
        // refusal.
        if (building.community_num > Profile.unlock_new_community_num || StateOf(building) != BuildingState.BuildingRunning
            || (building.level == 0 && OnMap(building).Owner.FirstInBranch<UnLockBuildMaskController>()?.CheckResult() != true))
        {
            return null;
        }

        var next = _nextLevels[(building.community_num, building.commmunity_build_num, building.level)];
        // No offer is made at the top level, or while the company level is below what a gate
        // demands.
        return next is null || next.special_list.Exists(gate => gate.type == CompanyLevelCondition && gate.comm_id > Profile.user_level)
            ? null
            : new Offer(building, next.baseProDao.levelmoney);
    }

    private bool Buy(UserProdutionunitDAO building)
    {
        // A plot is unlocked on the map itself, whereas an existing building is raised through the
        // panel.
        if (building.level == 0)
        {
            return Me.TapOnMap(OnMap(building).Owner.FindDescendant("unlock_hitbox")) && ReadAndTap(1, "okButton") && Note("plots");
        }

        // Remembered so that a tap which leaves the level unchanged is not noted as a purchase.
        var level = building.level;
        return Me.OpenPanel(MainUIOpenState.SheshiOpen, "OpenSheshi")
            && (Game.Hub.onBuildScrollClickId == building.id
                || Me.Tap<BuildProductionunitCell>(Game.Hub.Owner, cell => cell.cellId == building.id))
            && Me.Tap("BuildLevelupBtn")
            && (building.level == level || Note("levels"));
    }

    private sealed record Offer(UserProdutionunitDAO Building, int Price);
}
