namespace Kivet.Game.Data;

/// <summary>A sample of <see cref="SQLiteHelper"/>'s builders, to be added to a widget by hand. The game does not use it.</summary>
public sealed class SQLiteDemo : Component
{
    private readonly SceneObject _button = new("SQLiteDemoButton") { Pivot = Vector2.Zero, SizeDelta = new Vector2(100, 100) };

    /// <summary>While this is not empty, it is shown on a button at the left edge.</summary>
    public string sqlidTest { get; set; } = "";

    protected override void WhenStarted()
    {
        _button.Add<Label>();
        _button.Add<Button>();
        _button.SetParent(Owner).SetAnchors(Vector2.Zero, Vector2.Zero);
        _button.AnchoredPosition = new Vector2(0, 120);

        Log.Info($"{DeviceClock.Now:H:mm}");
        var database = SQLiteHelper.getInstance();
        database.CreateTable("table4", ["Name", "Age", "Email"], ["TEXT", "INTEGER", "TEXT"]);
        database.InsertValues("table4", ["小禾", 22, "xiaohe@example.com"]);
        database.InsertValues("table4", ["老周", 58, "laozhou@example.com"]);
        foreach (var row in database.ExecuteQuery($"SELECT Name FROM table4 WHERE Name = '小禾'"))
        {
            Log.Info(row.GetString("Name"));
        }
    }

    protected override void EveryFrame()
    {
        _button.SetActive(sqlidTest.Length > 0);
        _button.Get<Label>().Text = sqlidTest;
    }
}
