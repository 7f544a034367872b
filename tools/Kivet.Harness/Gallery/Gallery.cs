namespace Kivet.Harness;

/// <summary>Visits every screen of the game, above all to write a picture of each for a person to look through.</summary>
/// <param name="shoot">Called with the game and the screen's name.</param>
public sealed class Gallery(Action<GameDriver, string> shoot)
{
    private const float SettlingSeconds = 0.5f;

    /// <summary>Writes the pictures of the named features, or of all. Returns false if any of them failed.</summary>
    public static bool Write(string folder, IReadOnlyCollection<string> features)
    {
        Directory.CreateDirectory(folder);
        return new Gallery((game, name) => game.SavePng(Path.Combine(folder, name + ".png"))).Take(features);
    }

    /// <summary>Visits the screens of the named features, or of all. Returns false if any of them failed.</summary>
    public bool Take(IReadOnlyCollection<string> features)
    {
        var allTaken = true;
        foreach (var type in typeof(IShots).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IShots))))
        {
            try
            {
                if (features.Count == 0 || features.Any(feature => type.Name == feature + "Shots"))
                {
                    ((IShots)Activator.CreateInstance(type)!).Take(this);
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
    public void Shoot(GameDriver game, string name, float settle = SettlingSeconds) => shoot(game.Run(settle), name);

    public void Shoot(GameDriver game, EnumUIType window, float settle = SettlingSeconds) => Shoot(game, window.ToString(), settle);
}
