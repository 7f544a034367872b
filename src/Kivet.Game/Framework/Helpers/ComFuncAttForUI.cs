namespace Kivet.Game.Framework;

public static partial class ComFuncAttForUI
{
    /// <summary>How many numbered canvases there are.</summary>
    public const int canvasNum = 4;

    /// <summary>"Canvas" followed by the number, or plain "Canvas" without one.</summary>
    public static SceneObject GetCanvasForScene(int? _uiParams)
    {
        var name = $"Canvas{_uiParams}";
        return Canvas.InDrawingOrder.First(canvas => canvas.Owner.Name == name).Owner;
    }
}
