using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tavrel.GraphQLClient.Translation;

/// <summary>The default mapping of records to JSON, except that members of these names are read but never written.</summary>
public sealed class IgnorePropertiesResolver(IEnumerable<string> names) : DefaultJsonTypeInfoResolver
{
    private readonly HashSet<string> _names = [.. names];

    public bool Contains(string name) => _names.Contains(name);

    public override JsonTypeInfo GetTypeInfo(Type type, JsonSerializerOptions options)
    {
        var info = base.GetTypeInfo(type, options);
        foreach (var property in info.Properties.Where(property => Contains(property.Name)))
            property.ShouldSerialize = static (_, _) => false;
        return info;
    }
}
