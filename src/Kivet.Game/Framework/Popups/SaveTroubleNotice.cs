using SkiaSharp;

namespace Kivet.Game.Framework;

/// <summary>
/// Keeps a band over the map for as long as the progress is not reaching the disk, and says briefly that it does again
/// once a save has worked. It takes no clicks: the game goes on beneath it.
/// </summary>
public sealed class SaveTroubleNotice : Component
{
    public const string SavedAgain = "已恢复保存，进度都记下了。";
    private const float SavedAgainSeconds = 2.5f;
    private const float FailingHeight = 104;
    private const float SavedAgainHeight = 64;

    private SceneObject? _band;
    private double _goesAt = double.PositiveInfinity;

    /// <summary>What the band says while saving fails: why, what to do, and the folder that would not take the save.</summary>
    public static string Failing(string folder)
    {
        var trouble = SaveTrouble.Cause switch
        {
            SaveTroubleCause.NotAllowed => "游戏没有权限写入存档，请改回权限，游戏会一直重试。",
            SaveTroubleCause.FailingDrive => "磁盘读写出错，请检查磁盘，游戏会一直重试。",
            _ => "磁盘满了，请腾出空间，游戏会一直重试。",
        };
        return $"进度没有保存！{trouble}\n存档文件夹：{folder}";
    }

    protected override void EveryFrame()
    {
        if (SaveTrouble.Failing)
        {
            _goesAt = double.PositiveInfinity;
            Show(Failing(KivetGame.Current.Environment.DataFolder), Palette.Coral, FailingHeight);
        }
        else if (_band is not null && double.IsPositiveInfinity(_goesAt))
        {
            _goesAt = Time.UnscaledNow + SavedAgainSeconds;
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
            _band = Resources.Instantiate("MessageBox/SaveTroubleNotice", EX.GetMaxOrderTf());
        }

        var label = _band.Child("Text").Get<Label>();
        if (label.Text == text)
        {
            return;
        }

        label.Text = text;
        _band.Size = _band.Size with { Y = height };
        var plate = _band.Child("Plate").Get<Box>();
        plate.Style = plate.Style with { Border = colour };
    }
}
