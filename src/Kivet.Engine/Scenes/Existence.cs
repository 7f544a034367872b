using System.Diagnostics.CodeAnalysis;

namespace Kivet.Engine;

/// <summary>Asks a held reference whether there is still something behind it.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
