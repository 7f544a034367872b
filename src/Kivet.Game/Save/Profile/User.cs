using System.ComponentModel.DataAnnotations.Schema;

namespace Kivet.Game.Save;

/// <summary>The player's profile. The clock holds the live one, and hears of every change of its gold and meat.</summary>
public sealed class User
{
    private int _gold;
    private int _meat;

    public int id { get; set; }

    public double user_seconds { get; set; }

    public string user_name { get; set; } = "";

    public int user_exp { get; set; }

    public int user_level { get; set; }

    public int user_community_num { get; set; }

    public int unlock_new_community_num { get; set; }

    public int chapter_one_days { get; set; }

    public int chapter_two_days { get; set; }

    public int chapter_three_days { get; set; }

    /// <summary>
    /// Stops at the ends of its range, also under <c>+=</c> and <c>-=</c>: when the caller's sum has wrapped round,
    /// the wrapping difference is still the amount that was meant.
    /// </summary>
    [NotMapped]
    public int user_gold
    {
        get => _gold;
        set => AddGold(unchecked(value - _gold));
    }

    /// <inheritdoc cref="user_gold"/>
    [NotMapped]
    public int user_employe_meat
    {
        get => _meat;
        set => AddMeat(unchecked(value - _meat));
    }

    /// <summary>Adds an amount that may itself be too large for 32 bits; a negative one is an expense.</summary>
    public void AddGold(long amount) =>
        Change(ref _gold, amount, (clock, gain) => clock.GoldChangeAdd(gain), (clock, cost) => clock.GoldChangeDecrease(cost));

    /// <inheritdoc cref="AddGold"/>
    public void AddMeat(long amount) =>
        Change(ref _meat, amount, (clock, gain) => clock.MeatChangeAdd(gain), (clock, cost) => clock.MeatChangeDecrease(cost));

    /// <summary>Sets the saved amounts, which are no gain.</summary>
    internal void Restore(int gold, int meat) => (_gold, _meat) = (gold, meat);

    private static void Change(ref int held, long amount, Action<TimeManageController, int> gained, Action<TimeManageController, int> spent)
    {
        var next = Saturating.Add(held, amount);
        var change = (long)next - held;
        if (TimeManageController.Current is { } clock)
        {
            // Climbing out of debt to nothing is not counted as earning.
            if (change > 0 && next != 0)
            {
                gained(clock, int.CreateSaturating(change));
            }
            else if (change < 0)
            {
                spent(clock, int.CreateSaturating(-change));
            }
        }

        held = next;
    }
}
