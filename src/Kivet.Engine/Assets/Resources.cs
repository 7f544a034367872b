namespace Kivet.Engine;

/// <summary>Pictures, art data and templates by resource path.</summary>
public static class Resources
{
    public static ArtPackage? Art { get; set; }

    public static TemplateCatalogue? Templates { get; set; }

    public static Picture? FindPicture(string path) => Art?.FindPicture(path);

    /// <summary>A picture that should be there. A missing one is logged as an error and draws nothing.</summary>
    public static Picture? Picture(string path)
    {
        var picture = FindPicture(path);
        if (picture is null)
        {
            Log.Error($"There is no picture \"{path}\".");
        }

        return picture;
    }

    /// <summary>Data that the art came with. Every caller gets the same instance, so treat it as read-only.</summary>
    public static T? FindData<T>(string path)
        where T : class => Art?.FindData<T>(path);

    public static T Data<T>(string path)
        where T : class => FindData<T>(path) ?? throw new InvalidOperationException($"There is no art data \"{path}\".");

    public static Template? FindTemplate(string path) => Templates?.Find(path);

    /// <summary>Instantiates a template that must be there.</summary>
    public static SceneObject Instantiate(string path, SceneObject? parent = null) =>
        (FindTemplate(path) ?? throw new InvalidOperationException($"There is no template \"{path}\".")).Instantiate(parent);
}
