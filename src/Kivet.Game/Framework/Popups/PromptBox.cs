namespace Kivet.Game.Framework;

/// <summary>A few words that rise a little and disappear.</summary>
public sealed class PromptBox : Component
{
    private const float WrapWidth = Defines.ManualWidth * 0.5f;
    private const float Rise = 20;

    public void SetValue(string value, float delTime)
    {
        var bgImg = Owner.Child("bgImg");
        var value_tx = bgImg.Child("value").Get<Label>();
        var indented = this.CalculateLengthOfText(value, value_tx) > WrapWidth ? "\t" + value : value;
        value_tx.Text = this.StringNewLine(indented, value_tx, WrapWidth);
        bgImg.Size = value_tx.Measure();
        Owner.MoveLocalYTo(Owner.LocalPosition.Y + Rise, delTime).Then(Owner.Destroy);

        // Prompts say why something cannot be done.
        AudioController.Instance.SoundPlay(Sounds.Error);
    }
}
