namespace Kivet.Game.Tests.Story;

/// <summary>A game on the hub, with short ways to write small stories into it and to start them.</summary>
public abstract class StoryTest : IDisposable
{
    protected const int Renovation = 1000;
    protected const int MissingCat = 5400;

    /// <summary>The first id of the stories that tests write. Such a story has a favour bar of 40 and pays 100 as an emergency.</summary>
    protected const int Own = 9000;

    protected StoryTest()
    {
        Game = GameDriver.AfterTutorial(
            $"INSERT INTO base_emergency_ending (event_start_id, total_favor_num, reward_gold) VALUES ({Own}, 40, 100)");
        Reader = new StoryReader(Game, new Random(1));
    }

    protected GameDriver Game { get; }

    protected StoryReader Reader { get; }

    protected StoryWindow Story => Reader.Window ?? throw new InvalidOperationException("No story is open.");

    protected int StepId => Story.baseReviewDao!.baseReviewPlot.event_id;

    protected List<string> Lines => [.. Story.Control("ConversationPanel").Children.Select(bubble => bubble.GetText())];

    protected bool IsClockRunning
    {
        get
        {
            var before = Game.Clock.Global_TimeSec;
            return Game.Step(3).Clock.Global_TimeSec > before;
        }
    }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <param name="offset">The step's id, less <see cref="Own"/>.</param>
    /// <param name="type">Its controls.</param>
    /// <param name="cells">Further cells, as assignments in SQL. Without them it leads to the next step.</param>
    protected void GivenStep(int offset, StepType type, string cells = "anim_script = ''") => Game.Sql($"""
        INSERT INTO base_review_plot (event_id, conversion_type, function_visible_btn, btn_parameter, btn_result)
        VALUES ({Own + offset}, {(int)type}, '0:0', '左:右', '{Own + offset + 1}:{Own + offset + 1}');
        UPDATE base_review_plot SET {cells} WHERE event_id = {Own + offset}
        """);

    protected static string Role(string template = "he_ayi_sad") => $"role_prefab_id = '{template}', role_pos = 'M'";

    protected static string Says(string side, string text, int clearAfter = 0) =>
        $"conversion = '{side}:Bubble_guide:{clearAfter}:{text}'";

    protected ReviewUIWnd StartReview(int story, int enterType = StoryEntry.Daytime)
    {
        var window = ReviewUIWnd.Open();
        window.EnterType(story, enterType, null);
        Game.Step();
        return window;
    }

    protected EmergencyUIWnd StartEmergency(int story, SceneObject? figure = null)
    {
        Game.Clock.GameTimePeause();
        var window = Game.Open<EmergencyUIWnd>(EnumUIType.EmergencyUIWnd);
        window.EnterType(story, StoryEntry.MapFigure, figure);
        Game.Step();
        return window;
    }

    protected int Favour(int resident) => Game.Query<int>($"SELECT current_favorability FROM user_citizen WHERE cid = {resident}");
}
