namespace Kivet.Game.Community;

/// <summary>The marker of a reward on a resident's favour bar.</summary>
public sealed class CitizenFavorIndexCell : Component
{
    public const string Path = "UIPrefab/GenericCell/citizen_favor_index";

    private int cId;

    public delegate void FavorClick(int favorId, Button favorBtn);

    public event FavorClick? favorClick;

    private Button favor_btn => Owner.Child("Pick/favor_btn").Get<Button>();

    /// <param name="id">Which of the resident's thresholds it marks.</param>
    /// <param name="current_companyex">1 once the reward has been claimed.</param>
    /// <param name="comEx">The reward.</param>
    public void InitData(int id, int current_companyex, string comEx)
    {
        cId = id;
        Owner.Child("Countbase/companyex").SetText(comEx);
        if (current_companyex == 0)
        {
            favor_btn.OnClick += onFavorClick;
            SetToNormal();
        }
        else
        {
            SetClaimed();
        }
    }

    public void SetCanClaimed() => ShowClaimable(true);

    public void SetToNormal() => ShowClaimable(false);

    /// <summary>The normal look, ticked off.</summary>
    public void SetClaimed()
    {
        SetToNormal();
        Owner.Child("Normal/Claimed").SetActive(true);
    }

    public void onFavorClick() => favorClick?.Invoke(cId, favor_btn);

    private void ShowClaimable(bool claimable)
    {
        Owner.Child("Pick").SetActive(claimable);
        Owner.Child("Normal").SetActive(!claimable);
    }
}
