/*
 * Keeps the state of one node of the chapter map and shows the child picture that goes with it.
 * The map's window sets levels through ShowLevel and chests through ShowChest, and hears of clicks
 * through btnclick. Nothing is worked out here: the node holds the state it was last given, and
 * both states are 0 until then.
 */
namespace Kivet.Game.Battle;

public delegate void btnMessage(int level, int chapter, int curLvState);

/// <summary>A node of the chapter map: a level, or the chest that follows one.</summary>
public sealed class ChapterLevelPoint : Component
{
    /// <summary>The <see cref="CurrentChapter"/> of a chest.</summary>
    public const int SpecialReward = 999;

    /// <summary>
    /// The order counts: the map looks for the furthest node whose level state is above Locked, and
    /// a chest, whose level state stays 0, is passed over.
    /// </summary>
    public const int Locked = 1;
    public const int OpenToFight = 2;
    public const int Finished = 3;

    public const int Unclaimed = 0;
    public const int Claimed = 1;

    public event btnMessage? btnclick;

    /// <summary>The number on the node.</summary>
    public int CurrentChapter { get; init; }

    public int CurrentLevel { get; init; }

    public int CurrentLevelState { get; private set; }

    public int SpecialRewradState { get; private set; }

    public bool IsSpecial => CurrentChapter == SpecialReward;

    public void SetLevelLock() => ShowLevel(Locked);

    public void SetLevelFight() => ShowLevel(OpenToFight);

    public void SetLevelFinish() => ShowLevel(Finished);

    /// <summary>
    /// Despite the name, this shows a chest that is still to be claimed.
    /// </summary>
    public void SetSpecialRewardLock() => ShowChest(Unclaimed);

    public void SetSpecialRewadUnLock() => ShowChest(Claimed);

    /// <summary>
    /// Listeners must look at the chapter first, since state 1 means Locked for a level but Claimed
    /// for a chest.
    /// </summary>
    public void OnLevelPointClick() => btnclick?.Invoke(CurrentLevel, CurrentChapter, IsSpecial ? SpecialRewradState : CurrentLevelState);

    protected override void WhenCreated()
    {
        Owner.FindChild("LevelCount")?.SetText(CurrentChapter);
        Owner.OnClick(OnLevelPointClick);
    }

    private void ShowLevel(int state)
    {
        CurrentLevelState = state;
        Owner.Child("Get").SetActive(state == Finished);
        Owner.Child("Active").SetActive(state == OpenToFight);
        Owner.Child("UnActive").SetActive(state == Locked);
    }

    private void ShowChest(int state)
    {
        SpecialRewradState = state;
        Owner.Child("Active").SetActive(state == Unclaimed);
        Owner.Child("UnActive").SetActive(state == Claimed);
    }
}
