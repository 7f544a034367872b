using System.Reflection;

namespace Kivet.Engine;

/// <summary>The templates that an assembly declares with <see cref="TemplateAttribute"/>.</summary>
public sealed class TemplateCatalogue
{
    private const BindingFlags StaticMethods =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<string, MethodInfo> _single = [];

    // The same windows and pieces are built again and again, and making a delegate costs more than the rest of the lookup.
    private readonly Dictionary<string, Func<SceneObject>> _builds = [];
    private readonly List<(string Prefix, MethodInfo Method)> _families = [];

    public TemplateCatalogue(Assembly assembly)
    {
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(StaticMethods)))
        {
            foreach (var path in method.GetCustomAttributes<TemplateAttribute>().Select(attribute => attribute.Path))
            {
                if (path.EndsWith('*'))
                {
                    _families.Add((path[..^1], method));
                }
                else
                {
                    _single.Add(path, method);
                }
            }
        }
    }

    public Template? Find(string path)
    {
        if (_single.TryGetValue(path, out var single))
        {
            if (!_builds.TryGetValue(path, out var build))
            {
                _builds[path] = build = single.CreateDelegate<Func<SceneObject>>();
            }

            return new Template(path, build);
        }

        foreach (var (prefix, method) in _families.Where(family => path.StartsWith(family.Prefix, StringComparison.Ordinal)))
        {
            // Building is the only way to learn whether the family has this member, so the trial serves as the first instance.
            var build = method.CreateDelegate<Func<string, SceneObject?>>();
            if (build(path[prefix.Length..]) is { } trial)
            {
                SceneObject? unused = trial;
                return new Template(path, () => Interlocked.Exchange(ref unused, null) ?? build(path[prefix.Length..])!);
            }
        }

        return null;
    }
}
