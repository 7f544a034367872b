namespace Kivet.Game.Framework;

/// <summary>The objects that live for the whole run.</summary>
internal static class MainScene
{
    // "Canvas3" is the top one: popups go there, and must cover the toasts of "Canvas4".
    private static readonly string[] s_canvasesFromBottom = ["Canvas", "Canvas1", "Canvas2", "Canvas4", "Canvas3"];

    // Between the two buildings that a new company owns.
    private static readonly Vector2 s_firstView = new(0.4f, -3);

    public static void Build()
    {
        var camera = new SceneObject("Main Camera").Tagged("MainCamera").AtPoint(s_firstView);
        Scene.Add(camera.With(new Camera { Background = Palette.Grass }));
        foreach (var (order, name) in s_canvasesFromBottom.Index())
        {
            Scene.Add(new SceneObject(name).With(new Canvas(order)).With<AdaptiveCanvas>());
        }

        Ui.Layer("MapPointerTarget").Blocking().With<SwipeHandler>().SetParent(Scene.Get("Canvas"));
        Ui.Layer("MessageBoxLayoutGroup").With(new LineLayout { Vertical = true, Spacing = 16 }).With(new ClearOfMapSigns(ofItsChildren: true))
            .SetParent(Canvases.Toast);

        Scene.Add(new SceneObject("AudioController").With<AudioController>());
        Scene.Add(new SceneObject("GlobalGameTime").Tagged("GlobalGameTime").With<InternetTimeHelper>().With<CountdownTimer>());
        Scene.Add(new SceneObject("EventCenter").Tagged("EventCenter").With<TinyGameEventCenter>());
        Scene.Add(new SceneObject("UIController").With<MainUIStarter>().With<NoticeBoardAdverts>().With<SaveTroubleNotice>());

        // Last, so that a lookup by name has passed all the above before it wades through the maps.
        Scene.Add(new SceneObject("CommunityMap"));
    }
}
