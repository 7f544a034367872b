/*
 * Shows a resident's profile, draws the favour bar with a marker for each threshold, pays out
 * company experience and offers the comic if there is one. InitData must run before a claim, as
 * OnFavorClick works on the lists and flags it stores. A marker reports its index through
 * favorClick, and that index serves for the thresholds, the rewards, the claim flags and the claim
 * columns alike.
 */
namespace Kivet.Game.Community;

/// <summary>A resident's page: their profile, their favour with its rewards, and their comic if they have one.</summary>
public sealed class CitizenDetailUIWnd : BaseUI
{
    private const float MarkerHeight = 80;

    /// <summary>The columns that record the claims. Further thresholds are only shown.</summary>
    private static readonly string[] s_claimColumns =
        [nameof(UserCitizenDAO.current_companyex_1), nameof(UserCitizenDAO.current_companyex_2)];

    private UserCitizenDAO userCitizenDAO = null!;
    private List<int> favorList = [];
    /// <summary>
    /// Runs parallel to favorList: entry 1 is the reward for threshold 1. The first two thresholds
    /// each need an entry here.
    /// </summary>
    private List<int> companyExList = [];
    /// <summary>
    /// One flag for each claim column, 0 while unclaimed. Its length of 2 limits which thresholds
    /// can be claimed.
    /// </summary>
    private int[] _claimed = [];

    public override EnumUIType GetUIType() => EnumUIType.CitizenDetailUIWnd;

    /// <summary>
    /// Adds the portrait and the markers without removing earlier ones, so a second call on the
    /// same window would double them.
    /// </summary>
    public void InitData(BaseCitizenDAO baseDao, UserCitizenDAO userDao)
    {
        userCitizenDAO = userDao;
        _claimed = [userDao.current_companyex_1, userDao.current_companyex_2];
        favorList = Numbers(baseDao.companyex_for_favorability);
        companyExList = Numbers(baseDao.companyex_num);

        Control("c_name").SetText(baseDao.name);
        var male = baseDao.sex == SexCode.Male;
        Control("c_sex").SetText(male ? "男" : "女");
        Control("c_sex").Parent!.Child("Icon").SetPicture(ArtPaths.Icon(male ? "man" : "woman"));
        Control("c_birthday").SetText(baseDao.birthday);
        Control("c_occupation").SetText(baseDao.occupation);
        Control("c_place").SetText(baseDao.place);
        Control("c_slogan").SetText(baseDao.slogan);
        Control("RoleBg").SetPicture(ArtPaths.StoryBackground(baseDao.community_num == CommunityId.Village ? "garden" : "beach"));
        Resources.Instantiate("Role/" + baseDao.standing_painting_path, Control("role_spawn"));
        ShowFavour(baseDao.limit_favorability);
        if (Comic.Of(userDao) is { } comic)
        {
            OfferComic(comic);
        }
    }

    /// <summary>Claims the company experience of a threshold.</summary>
    public void OnFavorClick(int id, Button favorBtn)
    {
        // Only two thresholds have a claim column, so an id of 2 or more stops here, as does a
        // reward already claimed.
        if (id >= _claimed.Length || _claimed[id] != 0)
        {
            return;
        }

        if (userCitizenDAO.current_favorability < favorList[id])
        {
            this.ShowPromotBox("好感度不够");
            return;
        }

        // Set before the save, so that a second press on the same marker ends at the first check.
        _claimed[id] = 1;
        var clock = TimeManageController.Instance;
        clock.SaveAfter(() =>
        {
            UserCitizenDataTool.Instance.UpdateCurrentCompanyex(s_claimColumns[id], 1, userCitizenDAO.cid);
            clock.UserEXPUpdate(companyExList[id]);
        });
        RewardFlight.Create<PickUpCompanyEXPEffect>("PickUpCompanyEXPEffect_citizendetail").InitData(companyExList[id]);
        favorBtn.Interactable = false;
        // The cell is found by going up from the button, so the button has to stay inside its
        // marker.
        favorBtn.Owner.FindInParents<CitizenFavorIndexCell>()!.SetClaimed();
    }

    public void OpenVarnessa() => Open(Comic.Varnessa);

    public void OpenQuenby() => Open(Comic.Quenby);

    public void CloseUI()
    {
        var clock = TimeManageController.Instance;
        // The routine is started on the clock and not on this window, which closes on the next
        // line.
        clock.StartRoutine(clock.CheckCitizenLevel());
        UIManager.Instance.CloseUI(GetUIType());
    }

    protected override void OnAwake() => Control("closeBtn").OnClick(CloseUI);

    private static List<int> Numbers(string packed) =>
        BaseCitizenDataTool.Instance.ParseCompanyExForFavorability(packed).ConvertAll(PackedText.Number);

    /// <summary>
    /// Needs the lists and flags set by InitData, and a limit above zero, as the bar and the marker
    /// positions are divided by it.
    /// </summary>
    private void ShowFavour(int limit)
    {
        var favour = userCitizenDAO.current_favorability;
        var bar = Control("c_favor_bg");
        bar.Get<Slider>().Value = (float)favour / limit;

        // Favour goes on rising past the bar's end, but a figure beyond it would contradict the full bar.
        Control("c_cur_favor").SetText(Math.Min(favour, limit));
        Control("c_favor_limit").SetText(limit);
        foreach (var (index, threshold) in favorList.Index())
        {
            var marker = Resources.Instantiate(CitizenFavorIndexCell.Path, bar).Get<CitizenFavorIndexCell>();
            // Measured from the bar's left end: threshold 50 of 200 on a bar 900 wide gives x 225.
            // Without the cast, whole-number division would put every threshold below the limit at
            // 0.
            marker.Owner.AnchoredPosition = new Vector2((float)threshold / limit * bar.Size.X, MarkerHeight);
            marker.Owner.Child("Threshold").SetText(threshold);
            marker.favorClick += OnFavorClick;
            if (index < _claimed.Length)
            {
                marker.InitData(index, _claimed[index], $"{companyExList[index]}");
                // Must follow the cell's InitData, which sets the normal look and would undo this
                // one.
                if (_claimed[index] == 0 && favour >= threshold)
                {
                    marker.SetCanClaimed();
                }
            }
        }
    }

    private void OfferComic(Comic comic)
    {
        Control("FavourTip").SetActive(false);
        Control("special_btn_1").SetActive(true);
        Control("Text_LockNeed").SetText($"好感度{Comic.FavourNeeded}解锁");
        // Below the needed favour the button keeps its locked look and gets no handler.
        if (userCitizenDAO.current_favorability >= Comic.FavourNeeded)
        {
            Control("special_btn_1").OnClick(comic == Comic.Varnessa ? OpenVarnessa : OpenQuenby);
            ShowComicButton(seen: comic.Opened.IsReached);
        }
    }

    private void Open(Comic comic)
    {
        Resources.Instantiate(comic.Template, Canvases.Top);
        AudioController.Instance.SoundPlay(Sounds.Page);
        comic.Opened.Reach();
        ShowComicButton(seen: true);
    }

    private void ShowComicButton(bool seen)
    {
        // The lock goes in either case, and exactly one of the other two looks stays. The spelling
        // "unlcok" matches the template's.
        var button = Control("special_btn_1");
        button.Child("lock").SetActive(false);
        button.Child("unlcok").SetActive(!seen);
        button.Child("Finished").SetActive(seen);
    }
}
