namespace Kivet.Engine;

/// <summary>For a number that stands for a row of cells.</summary>
internal static class Bits
{
    public const int Count = 64;

    public static ulong Between(int first, int end) => ulong.MaxValue >> (Count - (end - first)) << first;
}
