using SkiaSharp;

namespace Kivet.Game.Framework;

/// <summary>
/// Keeps a band along the top of the window for as long as the progress is not reaching the disk, and says briefly that it
/// does again once a save has worked; and, for a while, where the game has kept a file that it found at the save's place.
/// The band is a notice bar: the game's picture makes room for it beneath, so it hides
/// nothing that moves there, and it takes no clicks.
/// </summary>
public sealed class SaveTroubleNotice : Component
{
    public const string SavedAgain = "已恢复保存，进度都记下了。";
    private const string BandFolder = "MessageBox/";
    private const string BandTemplate = "SaveTroubleNotice";
    private const float SavedAgainSeconds = 2.5f;
    private const float KeptAsideSeconds = 8;
    private const float FailingHeight = 96;
    private const float SavedAgainHeight = 64;

    private SceneObject? _band;
    private Label _words = null!;
    private Box _plate = null!;
    private SaveTroubleCause? _told;
    private double _goesAt = double.PositiveInfinity;
    private int _keptAsideTold;

    /// <summary>What the band says while saving fails: why, what to do, and the folder that would not take the save.</summary>
    public static string Failing(string folder) => SaveTroubleWords.Now is { } words
        ? $"进度没有保存！{words.Trouble}\n存档文件夹：{folder}"
        : SavedAgain;

    /// <summary>What the band says once the game has stored itself over a file that it found in its save's place.</summary>
    public static string KeptAside(string kept) =>
        $"存档 {Path.GetFileName(GameDatabase.FilePath)} 不是游戏上次存下的那份了，游戏把它另存为 {Path.GetFileName(kept)}，你的进度已完整存好。";

    // The words are made again only when the cause changes: a failing disk may last for hours, at sixty frames a second.
    protected override void EveryFrame()
    {
        if (SaveTrouble.Failing)
        {
            _goesAt = double.PositiveInfinity;
            if (_told != SaveTrouble.Cause || !_band.Exists())
            {
                _told = SaveTrouble.Cause;
                Show(Failing(KivetGame.Current.Environment.DataFolder), Palette.Coral, FailingHeight);
            }
        }
        else if (SaveTrouble.TimesKeptAside != _keptAsideTold && SaveTrouble.KeptAside is { } kept)
        {
            (_told, _keptAsideTold, _goesAt) = (null, SaveTrouble.TimesKeptAside, Time.UnscaledNow + KeptAsideSeconds);
            Show(KeptAside(kept), Palette.Teal, FailingHeight);
        }
        else if (_band is not null && double.IsPositiveInfinity(_goesAt))
        {
            (_told, _goesAt) = (null, Time.UnscaledNow + SavedAgainSeconds);
            Show(SavedAgain, Palette.Teal, SavedAgainHeight);
        }
        else if (_band is not null && Time.UnscaledNow >= _goesAt)
        {
            _band.Destroy();
            _band = null;
        }
    }

    private void Show(string text, SKColor colour, float height)
    {
        if (!_band.Exists())
        {
            _band = Resources.Instantiate(BandFolder + BandTemplate);
            (_words, _plate) = (_band.Child("Text").Get<Label>(), _band.Child("Plate").Get<Box>());
        }

        _words.Text = text;
        _band.Size = _band.Size with { Y = height };
        _plate.Style = _plate.Style with { Border = colour };
    }
}
