using System.Collections.Frozen;
using System.Runtime.InteropServices;

namespace Tavrel.Chemistry.Perception;

/// <summary>The bonds and charges of a standard residue. Its atoms are numbered slots.</summary>
internal sealed class ResidueTemplate(SubstructureType kind)
{
    private static readonly FrozenDictionary<string, ResidueTemplate> ByName = Load();

    private readonly Dictionary<string, int> _slots = [];
    private readonly List<AtomicNumber> _elements = [];
    private readonly Dictionary<int, int> _charges = [];

    /// <summary>By slot, once the template is loaded: a look-up for each atom of a ribosome is felt.</summary>
    private int?[] _chargesBySlot = [];
    private readonly List<CovalentBond> _bonds = [];

    public SubstructureType Kind => kind;

    public int SlotCount => _elements.Count;

    /// <summary>Bonds between slots. A template is not changed once it is loaded.</summary>
    public ReadOnlySpan<CovalentBond> Bonds => CollectionsMarshal.AsSpan(_bonds);

    public static ResidueTemplate? Find(string residueName) =>
        ByName.GetValueOrDefault(residueName)
        // Simulation programs name the ends of a strand DA5 or U3.
        ?? (
            residueName is [_, .., '5' or '3']
            && ByName.GetValueOrDefault(residueName[..^1]) is { Kind: SubstructureType.Nucleic } template
                ? template
                : null
        );

    /// <summary>The slot of an atom, or -1 if the template does not know it.</summary>
    public int SlotOf(AtomHandle atom) =>
        _slots.TryGetValue(atom.Name, out var slot) && _elements[slot] == atom.Element ? slot : -1;

    /// <summary>Whether an atom of this name and element takes a slot of the template.</summary>
    public bool Knows(string name, AtomicNumber element) =>
        _slots.TryGetValue(name, out var slot) && _elements[slot] == element;

    public int? ChargeOf(int slot) => _chargesBySlot[slot];

    private static FrozenDictionary<string, ResidueTemplate> Load()
    {
        using var reader = new StreamReader(
            typeof(ResidueTemplate).Assembly.GetManifestResourceStream(typeof(ResidueTemplate), "ResidueTemplates.txt")!
        );
        var definitions = new Dictionary<string, string[]>();
        var templates = new Dictionary<string, ResidueTemplate>();
        while (reader.ReadLine() is { } line)
        {
            if (
                line.StartsWith('#')
                || line.Split(" : ") is not [var head, var body]
                || head.Split(' ') is not [var kind, .. var names]
            )
                continue;
            definitions[names[0]] =
            [
                .. body.Split(' ').SelectMany(item => item[0] == '@' ? definitions[item[1..]] : [item]),
            ];
            if (kind == "Fragment")
                continue;

            var template = new ResidueTemplate(Enum.Parse<SubstructureType>(kind));
            Array.ForEach(definitions[names[0]], template.Add);
            template._chargesBySlot = [.. Enumerable.Range(0, template.SlotCount).Select(template.ChargeInDefinition)];
            Array.ForEach(names, name => templates.Add(name, template));
        }

        return templates.ToFrozenDictionary();
    }

    private int? ChargeInDefinition(int slot) => _charges.TryGetValue(slot, out var charge) ? charge : null;

    private void Add(string item)
    {
        if (item.Split(':') is [var atom, var charge])
            _charges[Slot(atom)] = int.Parse(charge);
        else if (item.Split('|') is [var name, var alias])
            _slots[alias] = Slot(name);
        else
            AddPath(item.Trim('[', ']'), aromatic: item.StartsWith('['));
    }

    private void AddPath(string path, bool aromatic)
    {
        var atoms = path.Split('-', '=');
        var orders = path.Where(sign => sign is '-' or '=')
            .Select(sign => sign == '=' ? BondType.Double : BondType.Single);
        _bonds.AddRange(
            orders.Select((order, i) => new CovalentBond(Slot(atoms[i]), Slot(atoms[i + 1]), order, aromatic))
        );
    }

    private int Slot(string name)
    {
        if (_slots.TryAdd(name, _elements.Count) && Elements.TryParse(name == "SE" ? name : name[..1], out var element))
            _elements.Add(element);
        return _slots[name];
    }
}
