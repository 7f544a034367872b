namespace Kivet.Engine;

/// <summary>The one random source of the game's rules, so that a seed repeats a run.</summary>
public static class Dice
{
    public static Random Source { get; set; } = new();

    /// <summary>
    /// A whole number from <paramref name="min"/> up to but excluding <paramref name="max"/>; an empty range gives its start.
    /// </summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Source.NextSingle();

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
