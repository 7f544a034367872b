namespace Kivet.Game.Data;

/// <summary>The rating codes of staff, which are also the quality codes of enemies.</summary>
public static class StaffRating
{
    public const int C = 1;
    public const int B = 2;
    public const int A = 3;
    public const int S = 4;
}
