/*
 * Opens the candidate window from the hub, then on each answer hires the cheapest wanted
 * candidate, refreshes the list or gives up. WantedRating switches between quest and casual rules
 * for price, refreshes and timing. When a quest's candidate is too dear, the price goes into the
 * person's Savings, which holds back Upgrading's purchases and this habit's next trip until the
 * gold is there.
 */
namespace Kivet.Harness;

/// <summary>Looks through the candidates every few minutes, and keeps at it while a quest asks for staff.</summary>
internal sealed class Hiring(Person person) : Habit(person)
{
    private const int CasualRefreshes = 3;
    private const int RefreshesForAQuest = 12;

    /// <summary>A candidate whom no quest asks for may cost this share of the gold in hand.</summary>
    private const float CasualShare = 0.8f;

    private int _refreshes;
    private double _nextLookAt;

    /// <summary>The least rating that the current quest wants hired, if it wants anybody.</summary>
    private int? WantedRating =>
        OpenQuest(MainQuestEnum.雇佣X个X品质的员工)?.condition_2
        ?? (OpenQuest(MainQuestEnum.雇佣X个员工) is null ? null : StaffRating.C);

    private bool HasRoom => Staff.Count < UserCommunityDataTool.Instance.FindEmployeNum(ShownCommunity);

    public override bool TryAnswer(SceneObject window)
    {
        if (!Is<HireComployeWnd>(window) || !HasRoom)
        {
            return false;
        }

        Me.Pause(2.5f);
        var offers = UserEmployeHireUiDataTool.Instance.FindAll()
            .Where(slot => slot is { eid: > 0, is_hired: 0 } && UserEmployerDataTool.Instance.FindEmployeByEId(slot.eid) is null)
            .Select(slot => (Slot: slot.id, Candidate: BaseEmployerDataTool.Instance.FindById(slot.eid)!))
            .Where(offer => IsWanted(offer.Candidate))
            .OrderBy(offer => offer.Candidate.hire_money)
            .ToList();
        // Cleared on each look, so a goal lasts only if this list sets it again.
        Me.Savings = 0;
        if (offers is [var (slot, candidate), ..])
        {
            // With 1000 gold, a casual hire may cost up to 800 and a quest hire the full 1000.
            if (candidate.hire_money <= Profile.user_gold * (WantedRating is null ? CasualShare : 1))
            {
                return Me.Tap($"HireBtn_{slot}") && Note("hires");
            }

            if (WantedRating is not null && IsFairlyPriced(candidate))
            {
                Me.Savings = candidate.hire_money;
                return false;
            }
        }

        // The count rises even if the tap fails, and only Start resets it; a casual visit tries
        // three refreshes and declines the fourth.
        return _refreshes++ < (WantedRating is null ? CasualRefreshes : RefreshesForAQuest)
            && Me.Tap(Shows(window, "refreshbtn_free") ? "refreshbtn_free" : "refreshbtn");
    }

    protected override bool Start()
    {
        if (WantedRating is null)
        {
            Me.Savings = 0;
        }

        // A quest ignores the seven-minute wait and asks only for the gold saved towards; with no
        // savings it is due at once.
        var isDue = WantedRating is null ? Game.SecondsPlayed >= _nextLookAt && HasRoom : Profile.user_gold >= Me.Savings;
        if (!isDue || !HubShows("jianliRefreshBtn"))
        {
            return false;
        }

        Rest(15);
        (_refreshes, _nextLookAt) = (0, Game.SecondsPlayed + 7 * 60);
        // Only a quest gets here without room, since a casual look already required it.
        return HasRoom
            ? Me.Tap("jianliRefreshBtn")
            : Me.OpenPanel(MainUIOpenState.YuangongOpen, "OpenYuangong") && Me.Tap("likejiesuoCell");
    }

    /// <summary>
    /// Saving is refused if another candidate who meets the rating costs less than half: against a
    /// price of 1000, one at 499 rules it out, one at 500 does not.
    /// </summary>
    private bool IsFairlyPriced(BaseEmployerDAO candidate) => !BaseEmployerDataTool.Instance.FindAllLeftEmployer()
        .Exists(other => other.employ_rating >= WantedRating && other.hire_money * 2 < candidate.hire_money);

    // Fighters are always welcome; others only where there are too few hands for the repairs.
    private bool IsWanted(BaseEmployerDAO candidate) => WantedRating is { } least
        ? candidate.employ_rating >= least
        : candidate.employ_rating >= StaffRating.A
            || (candidate.community_id == Profile.unlock_new_community_num
                && Staff.Count(member => member.community_id == candidate.community_id) < 3);
}
