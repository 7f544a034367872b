namespace Kivet.Game.Battle;

/// <summary>The rows of cards that every battle window has.</summary>
internal static class CardRow
{
    public const string bcPath = BattleCardCell.Path;
    public const float CardWidth = BattleCardTemplate.Width;
    public const float CardHeight = BattleCardTemplate.Height;

    /// <summary>A row that stays centred while its cards fit the width, and scrolls when they do not.</summary>
    public static SceneObject Build(string name, string contentName, float width, float height = CardHeight + 30)
    {
        var row = Ui.Row(contentName, 18).Set<LineLayout>(layout => layout.Padding = new Vector2(14, 0));
        return Ui.Scroll(name, width, height, row, vertical: false).With(new ShrinkToContent(row, width));
    }

    /// <summary>Adds a filled card to a row, hidden until it is dealt.</summary>
    public static BattleCardCell Add<TRow>(SceneObject parent, BattleCardCellUIEnum use, TRow row, int index)
        where TRow : class
    {
        var card = Resources.Instantiate(bcPath, parent).Get<BattleCardCell>();
        card.InitData(use, row is BaseEnemyBattleAttributeDAO ? BattleCardCell.EnemyRow : BattleCardCell.StaffRow, row, index);
        card.Owner.Hidden().With(Motion.PopIn());
        return card;
    }

    public static List<BattleCardCell> AddAll<TRow>(SceneObject parent, BattleCardCellUIEnum use, IEnumerable<TRow> rows)
        where TRow : class => [.. rows.Select((row, index) => Add(parent, use, row, index))];

    /// <summary>Shows cards one to a frame. They all exist beforehand, so a quick tap never meets a list that is half built.</summary>
    public static IEnumerator<Wait> Deal(IEnumerable<SceneObject> cards, Action? whenDealt = null)
    {
        foreach (var card in cards.ToList())
        {
            yield return Wait.NextFrame;
            card.SetActive(true);
        }

        whenDealt?.Invoke();
    }

    public static IEnumerator<Wait> Deal(IEnumerable<BattleCardCell> cards, Action? whenDealt = null) =>
        Deal(cards.Select(card => card.Owner), whenDealt);

    private sealed class ShrinkToContent(SceneObject content, float widest) : Component
    {
        protected override void EveryFrame() => Owner.Size = Owner.Size with { X = Math.Min(widest, content.Size.X) };
    }
}
