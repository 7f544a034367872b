using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Kivet.Content;

public static class Yaml
{
    /// <summary>Reads a file whose keys are the camel-cased property names of <typeparamref name="T"/>.</summary>
    public static T Read<T>(string file)
    {
        var reader = new DeserializerBuilder().WithNamingConvention(CamelCaseNamingConvention.Instance).WithDuplicateKeyChecking().Build();
        try
        {
            return reader.Deserialize<T>(File.ReadAllText(file));
        }
        catch (YamlException error)
        {
            throw new ContentException(file, error.Start.Line, error.GetBaseException().Message);
        }
    }
}
