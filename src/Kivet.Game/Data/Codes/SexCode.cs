namespace Kivet.Game.Data;

/// <summary>How the rows of staff, enemies and residents store their sex.</summary>
public static class SexCode
{
    public const int Male = 1;
    public const int Female = 2;
}
