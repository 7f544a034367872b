namespace Kivet.Game.Extras;

/// <summary>Shows toasts, and knows where the formation toasts gather and fly to.</summary>
public static class MessageBoxManager
{
    private const int MostToasts = 5;
    private const string FormationGroup = "MessageBoxEmbattleLayoutGroup";
    private const float CarrierColumn = -128;

    // Slot 0 is the total; the others are counted down each column, from the right.
    private static readonly Vector2 s_totalSlot = new(730, 150);
    private static readonly float[] s_columns = [76, -285, -680];
    private static readonly float[] s_rows = [342, 70, -204];
    private static readonly PerRun<bool> s_isJointInfo = new();

    public static bool IsJointInfo { get => s_isJointInfo.Value; set => s_isJointInfo.Value = value; }

    internal static SceneObject ToastCanvas => Canvases.Toast;

    private static SceneObject Stack => ToastCanvas.Child("MessageBoxLayoutGroup");

    /// <summary>Shows a toast, unless one is showing.</summary>
    public static void ShowMessageBoxAlphaOnly(string content) => ShowToast(content, atMost: 1);

    /// <summary>Adds a toast to the stack, unless that is full.</summary>
    public static void ShowMessageBoxAlphaAll(string content) => ShowToast(content, MostToasts);

    public static int GetChildNum() => Stack.Children.Count;

    public static SceneObject GetMessageBoxEmbattleLayoutGroup()
    {
        if (ToastCanvas.FindChild(FormationGroup) is not { } group)
        {
            group = Resources.Instantiate(MessageBoxTemplates.FormationGroupPath).Named(FormationGroup);
            ComFuncAttForUI.SetChildForParent(group, ToastCanvas);
        }

        group.SetActive(true);
        return group;
    }

    /// <summary>Where a slot of the formation is; the middle of the screen for one that does not exist.</summary>
    public static Vector2 GetPathForTween(int Index, bool isAircraftC)
    {
        if (Index == 0 && !isAircraftC)
        {
            return s_totalSlot;
        }

        float[] columns = isAircraftC ? [CarrierColumn] : s_columns;
        var (column, row) = Math.DivRem(Index - 1, s_rows.Length);
        return Index >= 1 && column < columns.Length ? new Vector2(columns[column], s_rows[row]) : Vector2.Zero;
    }

    public static void TotalAttributeLayoutGroupManagerOpen() =>
        MessageCenter.Announce(MessageType_UI.Sent_TotalAttributeLayoutGroupManager_Open);

    public static void TotalAttributeLayoutGroupManagerClose() =>
        MessageCenter.Announce(MessageType_UI.Sent_TotalAttributeLayoutGroupManager_Close);

    public static void OpenShowMessageBoxEmbattle_One() => MessageCenter.Announce(MessageType_UI.Sent_Open_BoxEmbattleShow);

    public static void OpenShowMessageBoxEmbattle_All() => MessageCenter.Announce(MessageType_UI.Sent_Open_BoxShow_EmbattleAll);

    private static void ShowToast(string content, int atMost)
    {
        if (GetChildNum() < atMost)
        {
            var toast = Resources.Instantiate(MessageBoxTemplates.ToastPath);
            ComFuncAttForUI.SetChildForParent(toast, Stack);
            toast.Add<MessageBoxForAlpha>().Show(content);
        }
    }
}
