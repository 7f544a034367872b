/*
 * Shows one building as a tappable cell that switches between a selected and a waiting look.
 * InidCellData fills it; a tap then selects this cell first and reports its id through btnclick.
 * The cell knows nothing of its neighbours, so the listener has to call DisSelect on the one
 * chosen before.
 */
using SkiaSharp;

namespace Kivet.Game.Hub;

/// <summary>A building in the list of the facilities panel.</summary>
public sealed class BuildProductionunitCell : Component
{
    private static readonly SKColor s_selectedText = new(45, 49, 51);
    private static readonly SKColor s_waitingText = new(187, 147, 89);

    public delegate void btnMessage(int id);

    /// <summary>Raised with <see cref="cellId"/> when the cell is tapped.</summary>
    public event btnMessage? btnclick;

    /// <summary>The building's row id.</summary>
    public int cellId { get; private set; }

    /// <summary>The mark of a building that can be levelled up.</summary>
    public SceneObject reddot => Owner.Child("reddot");

    private Label build_level_tx => Owner.Child("Text_Level/build_level_tx").Get<Label>();

    public void InidCellData(string cellprefab, string name, string level, int id)
    {
        // The level must be a whole number in text, or int.Parse throws. "0" stands for a locked
        // building, which cannot be tapped.
        var unlocked = int.Parse(level) > 0;
        cellId = id;
        Owner.Get<Button>().Interactable = unlocked;
        build_level_tx.Text = unlocked ? level : "未解锁";
        Owner.Child("build_name_tx").SetText(name);
        // Adds a picture and removes none, so a second call would stack two.
        Resources.Instantiate($"UIPrefab/MapCell/{cellprefab}", Owner.Child("build_img"));
    }

    public void OnCellClick()
    {
        onSelectClick();
        btnclick?.Invoke(cellId);
    }

    public void onSelectClick() => ShowSelected(true);

    public void DisSelect() => ShowSelected(false);

    /// <summary>
    /// Only makes the cell tappable; the label keeps its locked wording until SetLevel is called.
    /// </summary>
    public void SetBtnClickVisiable() => Owner.Get<Button>().Interactable = true;

    public void SetLevel(int level) => build_level_tx.Text = $"{level}";

    protected override void WhenCreated() => Owner.Get<Button>().OnClick += OnCellClick;

    private void ShowSelected(bool selected)
    {
        Owner.Child("BaseSelect").SetActive(selected);
        Owner.Child("TopSelect").SetActive(selected);
        Owner.Child("BaseWait").SetActive(!selected);
        Owner.Child("TopWait").SetActive(!selected);
        Owner.Child("Text_Level").Get<Label>().Color = build_level_tx.Color = selected ? s_selectedText : s_waitingText;
    }
}
