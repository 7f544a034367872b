namespace Kivet.Game.Data;

/// <summary>One step of a tutorial. All four step tables have these columns.</summary>
public abstract class GuideStep
{
    public int id { get; set; }

    public int objType { get; set; }

    public string conversation { get; set; } = "";

    public string sceneName { get; set; } = "";

    public string uiWnd { get; set; } = "";

    public string roleid { get; set; } = "";

    public string btnEventType { get; set; } = "";
}
