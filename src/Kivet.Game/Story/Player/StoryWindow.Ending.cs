namespace Kivet.Game.Story;

// What the two ending screens share: the residents' cells, and playing the story again for an advert.
public abstract partial class StoryWindow
{
    /// <summary>The seconds that a resident's bar takes to grow.</summary>
    private const float duration = 2;

    /// <summary>The kind of advert that buys another go, and the caption of the button that agrees to it.</summary>
    protected abstract (string Advert, string Caption) ResetOffer { get; }

    public void ResetHlpClick() => this.ShowMessageBox(
        "看广告就可以重新再来一次", ResetOffer.Caption, null, MessageButtonType.OKANDCALCEL,
        okClick: _ => MainUIStarter.Instance.WatchAdvert(ResetOffer.Advert, ShenheReset, stopMusic: false), cancelClick: null);

    /// <summary>Starts the story again once its advert has been watched.</summary>
    public void ShenheReset()
    {
        if (!MainUIStarter.Instance.TakeAdvert(ResetOffer.Advert, ShenheReset))
        {
            return;
        }

        ClueMemory.Forget(StartEventId);
        currentFavor = 0;

        // The ending's line must not linger, and an opening narration does not show the panel by itself.
        ClearConversation();
        ConversationPanel.SetActive(true);
        Restart();
    }

    public static IEnumerator<Wait> FillImage(Image image, float target)
    {
        var start = image.FillAmount;
        for (var elapsed = Time.Delta; elapsed < duration; elapsed += Time.Delta)
        {
            image.FillAmount = float.Lerp(start, target, elapsed / duration);
            yield return Wait.NextFrame;
        }

        image.FillAmount = target;
    }

    protected abstract void Restart();

    /// <summary>Fills a cell of the ending screen, whose bar grows by <paramref name="gain"/> from the favour before the story.</summary>
    /// <param name="stored">How much of the gain has been stored already, and is to be taken off the stored favour.</param>
    protected void ShowResident(SceneObject cell, int residentId, float gain, int stored = 0)
    {
        var resident = BaseCitizenDataTool.Instance.FindById(residentId) ?? throw new InvalidDataException($"No resident {residentId}.");
        var before = (UserCitizenDataTool.Instance.FindByCId(residentId)?.current_favorability ?? 0) - stored;
        Log.Info($"居民:{resident.name}   累计增加好感度:{gain}   读取的好感度:{before + stored}");
        cell.SetActive(true);
        cell.Descendant("c_icon").SetPicture(ArtPaths.Portrait(resident.icon_path));
        cell.Child("c_name").SetText(resident.name);
        cell.Child("FavorAddGroup/favor_count").SetText($"+{gain}");

        var bar = cell.Child("c_favor_bg/c_favor_bar").Get<Image>();
        bar.FillAmount = (float)before / resident.limit_favorability;
        StartRoutine(FillImage(bar, (before + gain) / resident.limit_favorability));
    }

    /// <summary>Stores a story's completion together with what it pays, so that a crash can neither lose nor repeat the pay.</summary>
    protected static void SaveAfter(Action change)
    {
        if (TimeManageController.Current is { } clock)
        {
            clock.SaveAfter(change);
        }
        else
        {
            change();
        }
    }
}
