using System.Collections.Frozen;
using System.Collections.Immutable;

namespace Tavrel.Domain.Atoms;

/// <summary>The texts of an enumeration of standard names, whose codes run from 0 (a custom name) without gaps.</summary>
internal sealed class StandardNameTable<TCode>
    where TCode : struct, Enum
{
    private readonly FrozenDictionary<string, TCode> _codes;

    public StandardNameTable(Func<string, string> textOfMember)
    {
        Texts = ["", .. Enum.GetNames<TCode>().Skip(1).Select(textOfMember)];
        _codes = Texts
            .Zip(Enum.GetValues<TCode>(), KeyValuePair.Create)
            .Skip(1)
            .ToFrozenDictionary(StringComparer.OrdinalIgnoreCase);
    }

    /// <summary>Indexed by code.</summary>
    public ImmutableArray<string> Texts { get; }

    public bool TryGetCode(string text, out TCode code) => _codes.TryGetValue(text, out code);
}
