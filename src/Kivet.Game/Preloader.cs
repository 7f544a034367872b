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
        Task.Run(() => GameDatabase.Verify(Path.Combine(packageFolder, MainUIStarter.dbFileName))),
        Task.Run(() =>
        {
            KivetGame.OpenResources(packageFolder);
            Array.ForEach(s_titlePictures, path => Resources.FindPicture(path));
        }));

    /// <summary>Loads what lies behind the title screen, while the player looks at it.</summary>
    public static Task LoadRest() => Task.WhenAll(Task.Run(LoadArt), Task.Run(CompileRecordReaders));

    private static void LoadArt()
    {
        foreach (var layout in new[] { MapParts.LayoutOf(1), MapParts.LayoutOf(2) })
        {
            Resources.FindPicture(layout.Ground.Picture.Path);
        }

        Resources.Data<Dictionary<string, FigureClip>>(Resources.Data<FigureRig>("Figure/village_head").Motions);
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
}
