namespace Kivet.Engine;

/// <summary>
/// Marks a static method that builds the template at a resource path. A path that ends in "*" stands for a family:
/// the method takes the rest of the path, and returns null for a name that it does not know.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}
