using SkiaSharp;

namespace Kivet.Engine;

/// <summary>
/// Text in its object's rectangle. It wraps, and shrinks if it still does not fit, so it never spills.
/// A width or height of 0 sets no limit on that side.
/// </summary>
public sealed class Label : Graphic
{
    private const float SmallestShrink = 0.5f;
    private const float ShrinkStep = 0.94f;

    private (string Text, float FontSize, Vector2 Room, bool Wraps) _laidOutFor;
    private TextLayout? _layout;
    private TextLook _drawnFor;
    private Picture? _picture;

    public string Text
    {
        get;
        set => SceneObject.ChangeLayout(ref field, value, Owner);
    } = "";

    public float FontSize { get; set; } = 40;

    /// <summary>Words that are read as one, so a line never parts them; a game gives its own to the labels of its texts.</summary>
    public IReadOnlyCollection<string> WholeWords
    {
        get;
        set
        {
            if (SceneObject.ChangeLayout(ref field, value, Owner))
            {
                _layout = null;
            }
        }
    } = [];

    /// <summary>Where the text sits in the rectangle: one of the <see cref="Anchor"/>s.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    public bool Wraps { get; set; } = true;

    public SKColor Outline { get; set; }

    public float OutlineWidth { get; set; }

    /// <summary>How many characters are shown, for text that types itself out; the lines are broken for the whole text.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The text as it is shown in the rectangle.</summary>
    public TextLayout Layout
    {
        get
        {
            var wanted = (Text, FontSize, Owner.Size, Wraps);
            if (_layout is null || wanted != _laidOutFor)
            {
                (_laidOutFor, _layout) = (wanted, Fit(Owner.Size));
            }

            return _layout;
        }
    }

    /// <summary>Where the text lies on the screen: the laid-out lines where the alignment puts them, which may be less than the rectangle.</summary>
    public Area ScreenTextArea
    {
        get
        {
            var (rect, size) = (Owner.Rect, Layout.Size);
            return Owner.ToScreen(new Area(rect.Min + (rect.Size - size) * Alignment, size));
        }
    }

    protected override bool IsTinted => false;

    /// <summary>The size that the text needs at its full font size.</summary>
    public Vector2 Measure(float maxWidth = float.PositiveInfinity) => new TextLayout(Text, FontSize, maxWidth, WholeWords).Size;

    protected override void Draw(Painter painter, SKRect bounds)
    {
        if (Text.Length == 0)
        {
            return;
        }

        var layout = Layout;
        var look = new TextLook(layout, Color.WithAlpha(255), Outline, OutlineWidth, Alignment.X, VisibleCharacters);
        if (_picture is null || look != _drawnFor)
        {
            (_drawnFor, _picture) = (look, look.ToPicture());
        }

        var left = bounds.Left + (bounds.Width - layout.Size.X) * Alignment.X;
        var top = bounds.Top + (bounds.Height - layout.Size.Y) * (1 - Alignment.Y);
        painter.DrawCrisp(_picture, new SKPoint(left - look.Margin, top - look.Margin));
    }

    private TextLayout Fit(Vector2 room)
    {
        var width = room.X > 0 ? room.X : float.PositiveInfinity;
        var height = room.Y > 0 ? room.Y : float.PositiveInfinity;
        for (var size = FontSize; ; size *= ShrinkStep)
        {
            var layout = new TextLayout(Text, size, Wraps ? width : float.PositiveInfinity, WholeWords);

            // One line is never shrunk for its height: a tight rectangle is no reason to make text smaller.
            var fits = layout.Size.X <= width + 0.5f && layout.Size.Y <= Math.Max(height, size * TextLayout.LineHeight) + 0.5f;
            if (fits || size * ShrinkStep < FontSize * SmallestShrink)
            {
                return layout;
            }
        }
    }
}
