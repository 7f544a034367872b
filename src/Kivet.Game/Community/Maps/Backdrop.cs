using SkiaSharp;

namespace Kivet.Game.Community;

/// <summary>Repeats a tile over whatever of the view the map's ground does not cover, so that no drag or zoom ends in a void.</summary>
internal sealed class Backdrop(MapPicture tile, MapProp ground) : Graphic
{
    private readonly Picture? _picture = Resources.Picture(tile.Path);

    protected override void Draw(Painter painter, SKRect bounds)
    {
        const float Unit = Camera.PictureUnitsPerWorldUnit;
        var corner = (ground.Position + (Anchor.TopLeft - ground.Picture.Pivot) * ground.Picture.Size) * Unit;
        var covered = SKRect.Create(corner.X, -corner.Y, ground.Picture.Size.X * Unit, ground.Picture.Size.Y * Unit);
        var view = painter.View;
        var size = tile.Size * Unit;
        for (var top = MathF.Floor(view.Top / size.Y) * size.Y; top < view.Bottom; top += size.Y)
        {
            for (var left = MathF.Floor(view.Left / size.X) * size.X; left < view.Right; left += size.X)
            {
                var place = SKRect.Create(left, top, size.X, size.Y);
                if (_picture is not null && !covered.Contains(SKRect.Intersect(place, view)))
                {
                    painter.Draw(_picture, place);
                }
            }
        }
    }
}
