namespace Kivet.Game.Save;

/// <summary>Progress in a tutorial; <see cref="process"/> is the current step.</summary>
public abstract class GuideProgress
{
    public int id { get; set; }

    public int process { get; set; }

    public int complete { get; set; }
}
