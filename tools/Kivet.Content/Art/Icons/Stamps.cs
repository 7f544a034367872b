namespace Kivet.Content.Art.Icons;

/// <summary>Lets any picture use an icon as one of its parts.</summary>
internal static class Stamps
{
    /// <summary>Draws an icon centred on a point.</summary>
    public static void Stamp(this Pen pen, Action<Pen> icon, float x, float y, float size, float degrees = 0, bool flip = false)
    {
        var scale = size / IconSet.Size;
        using var place = pen.At(x, y, scale, degrees, flip);
        pen.Canvas.Translate(-IconSet.Size / 2, -IconSet.Size / 2);

        // The outline keeps the weight of its surroundings, until it would drown a small icon.
        icon(new Pen(pen.Canvas) { OutlineWidth = Math.Min(pen.OutlineWidth / scale, 8) });
    }
}
