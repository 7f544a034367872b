namespace Kivet.Game.Story;

/// <summary>Reveals the text of its object's label character by character, from the moment it is created.</summary>
public sealed class TypewriterEffect : Component
{
    private string words = "";
    private float timer;

    /// <summary>Characters appear at this many times <see cref="speed"/> a second.</summary>
    public int charsPerSecond { get; init => field = Math.Max(1, value); } = 1;

    public float speed { get; init; } = 12;

    /// <summary>Run whenever a reveal finishes.</summary>
    public List<Action> myEvent { get; init; } = [];

    public bool isActive { get; private set; }

    private Label mText => Owner.Get<Label>();

    /// <summary>Takes what the label shows now as the text to reveal.</summary>
    public void ReloadText() => words = mText.Text;

    public void OnStart()
    {
        ReloadText();
        isActive = true;
    }

    /// <summary>Shows the whole text at once.</summary>
    public void OnFinish()
    {
        (isActive, timer, mText.Text) = (false, 0, words);
        try
        {
            myEvent.ForEach(callback => callback());
        }
        catch (Exception exception)
        {
            Log.Error($"问题\n{exception}");
        }
    }

    protected override void WhenCreated()
    {
        OnStart();
        mText.Text = "";
    }

    protected override void EveryFrame()
    {
        if (!isActive)
        {
            return;
        }

        var shown = (int)(timer * charsPerSecond);
        if (shown > words.Length)
        {
            OnFinish();
            return;
        }

        mText.Text = words[..shown];
        timer += Time.Delta * speed;
    }
}
