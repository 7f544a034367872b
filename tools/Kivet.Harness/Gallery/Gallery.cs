namespace Kivet.Harness;

/// <summary>Writes a picture of every screen of the game, for a person to look through.</summary>
public sealed class Gallery(string folder)
{
    private const float SettlingSeconds = 0.5f;

    /// <summary>Writes the pictures of the named features, or of all. Returns false if any of them failed.</summary>
    public static bool Write(string folder, IReadOnlyCollection<string> features)
    {
        var gallery = new Gallery(Directory.CreateDirectory(folder).FullName);
        var allTaken = true;
        foreach (var type in typeof(IShots).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IShots))))
        {
            try
            {
                if (features.Count == 0 || features.Any(feature => type.Name == feature + "Shots"))
                {
                    ((IShots)Activator.CreateInstance(type)!).Take(gallery);
                }
            }
            catch (Exception error)
            {
                Console.Error.WriteLine($"{type.Name} failed: {error}");
                allTaken = false;
            }
        }

        return allTaken;
    }

    /// <summary>Lets what has just opened pop into place, then writes the frame.</summary>
    public void Shoot(GameDriver game, string name, float settle = SettlingSeconds) => game.Run(settle).SavePng(Path.Combine(folder, name + ".png"));

    public void Shoot(GameDriver game, EnumUIType window, float settle = SettlingSeconds) => Shoot(game, window.ToString(), settle);
}
