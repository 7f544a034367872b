namespace Kivet.Game.Theme;

/// <summary>Short ways for a window's logic to fill and wire the controls of its template.</summary>
public static class Controls
{
    /// <summary>Sets the text of the object's label, or of the first one below it, such as a button's caption.</summary>
    public static void SetText(this SceneObject control, string text) => LabelOf(control).Text = text;

    public static void SetText(this SceneObject control, long number) => control.SetText(number.ToString());

    public static string GetText(this SceneObject control) => LabelOf(control).Text;

    public static void SetPicture(this SceneObject control, string path) => control.Get<Image>().Load(path);

    /// <summary>Adds a listener to the object's button.</summary>
    public static SceneObject OnClick(this SceneObject control, Action listener) =>
        control.Set<Button>(button => button.OnClick += listener);

    /// <summary>Gives the object a quick bounce, to draw the eye to a value that has changed.</summary>
    public static void Bounce(this SceneObject control) => control.GetOrAdd<Bounce>().Play();

    private static Label LabelOf(SceneObject control) =>
        control.TryGet<Label>() ?? control.FirstInBranch<Label>() ?? throw new InvalidOperationException($"{control.Path} has no label.");
}
