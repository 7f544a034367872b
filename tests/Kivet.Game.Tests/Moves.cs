namespace Kivet.Game.Tests;

/// <summary>Moves and looks that the tests of several features share.</summary>
internal static class Moves
{
    /// <summary>Moves the hands, then plays until a five-minute check has seen the new time.</summary>
    public static GameDriver SkipTo(this GameDriver game, int hour, int minute = 0)
    {
        game.Clock.Global_TimeSec = SecondsSinceMorning(hour, minute);
        return game.Run(6 * 60 / game.Clock.TimeScale);
    }

    /// <summary>Moves the camera so that a point of the map comes to lie at a point of the screen.</summary>
    public static void FrameOn(Vector2 world, Vector2 screen) =>
        Camera.Main.Owner.LocalPosition += world - Camera.Main.ScreenToWorld(screen);

    public static GameDriver EndDay(this GameDriver game) => game.SkipTo(17, 58);

    public static GameDriver CloseSummary(this GameDriver game) => game.Tap("GenericBtn_Normal").Step();

    public static GameDriver KillAndReturn(this GameDriver game) => game.LeaveAndReturn(killed: true);

    public static GameDriver LeaveAndReturn(this GameDriver game, bool killed) =>
        (killed ? game.Kill() : game.Quit()).Start().Enter().Step();

    /// <summary>Sets the device's clock back, as a player may in the machine's settings.</summary>
    public static GameDriver SetClockBack(this GameDriver game, TimeSpan by)
    {
        game.DeviceTime.AdjustTime(game.DeviceTime.GetUtcNow() - by);
        return game;
    }

    /// <summary>Earns the experience of the next company level.</summary>
    public static GameDriver ReachNextLevel(this GameDriver game)
    {
        var next = BaseCompanyDataTool.Instance.FindNextLevel(game.Player.user_level)!.baseCompanyDAO;
        game.Clock.UserEXPUpdate(next.level_exp - game.Player.user_exp);
        return game.Step();
    }

    public static GameDriver CloseWindows(this GameDriver game)
    {
        UIManager.Instance.CloseUI([.. game.OpenWindows.Except([EnumUIType.MainUIWnd])]);
        return game.Step();
    }

    /// <summary>Taps something that moves the bottom parts, and waits for them to come to rest.</summary>
    public static GameDriver TapAndSlide(this GameDriver game, string control) => game.Tap(control).Run(1.1f);

    public static BuildingState StateOf(this GameDriver game, int community, int building) =>
        game.Clock.Building(community, building).buildingSpecialEventDAO.buildingState;

    public static int Count(this GameDriver game, string rows) => game.Query<int>("SELECT COUNT(*) FROM " + rows);

    public static string[] TextsOf(this GameDriver game, string path) => [.. game.FindAll(path).Select(label => label.GetText())];

    /// <summary>Where an object lies on the screen: left, top, right, bottom.</summary>
    public static Vector4 ScreenBox(this SceneObject part) => ScreenBox(part, part.Rect.Min, part.Rect.Size);

    /// <summary>Where the text of a label lies on the screen, within its object.</summary>
    public static Vector4 TextBox(this SceneObject part)
    {
        var text = part.Get<Label>();
        return ScreenBox(part, part.Rect.Min + (part.Rect.Size - text.Layout.Size) * text.Alignment, text.Layout.Size);
    }

    /// <summary>How tall a label's letters are drawn, in screen units, after it has shrunk to fit and been scaled.</summary>
    public static float ScreenFontSize(this SceneObject part)
    {
        var size = part.Get<Label>().Layout.FontSize;
        return Vector2.Distance(
            Camera.Main.WorldToScreen(part.ToWorld(Vector2.Zero)), Camera.Main.WorldToScreen(part.ToWorld(new Vector2(0, size))));
    }

    public static bool Overlaps(this Vector4 one, Vector4 other) =>
        one.X < other.Z && other.X < one.Z && one.Y < other.W && other.Y < one.W;

    public static bool Holds(this Vector4 outer, Vector4 inner) =>
        outer.X <= inner.X && outer.Y <= inner.Y && inner.Z <= outer.Z && inner.W <= outer.W;

    private static Vector4 ScreenBox(SceneObject part, Vector2 min, Vector2 size)
    {
        var (a, b) = (Camera.Main.WorldToScreen(part.ToWorld(min)), Camera.Main.WorldToScreen(part.ToWorld(min + size)));
        return new Vector4(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }
}
