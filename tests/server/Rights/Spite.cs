/*
 * Makes the odd values that a Stage puts into a request when its Spite is set. Stage.ValueOf asks
 * Replaces about each value it builds, and Fills about optional members that have no known value.
 * Lists recurse: ListOf calls back into the stage for each element, which asks Replaces again. All
 * choices draw on one seeded generator, so a seed repeats its request only while the order of the
 * calls stays the same.
 */
using Tavrel.GraphQLClient;

namespace Tavrel.Server.Tests.Rights;

/// <summary>Draws arguments that fit the schema and little else.</summary>
public sealed class Spite(int seed)
{
    private const int MaxDepth = 3;

    /// <summary>
    /// Looked up by exact type. A type without an entry is left to the stage, which gives it its
    /// least value.
    /// </summary>
    private static readonly Dictionary<Type, object[]> Absurd = new()
    {
        [typeof(int)] = [0, -1, 2, 3, int.MaxValue, int.MinValue],
        [typeof(byte)] = [(byte)0, (byte)3, byte.MaxValue],
        [typeof(short)] = [(short)-1, short.MaxValue],
        [typeof(double)] = [0d, -1d, 1e-40, 3e38],
        [typeof(float)] = [0f, -1f, 1e-40f, 3e38f],
        [typeof(bool)] = [false],
        [typeof(string)] = ["", " ", "\0", "😀\n", "../x"],
        [typeof(Guid)] = [Guid.Empty],
        [typeof(AtomSerialRange)] = [.. Scalars().Select(text => new AtomSerialRange(text))],
        [typeof(MoleculeTransform)] = [.. Scalars().Select(text => new MoleculeTransform(text))],
    };

    private readonly Random _random = new(seed);
    /// <summary>
    /// How many calls of ListOf are under way, counted across the recursion through the stage.
    /// </summary>
    private int _depth;

    /// <summary>Whether an optional member gets a value.</summary>
    public bool Fills() => _random.Next(4) > 0;

    /// <param name="isKnown">A sound value is mostly kept, so that a request gets past its first checks.</param>
    /// <param name="valueOf">Makes an element of a list.</param>
    public bool Replaces(Type type, bool isKnown, Func<Type, object?> valueOf, out object? value)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        var isOwnText = type == typeof(AtomSerialRange) || type == typeof(MoleculeTransform);
        // A known value is kept half the time for a list or a text scalar, and nine times in ten
        // otherwise. Without a known value, enums, lists and text scalars are always drawn, and
        // other types in the table one time in six. Null means that nothing is replaced.
        value =
            isKnown && _random.Next(type.IsArray || isOwnText ? 2 : 10) > 0 ? null
            : type.IsEnum ? Pick([.. Enum.GetValues(type).Cast<object>()])
            : type.IsArray ? ListOf(type.GetElementType()!, valueOf)
            : Absurd.TryGetValue(type, out var values) && (isKnown || isOwnText || _random.Next(6) == 0) ? Pick(values)
            : null;
        return value is not null;
    }

    /// <summary>
    /// Some of these are not the expected shape at all; others parse but hold reversed, extreme or
    /// mistyped numbers.
    /// </summary>
    private static string[] Scalars() =>
        [
            "",
            "null",
            "[]",
            "{}",
            """{"ranges":[[2]],"sets":[null]}""",
            """{"ranges":[[5,1]],"sets":7}""",
            """{"ranges":[],"sets":[1e30]}""",
            """{"ranges":[[-2147483648,2147483647]],"sets":[]}""",
            """{"position":{"x":1e99,"y":"a"},"rotation":[]}""",
            """{"position":{"x":0,"y":0,"z":0},"rotation":{"x":0,"y":0,"z":0,"w":0}}""",
        ];

    private object Pick(object[] values) => values[_random.Next(values.Length)];

    private Array ListOf(Type element, Func<Type, object?> valueOf)
    {
        // The depth is compared before it is raised, so lists at depths 0 to 2 may have elements
        // and a fourth level is always empty, which ends the recursion. The draw gives one element
        // half the time, two a third, none a sixth.
        var list = Array.CreateInstance(element, _depth++ < MaxDepth ? (int)Pick([0, 1, 1, 1, 2, 2]) : 0);
        for (var i = 0; i < list.Length; i++)
            list.SetValue(valueOf(element), i);
        _depth--;
        return list;
    }
}
