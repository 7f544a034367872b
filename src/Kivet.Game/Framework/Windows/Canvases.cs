namespace Kivet.Game.Framework;

/// <summary>The canvases of <see cref="CanvasId"/>, as parents for what is not a managed window.</summary>
public static class Canvases
{
    public static SceneObject Hub => ComFuncAttForUI.GetCanvasForScene(CanvasId.Hub);

    public static SceneObject Window => ComFuncAttForUI.GetCanvasForScene(CanvasId.Window);

    public static SceneObject Toast => ComFuncAttForUI.GetCanvasForScene(CanvasId.Toast);

    public static SceneObject Top => ComFuncAttForUI.GetCanvasForScene(CanvasId.Top);
}
