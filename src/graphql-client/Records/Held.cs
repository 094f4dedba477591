using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Tavrel.GraphQLClient;

/// <summary>The checks in the getters of object and list fields.</summary>
internal static class Held
{
    public static T Value<T>(T? value, [CallerMemberName] string member = "")
        where T : class => value ?? throw new MissingSchemaValueException(member);

    [return: NotNullIfNotNull(nameof(list))]
    public static T[]? Elements<T>(T[]? list, [CallerMemberName] string member = "")
        where T : class
    {
        foreach (var element in list ?? [])
            Value(element, member);
        return list;
    }
}

/// <summary>An answer lacks an object or list that the schema promises.</summary>
public sealed class MissingSchemaValueException(string member)
    : Exception($"{member} is null but it should not be null. Schema can be outdated.");
