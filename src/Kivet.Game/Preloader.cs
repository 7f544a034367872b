using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kivet.Game;

/// <summary>
/// Does on other threads what the game would otherwise stop for the first time it needs it. It touches no scene and no save,
/// and the game works the same without it.
/// </summary>
public static class Preloader
{
    private static readonly string[] s_titlePictures = ["Texture/Title/background", "Texture/Title/logo"];

    /// <summary>Loads what the title screen needs. Wait for it before making a <see cref="KivetGame"/>.</summary>
    public static Task LoadTitle(string packageFolder) => Task.WhenAll(
        Task.Run(() => new TextLayout("物业", fontSize: 1)),
        Task.Run(() => WarmUpDatabase(packageFolder)),
        Task.Run(() =>
        {
            KivetGame.OpenResources(packageFolder);
            Array.ForEach(s_titlePictures, path => Resources.FindPicture(path));
        }));

    /// <summary>Loads what lies behind the title screen, while the player looks at it.</summary>
    public static Task LoadRest() => Task.WhenAll(Task.Run(LoadArt), Task.Run(CompileRecordReaders), Task.Run(PrepareCode));

    /// <summary>Loads the database library by checking the package's copy. A missing or damaged one is for start-up to report.</summary>
    private static void WarmUpDatabase(string packageFolder)
    {
        try
        {
            GameDatabase.Verify(Path.Combine(packageFolder, MainUIStarter.dbFileName));
        }
        catch (Exception error) when (error is FileNotFoundException or DamagedDatabaseException)
        {
        }
    }

    private static void LoadArt()
    {
        foreach (var layout in new[] { MapParts.LayoutOf(1), MapParts.LayoutOf(2) })
        {
            foreach (var prop in layout.Props.Concat(layout.RoadLayers).Append(layout.Ground))
            {
                Resources.FindPicture(prop.Picture.Path);
            }
        }

        foreach (var skin in Resources.Art!.DataPaths.Where(path => path.StartsWith("Figure/")))
        {
            Resources.Data<Dictionary<string, FigureClip>>(Resources.Data<FigureRig>(skin).Motions);
        }

        _ = StoryStage.Art;
    }

    private static void CompileRecordReaders()
    {
        var records = typeof(Preloader).Assembly.GetTypes()
            .Select(type => type.BaseType)
            .Where(tool => tool is { IsGenericType: true } && tool.GetGenericTypeDefinition() == typeof(TableTool<,>))
            .Select(tool => tool!.GenericTypeArguments[1]);
        foreach (var record in records)
        {
            RuntimeHelpers.RunClassConstructor(typeof(RecordMap<>).MakeGenericType(record).TypeHandle);
        }
    }

    /// <summary>Has the runtime link every method, and compile those that the build could not, as it would at their first call.</summary>
    private static void PrepareCode()
    {
        // Linking it would load the whole network stack.
        const string UnusedOffline = "Kivet.Game.Net";
        const BindingFlags Own =
            BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;

        var methods = typeof(Scene).Assembly.GetTypes().Concat(typeof(Preloader).Assembly.GetTypes())
            .Where(type => !type.IsSubclassOf(typeof(Delegate)) && type.Namespace != UnusedOffline)
            .SelectMany(type => type.GetMethods(Own))
            .Where(method => method is { IsAbstract: false, ContainsGenericParameters: false });
        foreach (var method in methods)
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
