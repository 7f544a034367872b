/*
 * Draws a picture in a rectangle that Fit chooses, cut down to FillAmount. Draw asks Place for
 * that rectangle, narrows the painter's clip and only then paints, because a clip acts on later
 * drawing alone. Without a picture, or at a fill of 0, it draws nothing.
 */
using SkiaSharp;

namespace Kivet.Engine;

/// <summary>Shows a picture in its object's rectangle.</summary>
public sealed class Image : Graphic
{
    public Picture? Picture { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>How much of the picture is shown, from 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public FillDirection FillDirection { get; set; }

    public void Load(string path) => Picture = Resources.Picture(path);

    protected override void Draw(Painter painter, SKRect bounds)
    {
        if (Picture is not { } picture || FillAmount <= 0)
        {
            return;
        }

        var place = Place(picture.Size, bounds);
        // Undoes the clips below when Draw returns, so that they don't cut what is painted next.
        using var saved = painter.Save();
        if (Fit == ImageFit.Cover)
        {
            painter.Clip(bounds);
        }

        if (FillAmount < 1)
        {
            ClipToFill(painter, place);
        }

        if (Fit == ImageFit.Crisp)
        {
            painter.DrawCrisp(picture, place.Location);
        }
        else
        {
            painter.Draw(picture, place);
        }
    }

    private SKRect Place(SKSize size, SKRect bounds)
    {
        // A 100 by 50 picture in 200 by 200 bounds gives 2 and 4: Contain takes the smaller and
        // draws 200 by 100, Cover the larger and draws 400 by 200.
        var (across, down) = (bounds.Width / size.Width, bounds.Height / size.Height);
        return Fit switch
        {
            ImageFit.Contain => Centred(Math.Min(across, down)),
            ImageFit.Cover => Centred(Math.Max(across, down)),
            ImageFit.Natural or ImageFit.Crisp =>
                SKRect.Create(new SKPoint(-Owner.Pivot.X * size.Width, (Owner.Pivot.Y - 1) * size.Height), size),
            _ => bounds,
        };

        SKRect Centred(float scale)
        {
            var (width, height) = (size.Width * scale, size.Height * scale);
            return SKRect.Create(bounds.MidX - width / 2, bounds.MidY - height / 2, width, height);
        }
    }

    private void ClipToFill(Painter painter, SKRect place)
    {
        if (FillDirection == FillDirection.Rightwards)
        {
            // The share is of the placed picture, not of the bounds, so under Cover part of it may
            // lie out of sight.
            painter.Clip(place with { Right = place.Left + place.Width * FillAmount });
            return;
        }

        using var wedge = new SKPathBuilder();
        wedge.MoveTo(place.MidX, place.MidY);
        // Starts at twelve o'clock; a fill of 0.25 ends at three. The oval is three times the
        // picture's size, so the arc stays outside its corners.
        wedge.ArcTo(SKRect.Inflate(place, place.Width, place.Height), -90, 360 * FillAmount, forceMoveTo: false);
        painter.Clip(wedge);
    }
}
