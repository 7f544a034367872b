namespace Kivet.Game.Extras;

/// <summary>A demo building, which one tap turns from its old look into its new one.</summary>
public sealed class BaseRoot : Component
{
    /// <summary>The building that asks how it is to be fitted out, and the names of what it holds.</summary>
    public const string Gym = "BasePrefab_Shadai";
    public const string Trainee = "FlashMan";
    public const string Equipment = "Shadai_1";
    public const string TrainingTrigger = "Elc";

    private SceneObject oldObj = null!;
    private SceneObject newObj = null!;

    /// <summary>How long the old look takes to go, in seconds.</summary>
    public float m_OldHideTime { get; init; }

    public void Show()
    {
        After(m_OldHideTime, SwapLooks);
        if (Owner.Name == Gym)
        {
            DemoMapController.Current?.SetUIOpen(true, false);
            Windows.Open(EnumUIType.XuanzeWin, CanvasId.Hub, (Action)StartTraining);
        }

        Owner.Child("hitBox").SetActive(false);
        AnimateOldLook(true);
    }

    protected override void WhenCreated()
    {
        (oldObj, newObj) = (Owner.Child("oldParent"), Owner.Child("newParent"));
        oldObj.SetActive(true);
        newObj.SetActive(false);
        AnimateOldLook(false);
    }

    private static void StartTraining()
    {
        var trainee = Scene.Get(Trainee);
        trainee.Child(Equipment).SetActive(true);
        trainee.Get<Animator>().SetTrigger(TrainingTrigger);
    }

    private void AnimateOldLook(bool animated) => oldObj.FirstInBranch<Animator>()?.Enabled = animated;

    private void SwapLooks()
    {
        oldObj.SetActive(false);
        newObj.FindChild($"{Trainee}/{Equipment}")?.SetActive(false);
        newObj.SetActive(true);
    }
}
