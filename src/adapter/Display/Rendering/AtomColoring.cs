using System.Collections.Frozen;
using System.Numerics;
using Tavrel.Adapter.Display.Rendering.Interactions;
using Tavrel.Application.Logs;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Filtering;

namespace Tavrel.Adapter.Display.Rendering;

/// <param name="atom">The atom's index in its model.</param>
/// <param name="rank">Its place among the selected atoms of that model.</param>
internal delegate Vector3 AtomColor(int atom, int rank);

/// <summary>Turns a colouring into a function of one model's atoms, so that nothing is decided anew for each atom.</summary>
internal sealed class AtomColoring(
    ElementColors elementColors,
    SecondaryStructureColors secondaryStructureColors,
    ResidueColors residueColors,
    HydrogenBondingColors hydrogenBondingColors
)
{
    // Those above zero on the Kyte-Doolittle scale of hydropathy.
    private static readonly FrozenSet<ResidueName> HydrophobicResidues =
    [
        .. "ILE VAL LEU PHE CYS MET ALA".Split(' ').Select(name => new ResidueName(name)),
    ];

    /// <summary>Under its own lock: the components of a diff are coloured on several threads at once.</summary>
    private readonly HashSet<Coloring> _reported = [];

    /// <summary>A colouring that cannot be applied gives white, and is logged the first time.</summary>
    /// <param name="roles">By atom index; null when no hydrogen bonds were sought.</param>
    public AtomColor For(Coloring coloring, ModelAtoms model, PropertyMapping mapping, HydrogenBondRoles[]? roles) =>
        coloring switch
        {
            ElementType { CarbonColoring: { } carbons } => ByElement(model, For(carbons, model, mapping, roles)),
            ElementType => ByElement(model),
            Uniform uniform => Constant(uniform.UniformHexColor.ToFloat3Color()),
            SecondaryStructureColoring => (atom, _) =>
                secondaryStructureColors[model.SecondaryStructureTypes[atom]].ToFloat3Color(),
            ResidueType => (atom, _) => residueColors[model.ResidueNames[atom]].ToFloat3Color(),
            EnumeratedColors { Colors: [_, ..] colors } => (_, rank) => colors[rank % colors.Length].ToFloat3Color(),
            HydrogenBonding => ByRole(model, roles),

            // The potential colours a surface's vertices, never its atoms.
            ElectrostaticDensity => Constant(Vector3.Zero),
            PropertyPalette { Palette.Colors.Count: > 0 } palette => ByProperty(palette, model, mapping),
            _ => Unusable(coloring, coloring.ToString()),
        };

    public AtomColor ByElement(ModelAtoms model, AtomColor? carbons = null) =>
        (atom, rank) =>
            carbons is not null && model.AtomicNumbers[atom] == AtomicNumber.Carbon
                ? carbons(atom, rank)
                : elementColors[model.AtomicNumbers[atom]].ToFloat3Color();

    private static AtomColor Constant(Vector3 color) => (_, _) => color;

    private AtomColor ByRole(ModelAtoms model, HydrogenBondRoles[]? roles) =>
        (atom, _) =>
        {
            var role = roles?[atom] ?? HydrogenBondRoles.None;
            return hydrogenBondingColors
                .GetColor(
                    role.HasFlag(HydrogenBondRoles.Acceptor),
                    role.HasFlag(HydrogenBondRoles.Donor),
                    HydrophobicResidues.Contains(model.ResidueNames[atom]),
                    role.HasFlag(HydrogenBondRoles.Aromatic)
                )
                .ToFloat3Color();
        };

    private AtomColor ByProperty(PropertyPalette coloring, ModelAtoms model, PropertyMapping mapping)
    {
        var (source, palette, type) = coloring;
        if (!Enum.IsDefined(type))
            return Unusable(coloring, $"PaletteType.{type}");
        if (ValueOf(coloring, model, mapping) is not { } valueOf)
            return Unusable(coloring, $"PropertySource.{source} (PaletteType.{type})");
        if (type == PaletteType.Interpolated)
            return (atom, _) => palette[valueOf(atom)].ToFloat3Color();

        var isFraction = source is PropertySource.AtomSerial or PropertySource.Occupancy;
        var stretch = isFraction ? palette.Colors.Count - 1 : 1;
        return (atom, _) => palette[(int)(valueOf(atom) * stretch)].ToFloat3Color();
    }

    /// <returns>A fraction or an index of each atom; null when the palette cannot show the property.</returns>
    private static Func<int, float>? ValueOf(PropertyPalette coloring, ModelAtoms model, PropertyMapping mapping)
    {
        var interpolated = coloring.PaletteType == PaletteType.Interpolated;
        switch (coloring.PropertySource)
        {
            case PropertySource.AtomSerial:
                var serials = mapping.GetAtomSerialScale(model.EntrySerial, model.ModelSerial);
                return atom => serials(model.AtomSerials[atom]);
            case PropertySource.BFactor when interpolated:
                var bFactors = mapping.GetBFactorScale(model.EntrySerial, model.ModelSerial);
                return atom => bFactors(model.BFactors[atom].Value);
            case PropertySource.Occupancy:
                return atom => model.Occupancies[atom].Value;
            case PropertySource.ChainName when interpolated:
                return atom => mapping.GetChainNameNormalized(model.ChainNames[atom]);
            case PropertySource.ChainName:
                return atom => mapping.GetChainNameIndex(model.ChainNames[atom]);
            case PropertySource.ChainInstance:
                var chains = mapping.GetChainInstanceIndices(model.EntrySerial);
                return atom => chains[model.ChainNames[atom]];
            case PropertySource.ModelInstance:
                return _ => PropertyMapping.GetModelInstanceIndex(model.EntrySerial, model.ModelSerial);
            default:
                return null;
        }
    }

    private AtomColor Unusable(Coloring coloring, string reason)
    {
        bool isNew;
        lock (_reported)
            isNew = _reported.Add(coloring);
        if (isNew)
            Logging.Error("Error while applying coloring: {0}", reason);
        return Constant(Vector3.One);
    }
}
