/*
 * Holds typed text and copies it to the label each frame, with a cursor while
 * Input.Current.Focused is this field.
 */
namespace Kivet.Engine;

/// <summary>One line of typed text. A click gives it the keyboard, and a click elsewhere takes it away.</summary>
public sealed class InputField(Label label, SceneObject placeholder) : Component, IPressHandler
{
    private const int MaxLength = 32;

    /// <summary>
    /// Append and RemoveLast store through this setter too, so longer text is cut to its first 32
    /// characters.
    /// </summary>
    public string Text { get; set => field = value.Length > MaxLength ? value[..MaxLength] : value; } = "";

    void IPressHandler.Pressed(Vector2 point) => Input.Current.Focused = this;

    protected internal override void WhenAttached() => Owner.TakesClicks = true;

    protected internal override void EveryFrame()
    {
        var focused = Input.Current.Focused == this;
        // The bar shows for the first half of each unscaled second and goes to the label only,
        // never into Text.
        label.Text = focused && Time.UnscaledNow % 1 < 0.5 ? Text + "|" : Text;
        placeholder.SetActive(Text.Length == 0 && !focused);
    }

    internal void Append(string typed) => Text += string.Concat(typed.Where(character => !char.IsControl(character)));

    internal void RemoveLast() => Text = Text[..Math.Max(0, Text.Length - 1)];
}
