namespace Kivet.Game.Save;

/// <summary>Sums that stop at the ends of the 32-bit range, where a long game would otherwise wrap its riches into debt.</summary>
public static class Saturating
{
    public static int Add(int value, long amount) => int.CreateSaturating((Int128)value + amount);
}
