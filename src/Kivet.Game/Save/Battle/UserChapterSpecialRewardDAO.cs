namespace Kivet.Game.Save;

/// <summary>A special-reward node of the chapter map.</summary>
public sealed class UserChapterSpecialRewardDAO
{
    public int id { get; set; }

    public int pve_chapter_id { get; set; }

    public int isfinish { get; set; }

    public int claim_state { get; set; }
}
