/*
 * Drives widgets as a player would, with presses, releases and wheel turns queued on the scene's
 * input, and measures layouts directly where no input is needed. Buttons made by NotingButton
 * write their name into Diary when clicked; Stroke queues a press and a release and then steps the
 * scene, and Noted checks which names came since the last check. An empty expectation therefore
 * means that no button reacted.
 */
namespace Kivet.Engine.Tests;

public sealed class WidgetTests : SceneTest
{
    [Fact]
    public void The_last_sibling_takes_the_click_and_swallows_it_when_disabled()
    {
        NotingButton("under").SetParent(Sheet);
        var over = NotingButton("over").SetParent(Sheet);

        Stroke(Screen.Centre, Screen.Centre);
        Noted("over");

        // Released away from the button it began on. The check below covers this stroke and the
        // next one, on the disabled button, together.
        Stroke(Screen.Centre, Vector2.Zero);
        over.Get<Button>().Interactable = false;
        Stroke(Screen.Centre, Screen.Centre);
        Noted("");

        over.SetActive(false);
        Stroke(Screen.Centre, Screen.Centre);
        Noted("under");
    }

    [Fact]
    public void A_button_that_waits_beside_the_screen_takes_no_click()
    {
        var parked = NotingButton("parked").SetParent(Sheet).At(-Screen.Width, 0);

        Stroke(parked.ScreenCentre, parked.ScreenCentre);

        Noted("");
    }

    [Fact]
    public void A_tap_finds_what_takes_clicks_however_late_it_came_into_a_plain_branch()
    {
        var outer = new SceneObject("outer").Sized(400, 400).SetParent(Sheet);
        var inner = new SceneObject("inner").Sized(300, 300).SetParent(outer);
        Assert.Null(HitTest.At(Screen.Centre));

        inner.TakesClicks = true;
        Assert.Same(inner, HitTest.At(Screen.Centre));
        inner.TakesClicks = false;
        Assert.Null(HitTest.At(Screen.Centre));

        // Put together away from the scene, then hung in, moved and taken off again.
        var face = new SceneObject("face").Sized(100, 100).Blocking();
        // The face sits two levels down in a card that takes no clicks itself, so each move of the
        // card must carry the knowledge of the face along.
        var card = new SceneObject("card").Sized(200, 200).Holding(new SceneObject("back").Holding(face));
        card.SetParent(inner);
        Assert.Same(face, HitTest.At(Screen.Centre));
        card.SetParent(outer);
        Assert.Same(face, HitTest.At(Screen.Centre));
        card.SetParent(null);
        Assert.Null(HitTest.At(Screen.Centre));
        card.SetParent(inner);
        face.Destroy();
        Step();
        Assert.Null(HitTest.At(Screen.Centre));
        new SceneObject("late").Sized(100, 100).SetParent(outer).TakesClicks = true;
        Assert.Equal("late", HitTest.At(Screen.Centre)?.Name);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_and_a_drag_is_no_click()
    {
        var content = new SceneObject("content").Pinned(Anchor.Top)
            .With(new LineLayout { Vertical = true, FitsLength = true, FitsBreadth = true })
            .Holding(Enumerable.Range(0, 10).Select(row => NotingButton($"row {row}")));
        var list = new SceneObject("list").Sized(200, 600).Holding(content).SetParent(Sheet).Add(new ScrollView(content));
        Step();

        // This point is 700 below the top of the list, where row 3 would lie, but the list shows
        // only 600. The stroke must do nothing, while the centre, 300 down, falls in row 1.
        Stroke(Screen.Centre - new Vector2(0, 400), Screen.Centre - new Vector2(0, 400));
        Stroke(Screen.Centre, Screen.Centre);
        Noted("row 1");

        Stroke(Screen.Centre, Screen.Centre + new Vector2(0, 60));
        Noted("");
        Assert.True(list.Offset >= 60);

        Scene.Input.Wheel(-100);
        Step(40);
        // Ten rows of 200 make 2000, less the 600 in view: 1400 is the furthest offset. The centre
        // then lies 1700 down the content, in row 8.
        Assert.Equal(1400, list.Offset, tolerance: 0.1f);
        Stroke(Screen.Centre, Screen.Centre);
        Noted("row 8");

        // ToList copies the rows first, as destroying them may change the children being walked
        // through.
        content.Children.Skip(2).ToList().ForEach(row => row.Destroy());
        content.LayOutNow();
        Assert.Equal(400, content.Size.Y);
        Step(2);
        Assert.Equal(0, list.Offset, tolerance: 0.1f);
    }

    /// <summary>
    /// Values outside 0 to 1 are cut to the nearest end. NaN needs care of its own, since it fails
    /// every comparison and passes through an ordinary clamp.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 50)]
    [InlineData(7, 200)]
    [InlineData(-1, 0)]
    [InlineData(float.NaN, 0)]
    public void A_bar_fills_its_share(float value, float width)
    {
        var fill = new SceneObject("fill");
        new SceneObject("bar").Sized(200, 40).Holding(fill).Add(new Slider(fill)).Value = value;
        Assert.Equal(new Vector2(width, 40), fill.Size);
    }

    /// <summary>
    /// 165 holds four characters of 40. A comma may not open a line, so the character before it
    /// moves down too; colour tags take no room, and a return with a line feed counts as one break.
    /// </summary>
    [Theory]
    [InlineData("楼上半夜滴水", "楼上半夜|滴水")]
    [InlineData("楼上半夜，滴水", "楼上半|夜，滴水")]
    [InlineData("金币到账12345", "金币到账|12345")]
    [InlineData("楼<color=#ff0000>上半</color>夜\r\n滴", "楼上半夜|滴")]
    public void Text_wraps_without_stranding_punctuation_or_splitting_numbers(string text, string lines) =>
        Assert.Equal(lines, string.Join('|', new TextLayout(text, 40, maxWidth: 165).Lines));

    /// <summary>
    /// Ten characters fit. Filling the first line would leave two of the twelve behind, so it stops
    /// at eight; a comma is preferred as the break even when more would fit.
    /// </summary>
    [Theory]
    [InlineData("找出不合规矩的那个地方。", "找出不合规矩的那|个地方。")]
    [InlineData("楼上半夜滴水，请师傅快来看看", "楼上半夜滴水，|请师傅快来看看")]
    [InlineData("楼上半夜滴水，快来看看吧\n好", "楼上半夜滴水，|快来看看吧|好")]
    public void A_wrapped_paragraph_parts_between_clauses_and_does_not_end_in_a_stub(string text, string lines) =>
        Assert.Equal(lines, string.Join('|', new TextLayout(text, 40, maxWidth: 405).Lines));

    /// <summary>
    /// A term that would be cut moves down whole. One that is longer than a line, like the quoted
    /// clause, is cut after all, yet the listed word inside it still stays together.
    /// </summary>
    [Theory]
    [InlineData("帮大家解心事了", 5, "帮大家解|心事了")]
    [InlineData("施工只到十八点前", 5, "施工只到|十八点前")]
    [InlineData("就会赚<color=#ff0000>「金币」</color>", 5, "就会赚|「金币」")]
    [InlineData("7秒 可领取", 3, "7秒 |可领取")]
    [InlineData("要<color=#ff0000>「修好房子，赚到金币」</color>", 5, "要「修好房|子，赚到|金币」")]
    [InlineData("<color=#ff0000>红</color><color=#00ff00>绿色</color>再来一些", 2, "红|绿色|再来|一些")]
    public void A_line_keeps_a_word_or_highlighted_term_whole_when_it_fits(string text, int letters, string lines) =>
        Assert.Equal(lines, string.Join('|', new TextLayout(text, 40, maxWidth: letters * 40 + 5, wholeWords: ["心事", "金币"]).Lines));

    [Fact]
    public void A_label_shrinks_until_it_fits()
    {
        // Ten characters at 40 need 400, so the size has to come down to about 30 for a width of
        // 300. The lower bound catches shrinking too far.
        var label = new SceneObject("label").Sized(300, 60).Add(new Label { Text = "一二三四五六七八九十", FontSize = 40 });
        Assert.Single(label.Layout.Lines);
        Assert.InRange(label.Layout.Size.X, 270, 300.5f);
    }

    private SceneObject NotingButton(string name) =>
        new SceneObject(name).Sized(200, 200).With<Button>().Set<Button>(button => button.OnClick += () => Diary.Add(name));

    // Queued together, as the events of a click quicker than a frame are.
    private void Stroke(Vector2 from, Vector2 to)
    {
        Scene.Input.Press(from);
        Scene.Input.Release(to);
        Step(2);
    }
}
