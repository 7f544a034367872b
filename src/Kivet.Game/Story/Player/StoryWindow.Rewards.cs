namespace Kivet.Game.Story;

// What a step pays: gold at once, and favour onto the bar.
public abstract partial class StoryWindow
{
    private const string GoldEntry = "99999";

    /// <summary>A figure has two places to show favour at; a longer reward list changes none.</summary>
    private const int FavourPoints = 2;

    /// <summary>Every reward entry met so far, once for each time it was met.</summary>
    public List<BtnRewardData> LevelTotalReward { get; } = [];

    public float MaxFavor { get; private set; }

    public float currentFavor { get; protected set; }

    /// <summary>What the bar's figure reads: the story's gain for the resident whose favour the bar holds.</summary>
    protected virtual float BarFavour => currentFavor;

    /// <summary>The story's favour bar and pay, if it has them.</summary>
    protected BaseEmergencyEndingDAO? baseEmergencyEndingDAO { get; private set; }

    /// <summary>Empties the favour bar for a story, or hides it when the story has none.</summary>
    protected void SetUpFavourBar(int storyId)
    {
        baseEmergencyEndingDAO = BaseEmergencyEndingDataTool.Instance.FindByEventId(storyId);
        Control("LoveBar").SetActive(baseEmergencyEndingDAO is not null);
        if (baseEmergencyEndingDAO is { } ending)
        {
            MaxFavor = ending.totalFavorNum;
            SetFavour(0);
        }
    }

    /// <summary>Goes through the current step's rewards. Only a lone entry adds to the bar's own favour.</summary>
    /// <param name="findPoint">Finds a favour point by name; an entry whose point is missing is skipped.</param>
    /// <param name="movesBar">False shows the effect alone.</param>
    protected void PayRewards(Func<string, SceneObject?> findPoint, bool movesBar)
    {
        var entries = Step.btnRewardDatas;
        var residents = 0;
        var shown = BarFavour;
        foreach (var entry in entries)
        {
            LevelTotalReward.Add(entry);
            var amount = entry.ResidentAffectionChange;
            if (entry.ResidentId == GoldEntry)
            {
                PayGold(PackedText.Number(amount));
            }
            else if (entries.Count <= FavourPoints && findPoint($"favorat_{++residents}") is { } point && amount is ['+' or '-', ..])
            {
                var (change, resident) = (PackedText.Number(amount), PackedText.Number(entry.ResidentId));
                var whose = NameUnlessShown(resident, point);
                StoryEffects.ShowFavour(Control("Scenery"), point, isLoss: amount[0] == '-', Math.Abs(change), whose);
                if (entries.Count == 1 && movesBar)
                {
                    currentFavor = Math.Max(0, currentFavor + change);
                }

                OnFavourChanged(resident, change, isPair: entries.Count == FavourPoints);
            }
        }

        if (movesBar && BarFavour != shown)
        {
            ShowBarFavour();
            Control("LoveBar").Bounce();
        }
    }

    protected virtual void OnFavourChanged(int resident, int change, bool isPair) { }

    /// <summary>A neighbour's favour floats over the figure that stands there, so it must say whose it is.</summary>
    private static string? NameUnlessShown(int resident, SceneObject point) =>
        point.FindInParents<RoleScriptModel>()?.Resident == resident ? null : BaseCitizenDataTool.Instance.FindById(resident)?.name;

    private void PayStepRewards() => PayRewards(name => GetTransform(Control("role_pos_M"), name), movesBar: true);

    private void PayGold(int amount)
    {
        TimeManageController.Current?.CurrentUserData.AddGold(amount);
        StoryEffects.ShowGold(Owner, amount);
    }

    private void SetFavour(float favour)
    {
        currentFavor = favour;
        ShowBarFavour();
    }

    private void ShowBarFavour()
    {
        Control("Text_LoveCount").SetText($"{BarFavour}");
        Control("LoveBar").Child("c_favor_bg").Get<Slider>().Value = BarFavour / MaxFavor;
    }
}
