namespace Kivet.Game.Save;

/// <summary>Battle progress; <see cref="process"/> is the level to fight next.</summary>
public sealed class UserNormalChapterDAO
{
    public int id { get; set; }

    public int process { get; set; }
}
