using System.Runtime.CompilerServices;

namespace Tavrel.GraphQLClient.Translation;

/// <summary>For the flat records whose kind says which of their optional members must be there.</summary>
internal static class WireValues
{
    public static T Required<T>(T? value, [CallerArgumentExpression(nameof(value))] string member = "")
        where T : struct => value ?? throw Missing(member);

    public static T Required<T>(T? value, [CallerArgumentExpression(nameof(value))] string member = "")
        where T : class => value ?? throw Missing(member);

    /// <summary>The member of the same name, whatever its number and letter case, in another enumeration.</summary>
    /// <exception cref="ArgumentOutOfRangeException">There is no member, or it has no namesake.</exception>
    public static T Namesake<T>(Enum? member)
        where T : struct, Enum =>
        member is not null && Enum.TryParse(Enum.GetName(member.GetType(), member), ignoreCase: true, out T namesake)
            ? namesake
            : throw new ArgumentOutOfRangeException(nameof(member), member, $"{typeof(T).Name} has no such member.");

    private static InvalidDataException Missing(string member) => new($"The kind of the record needs {member}.");
}
