namespace Kivet.Game.Community;

/// <summary>An employee in the dispatch window. A press asks to be picked, or to be unpicked if it is picked.</summary>
public sealed class dispathchscrollCell : Component
{
    public const string Path = "UIPrefab/ScrollCell/dispathchscrollCell";

    /// <summary>The building level that turns the preview of the time saved off.</summary>
    public const int NoPreview = 10000;

    public delegate void btnMessage(int id, SceneObject selectP);

    public delegate void btnDisConfirmMessage(int id, SceneObject selectP);

    public event btnMessage? dispathchConfirmclick;

    public event btnDisConfirmMessage? dispathchDisConfirmclick;

    public int cellId { get; private set; }

    /// <summary>The id of the employee's save row.</summary>
    public int userEmpId { get; private set; }

    private SceneObject selectpanel => Owner.Child("selectpanel");

    /// <summary>True when the next press asks to be picked. The mark tells, for the window refuses some picks and makes others.</summary>
    private bool isChange => !selectpanel.IsActive;

    /// <summary>Fills the cell for a job of a repair kind, and returns the mark that shows while it is picked.</summary>
    public SceneObject InitData(int id, bool isDispatch, UserEmployerDAO userEmploye, int type, int buildLv)
    {
        (cellId, userEmpId) = (id, userEmploye.id);
        Owner.Get<RatingFrame>().Show(userEmploye.employ_rating);
        Owner.Child("Worker/rating").SetPicture(StaffArt.RatingIcon(userEmploye.employ_rating));
        Owner.Child("Worker/WorkerIcon").SetPicture(ArtPaths.Portrait(userEmploye.icon));
        Owner.Child("Worker/name").SetText(userEmploye.employ_name);
        Owner.Child("Worker/lv").SetText(userEmploye.employ_level);
        // A kind not reached yet still shortens the job, but the card shows it locked, as the staff list does; only here it
        // leaves the column of icons, beside which words would lie on the face, and is named on a tag of its own.
        var (reached, waiting) = KindBadges.Split(userEmploye);
        KindBadges.ShowAll(KindBadges.Of(Owner, "sp_tpye_"), reached);
        foreach (var (index, tag) in KindBadges.Of(Owner, "Locked").Index())
        {
            tag.SetActive(index < waiting.Count);
            if (index < waiting.Count)
            {
                tag.Child("Kind").SetText(RepairKind.Name(waiting[index].Kind));
                tag.Child("Level/Text").SetText($"{waiting[index].Level}级");
            }
        }

        Owner.Child("dispatchedImg").SetActive(isDispatch);
        Owner.Get<Button>().Interactable = !isDispatch;
        if (!isDispatch && buildLv != NoPreview)
        {
            foreach (var cut in JobTime.RepairCuts(userEmploye, type, buildLv))
            {
                Owner.Child("MinusTime").SetActive(cut > 0);
                Owner.Child("LevelLow").SetActive(cut <= 0);
                Owner.Child("MinusTime/Text_MinusTime").SetText($"-{(int)Math.Max(cut, JobTime.Shortest)}秒");
            }
        }

        return selectpanel;
    }

    public void OnCellclick()
    {
        if (isChange)
        {
            dispathchConfirmclick?.Invoke(cellId, selectpanel);
        }
        else
        {
            dispathchDisConfirmclick?.Invoke(cellId, selectpanel);
        }
    }

    protected override void WhenCreated() => Owner.OnClick(OnCellclick);
}
