namespace Kivet.Game.Framework;

/// <summary>The numbers by which a window's canvas is chosen, from the lowest canvas to the highest.</summary>
public static class CanvasId
{
    public const int Hub = 1;

    /// <summary>Where most windows open, the day's summary among them.</summary>
    public const int Window = 2;

    public const int Toast = 4;

    /// <summary>Popups, flying rewards, tutorials, and windows that cover other windows.</summary>
    public const int Top = 3;
}
