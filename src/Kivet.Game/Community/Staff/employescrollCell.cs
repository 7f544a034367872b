/*
 * Shows one employee on a card and reports taps on it. Init stores the id and row and draws them,
 * while a tap passes the same pair to the subscribers of Employlick, so the owner of the list
 * decides what opens.
 */
namespace Kivet.Game.Community;

/// <summary>An employee's card in the hub's staff list and in the department window.</summary>
public sealed class employescrollCell : Component
{
    public const string Path = "UIPrefab/ScrollCell/employescrollCell";

    public delegate void btnMessage(int id, UserEmployerDAO ueDAO);

    /// <summary>
    /// Carries the values of the latest Init, and a tap without subscribers does nothing.
    /// </summary>
    public event btnMessage? Employlick;

    public int curId { get; private set; }

    public UserEmployerDAO curUeDAO { get; private set; } = new();

    public SceneObject reddot => Owner.Child("WorkerCard/reddot");

    /// <summary>How many of the unlock levels an employee of that level has reached.</summary>
    public static int DecideObjState(List<string> unlockLevels, int level) => unlockLevels.Count(text => PackedText.Number(text) <= level);

    public void Init(int _id, UserEmployerDAO _ueDAO)
    {
        (curId, curUeDAO) = (_id, _ueDAO);
        // The player's row gives name, rating and level, while the portrait comes from this base
        // row, which must exist for the eid.
        var staff = BaseEmployerDataTool.Instance.FindById(_ueDAO.eid)!;
        var card = Owner.Child("WorkerCard");
        Owner.Get<RatingFrame>().Show(_ueDAO.employ_rating);
        card.Child("eRating").SetPicture(StaffArt.RatingIcon(_ueDAO.employ_rating));
        card.Child("eIcon").SetPicture(ArtPaths.Portrait(staff.icon));
        card.Child("eName").SetText(_ueDAO.employ_name);
        card.Child("eLevel").SetText($"LV.{_ueDAO.employ_level}");
        KindBadges.ShowReached(KindBadges.Of(card, "sType"), _ueDAO);
    }

    public void OnCellClick() => Employlick?.Invoke(curId, curUeDAO);

    public string GetEmployeName() => curUeDAO.employ_name;

    protected override void WhenCreated() => Owner.OnClick(OnCellClick);
}
