using System.Text.RegularExpressions;

namespace Tavrel.PrecompileProfile;

/// <summary>
/// The list's names of what the C# compiler generates for lambdas, local functions, closures and state machines. The
/// compiler numbers each after the place of its method among the members of its type, so a member added above it, or
/// moved, renames all that follow; the list names them by their method instead, with "@" in place of the number:
/// "&lt;Load&gt;d__@", "&lt;Rehearse&gt;b__@_0", "&lt;&gt;c__DisplayClass@Rehearse_0". The numbers within a
/// method stay, as they change only with that method's own code. Overloads of one name share their stable names, and a
/// name of the list then means the generated code of each.
/// </summary>
internal static partial class GeneratedNames
{
    /// <summary>The placeholder of a method's place among its type's members.</summary>
    public const char Place = '@';

    /// <summary>
    /// The stable name of a type or method that the compiler generated, or <paramref name="name"/> itself.
    /// </summary>
    /// <param name="memberNames">The names of the type's own methods, read only for a closure's class.</param>
    public static string Stable(string name, Func<IEnumerable<string>>? memberNames = null)
    {
        if (!name.Contains("__", StringComparison.Ordinal))
            return name;
        if (DisplayClass().Match(name) is { Success: true } closure)
            return Owner(memberNames, InClosure()) is { } method
                ? $"<>c__DisplayClass{Place}{method}_{closure.Groups["scope"].Value}{closure.Groups["arity"].Value}"
                : name;
        if (GenericLambdas().Match(name) is { Success: true } lambdas)
            return Owner(memberNames, Numbered()) is { } method
                ? $"<>c__{Place}{method}{lambdas.Groups["arity"].Value}"
                : name;
        var renamed = Numbered().Replace(name, $"${{head}}{Place}${{tail}}");
        return StateMachine().Replace(renamed, $"${{head}}{Place}");
    }

    /// <summary>Whether a line names a closure's class by its method's place, which only its members can replace.</summary>
    public static bool NamesAPlace(string line) => ClassByPlace().IsMatch(line);

    /// <summary>The method of the first member that a generated name ties to one, by the pattern given.</summary>
    private static string? Owner(Func<IEnumerable<string>>? memberNames, Regex pattern) =>
        (memberNames?.Invoke() ?? [])
            .Select(member => pattern.Match(member))
            .FirstOrDefault(match => match.Success)
            ?.Groups["method"]
            .Value;

    [GeneratedRegex(@"<>c__(?:DisplayClass)?\d")]
    private static partial Regex ClassByPlace();

    /// <summary>A closure's class: its method's place, then the scope's number within that method.</summary>
    [GeneratedRegex(@"^<>c__DisplayClass(?<place>\d+)_(?<scope>\d+)(?<arity>`\d+)?$")]
    private static partial Regex DisplayClass();

    /// <summary>The class of a generic method's lambdas that capture nothing, numbered by the method's place.</summary>
    [GeneratedRegex(@"^<>c__(?<place>\d+)(?<arity>`\d+)?$")]
    private static partial Regex GenericLambdas();

    /// <summary>A lambda or local function inside a closure's class, which names its method without a place.</summary>
    [GeneratedRegex(@"^<(?<method>[^<>]+)>[bg]__")]
    private static partial Regex InClosure();

    /// <summary>A lambda or a local function numbered by its method's place, then by its order within the method.</summary>
    [GeneratedRegex(@"(?<head><(?<method>[^<>]+)>(?:b__|g__[^|<>]*\|))(?<place>\d+)(?<tail>_\d+)")]
    private static partial Regex Numbered();

    /// <summary>A method's state machine, numbered by the method's place.</summary>
    [GeneratedRegex(@"(?<head><(?<method>[^<>]+)>d__)\d+")]
    private static partial Regex StateMachine();
}
