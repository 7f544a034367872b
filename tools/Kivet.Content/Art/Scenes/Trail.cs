
namespace Kivet.Content.Art.Scenes;

/// <summary>Places things along a line.</summary>
internal static class Trail
{
    /// <summary>Evenly spaced points, the first and last at the line's ends.</summary>
    public static SKPoint[] Along(SKPath line, int count)
    {
        using var measure = new SKPathMeasure(line);
        return [.. Enumerable.Range(0, count).Select(index => measure.GetPosition(measure.Length * index / (count - 1)))];
    }
}
