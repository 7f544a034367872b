using SkiaSharp;

namespace Kivet.Harness;

// What is on the screen.
public sealed partial class GameDriver
{
    public IEnumerable<EnumUIType> OpenWindows => Enum.GetValues<EnumUIType>().Where(IsOpen);

    public bool IsOpen(EnumUIType window) => UIManager.Instance.IsHaveUI(window);

    public T Window<T>(EnumUIType window)
        where T : Component => UIManager.Instance.GetUIObject(window).Get<T>();

    /// <summary>Opens a window as its opener in the game would, and lets it start.</summary>
    public GameDriver Open(EnumUIType window, int canvas = CanvasId.Window, object? parameter = null)
    {
        Moment++;
        Windows.Open(window, canvas, parameter);
        return Step();
    }

    /// <summary>Opens a window, lets it start and returns it, for its opener to fill.</summary>
    public T Open<T>(EnumUIType window)
        where T : Component => Open(window).Window<T>(window);

    /// <summary>
    /// The active objects of a name, those on the topmost window first. "A/B" means a B anywhere below an A,
    /// and "(Clone)" may be left out.
    /// </summary>
    public IEnumerable<SceneObject> FindAll(string path)
    {
        var windows = Canvas.InDrawingOrder.SelectMany(canvas => canvas.Owner.Children).Reverse();
        var world = Scene.AllObjects().Where(member => member.Parent is null && member.TryGet<Canvas>() is null);
        return path.Split('/').Aggregate(windows.Concat(world), Named);
    }

    public SceneObject Find(string path) =>
        FindAll(path).FirstOrDefault()
        ?? throw new InvalidOperationException($"No \"{path}\" is showing. Open: {string.Join(", ", OpenWindows)}.");

    public bool IsShowing(string path) => FindAll(path).Any();

    public string TextOf(string path) => Find(path).GetText();

    /// <summary>Whether any active label contains the words.</summary>
    public bool Says(string words) =>
        Scene.AllObjects()
            .Any(member => member.IsActiveInScene && member.TryGet<Label>()?.Text.Replace("\r\n", "").Contains(words) == true);

    // The objects of the name in the branches of the roots, in order. Nothing can be active below an object that is not.
    private static IEnumerable<SceneObject> Named(IEnumerable<SceneObject> roots, string name)
    {
        var clone = name + "(Clone)";
        var pending = new Stack<SceneObject>();
        foreach (var root in roots)
        {
            pending.Push(root);
            while (pending.TryPop(out var member))
            {
                if (!member.IsActiveInScene)
                {
                    continue;
                }

                if ((member.Name == name || member.Name == clone) && !member.IsDoomed)
                {
                    yield return member;
                }

                for (var index = member.Children.Count - 1; index >= 0; index--)
                {
                    pending.Push(member.Children[index]);
                }
            }
        }
    }

    /// <summary>Draws the current frame.</summary>
    public SKImage Snapshot(int width = 600, int height = 960)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Game.Draw(new FrameBuffer(surface.Canvas, width, height));
        ThrowLoggedErrors();
        return surface.Snapshot();
    }

    public void SavePng(string file, int width = 600, int height = 960)
    {
        using var image = Snapshot(width, height);
        using var png = image.Encode();
        File.WriteAllBytes(file, png.ToArray());
    }
}
