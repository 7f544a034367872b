namespace Kivet.Game.Hub;

/// <summary>A resident on the hub's residents panel.</summary>
public sealed class PointCitizenCell : Component
{
    private BaseCitizenDAO? baseCitizenDAO;

    /// <summary>The mark of a favour reward that is waiting.</summary>
    public SceneObject reddot => Owner.Child("reddot");

    /// <summary>Opens a resident's page, with their favour as it is now.</summary>
    public static void OpenPage(BaseCitizenDAO resident)
    {
        Windows.Open<CitizenDetailUIWnd>(EnumUIType.CitizenDetailUIWnd)
            .InitData(resident, UserCitizenDataTool.Instance.FindByCId(resident.id)!);
    }

    public void InitData(BaseCitizenDAO baseDao, UserCitizenDAO userDao)
    {
        baseCitizenDAO = baseDao;
        Owner.Child("c_name").SetText(baseDao.name);
        Owner.Child("c_occupation").SetText(baseDao.occupation);
        Owner.Child("c_Base/Mask/c_icon").SetPicture(ArtPaths.Portrait(baseDao.icon_path));
        // Favour goes on rising past the bar's end, but a figure beyond it would contradict the full bar.
        var shown = Math.Min(userDao.current_favorability, baseDao.limit_favorability);
        Owner.Child("c_favor_bg/c_favor_bar").Get<Image>().FillAmount = (float)shown / baseDao.limit_favorability;
        Owner.Child("c_favor_bg/c_favor_text").SetText($"{shown}/{baseDao.limit_favorability}");
    }

    public void OnCitizenCellClick()
    {
        if (baseCitizenDAO is not null)
        {
            OpenPage(baseCitizenDAO);
        }
    }

    protected override void WhenCreated() => Owner.Child("c_btn").OnClick(OnCitizenCellClick);
}
