/*
 * Shows the result of a finished review and handles its advert offers. ShowEnding fills the
 * titles, the goal list and the resident's gain, then RollTo starts the rolling number. The reward
 * advert leads to OnAdPlayedOver, which changes the wallet at once and rolls the number again,
 * while Restart puts wallet and board back and replays the story. They share finallyReward: found
 * goals build it up, the advert strips its sign, and the close pays it.
 */
namespace Kivet.Game.Story;

// The ending screen: the goals found, their gold, and the two things that an advert buys there.
public sealed partial class ReviewUIWnd
{
    public const int ResultLines = 5;

    private const float numRollingduration = 2;
    private const float SmallestRoll = 0.1f;

    /// <summary>
    /// Largest first, because RollTo takes the first unit that fits; with 10,000 in front, the
    /// larger units would never be reached.
    /// </summary>
    private static readonly (int Size, string Name)[] s_units = [(100_000_000, "亿"), (10_000_000, "千万"), (10_000, "万")];

    private Routine? _rolling;

    protected override (string Advert, string Caption) ResetOffer => (Defines.Shen_he_Reset, "重来一次！");

    /// <summary>Asks for the advert that doubles the reward.</summary>
    public void OnEndUIClick()
    {
        MainUIStarter.Instance.WatchAdvert(Defines.Shenhe_AD_Type, OnAdPlayedOver, stopMusic: false);
        Control("OKbtn").SetActive(false);
    }

    /// <summary>Pays the reward a first time; the close pays it again. A fine is taken here and handed back by the close.</summary>
    public void OnAdPlayedOver()
    {
        // Nothing is paid unless TakeAdvert confirms the advert for this handler.
        if (!MainUIStarter.Instance.TakeAdvert(Defines.Shenhe_AD_Type, OnAdPlayedOver))
        {
            return;
        }

        var isFine = finallyReward < 0;
        if (TimeManageController.Current?.CurrentUserData is { } player)
        {
            if (isFine)
            {
                Log.Info($"抛去本次对战后剩余金币:{player.user_gold + finallyReward}");
            }

            // A fine takes no more than the wallet holds: with 150 gold and a fine of 200, 150 are
            // taken.
            player.AddGold(Math.Max(finallyReward, -player.user_gold));
        }

        finallyReward = Math.Abs(finallyReward);
        // The number shown is doubled but finallyReward is not, since the close adds it once more:
        // a reward of 300 rolls to 600, with 300 paid here and 300 then.
        RollTo(isFine ? finallyReward : 2f * finallyReward);
        AudioController.Instance.SoundPlay(Sounds.Coins);
        Control("OKbtn").SetActive(false);
        mainUI?.RefreshCurrency();
    }

    public IEnumerator<Wait> RollNumber(float targetNumber, string unit)
    {
        var label = Control("ResultTxt1");
        // A target of 0.1 or less starts just below itself instead of at 0. The running value is
        // held at 0 or above, so a fine reads 0 until the last text replaces it.
        var start = targetNumber > SmallestRoll ? 0 : targetNumber - SmallestRoll;
        for (var timer = Time.Delta; timer < numRollingduration; timer += Time.Delta)
        {
            var value = Math.Max(0, float.Lerp(start, targetNumber, timer / numRollingduration));

            // Coins come whole; only a number with a unit has decimals.
            label.SetText($"{(unit.Length == 0 ? MathF.Floor(value) : value):0.##}{unit}");
            yield return Wait.NextFrame;
        }

        // The loop stops short of the full time, so the exact target is written here.
        label.SetText($"{targetNumber:0.##}{unit}");
        label.Bounce();
    }

    /// <summary>Reads a list such as "description:gold;description:gold".</summary>
    public static List<EndPointRewardData> ParseOnEndRewardData(string? data)
    {
        List<EndPointRewardData> rewards = [];
        foreach (var item in string.IsNullOrWhiteSpace(data) ? [] : data.Split(';'))
        {
            Log.Info("ParseOnEndRewardData : " + item);
            // An item needs exactly one colon. "a:10;b" yields one entry and logs an error for
            // "b", while the empty item after a trailing semicolon is skipped silently.
            if (item.Split(':') is [var description, var gold])
            {
                rewards.Add(new EndPointRewardData(description, gold));
            }
            else if (!string.IsNullOrWhiteSpace(item))
            {
                Log.Error("ParseOnEndRewardData.error:" + data);
            }
        }

        return rewards;
    }

    protected override void Restart()
    {
        if (TimeManageController.Current?.CurrentUserData is { } player)
        {
            player.user_gold = startUserGold;
            Log.Info($"重置的钱数 : {finallyReward}    当前的钱包:{player.user_gold}");
        }

        // Goals and sum must be emptied before the story starts again: MarkBoard pays only for
        // goals not yet in the list, and adds to whatever sum is there.
        _foundGoals.Clear();
        _storedFavour.Clear();
        finallyReward = 0;
        ListFoundGoals();
        for (var index = 0; index < BoardLines; index++)
        {
            BoardLine(index).Get<Animator>().SetTrigger("Reset");
        }

        EnterType(StartEventId, enterType, null);
    }

    private void ShowEnding()
    {
        Show("ClearingGroup");
        Control("ResultTitle1Base").SetText(Step.endPointData.endTitle1 ?? "");
        Control("ResultTitle2Base").SetText(brcDAO.Count == 0 ? "这件事办完了" : $"达成目标 {_foundGoals.Count}/{brcDAO.Count}");
        ListFoundGoals();

        // The resident's whole gain of this play, as her favour will read once the close has stored the bar's.
        var cell = Control("point_citizen_cell");
        // With 5 on the bar and 3 already stored from pairs, BarFavour is 8 and this is 3.
        var stored = _storedFavour.GetValueOrDefault(favorCid);
        cell.SetActive(false);
        if (baseEmergencyEndingDAO is not null && BarFavour > 0)
        {
            ShowResident(cell, favorCid, BarFavour, stored);
        }

        // Twice nothing is not worth an advert.
        Control("OKbtn").SetActive(finallyReward != 0);
        Control("RewardRow").SetActive(brcDAO.Count > 0);
        RollTo(finallyReward);
    }

    /// <summary>
    /// Lists goals in the order they were found. Those beyond the last line are not listed, though
    /// their gold still counts in the sum.
    /// </summary>
    private void ListFoundGoals()
    {
        Control("ResultLines").SetActive(_foundGoals.Count > 0);
        for (var line = 1; line <= ResultLines; line++)
        {
            var goal = _foundGoals.ElementAtOrDefault(line - 1);
            Fill(Control($"EndResult{line}"), goal?.conditionStr);
            Fill(Control($"EndResultCount{line}"), goal is null ? null : $"{goal.conditionGold:+0;-0}");
        }

        static void Fill(SceneObject label, string? text)
        {
            label.SetActive(text is not null);
            label.SetText(text ?? "");
        }
    }

    private void RollTo(float gold)
    {
        // 12,345 becomes 1.2 with the unit 万. Anything below 10,000, fines included, keeps size 1
        // and no unit.
        var (size, unit) = s_units.FirstOrDefault(candidate => gold >= candidate.Size, (Size: 1, Name: ""));
        // An advert can finish while the first roll is still running, and two rolls would write to
        // the same label.
        StopRoutine(_rolling);
        _rolling = StartRoutine(RollNumber(MathF.Round(gold / size, 1), unit));
    }
}
