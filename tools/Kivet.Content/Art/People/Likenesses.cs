namespace Kivet.Content.Art.People;

/// <summary>The three pictures by which the game shows somebody, each with its path and its size.</summary>
internal static class Likenesses
{
    public static void AddPortrait(this Album album, string key, Action<Pen> draw) =>
        album.AddCropped($"Texture/RoleIconImage/{key}", 256, 256, draw);

    public static void AddStanding(this Album album, string key, Action<Pen> draw) => album.Add($"Texture/RoleFull/{key}", 400, 640, draw);

    /// <summary>Adds a story bust and the overlay for its blink; <paramref name="draw"/> is told which of the two it draws.</summary>
    public static void AddBust(this Album album, string key, Expression expression, Action<Pen, bool> draw)
    {
        var path = $"Texture/StoryRole/{key}_{expression.ToString().ToLowerInvariant()}";
        album.AddCropped(path, 800, 1000, pen => draw(pen, false));
        album.AddCropped(path + "_blink", 800, 1000, pen => draw(pen, true));
    }
}
