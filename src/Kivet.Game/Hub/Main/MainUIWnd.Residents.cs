namespace Kivet.Game.Hub;

// The residents panel, and the buttons that announce the two residents' comics.
public sealed partial class MainUIWnd
{
    /// <summary>The residents whose comic has been announced in this run.</summary>
    private readonly HashSet<int> _announcedComics = [];

    public void OpenJuminClick()
    {
        OpenPanel(MainUIOpenState.JuMinOpen);
        var groups = Control("CitizenContentPanel");
        groups.Child("community_1").SetActive(ShownCommunity == CommunityId.Village);
        groups.Child("community_2").SetActive(ShownCommunity == CommunityId.Seaside);

        var cells = groups.Child($"community_{ShownCommunity}").AllInBranch<PointCitizenCell>();
        foreach (var (cell, resident) in cells.Zip(BaseCitizenDataTool.Instance.FindByCommunityNumId(ShownCommunity)))
        {
            cell.InitData(resident, UserCitizenDataTool.Instance.FindByCId(resident.id)!);
            Clock.redDotDAO.CitizenRDObjList[resident.id] = cell.reddot;
        }

        StartRoutine(Clock.CheckCitizenLevel());
    }

    /// <summary>Opens a resident's page, and takes away the button that announced their comic.</summary>
    public void OpenSpecialOpen(int resident)
    {
        PointCitizenCell.OpenPage(BaseCitizenDataTool.Instance.FindById(resident)!);
        ComicButton(resident)?.Slide(away: false);
    }

    /// <summary>The panel always lists the community shown, so there is nothing to change.</summary>
    public void OnCitizenChangeClick(int community) { }

    public void SetVARNessaVisable() => AnnounceComic(Comic.VarnessaId);

    public void SetQuenbyVisable() => AnnounceComic(Comic.QuenbyId);

    private void AnnounceComic(int resident)
    {
        if (_announcedComics.Add(resident))
        {
            ComicButton(resident)?.Slide(away: true);
        }
    }

    private Sliding? ComicButton(int resident) => resident switch
    {
        Comic.VarnessaId => Control<Sliding>("vns_btn"),
        Comic.QuenbyId => Control<Sliding>("quenby_btn"),
        _ => null,
    };
}
