/*
 * Maps residue names to mutation templates: side-chain atoms, their bonds, and the coordinates of
 * N, CA and C. IsSupported and Get both await Initialize, which loads a JSON resource, joins its
 * items to the Definitions table by item name and has BuildTemplate turn each pair into a
 * template. The finished table is kept in _templates for later calls. If loading fails the field
 * stays null, so the next call tries again.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Tavrel.Application.Rotamers;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;

namespace Tavrel.Adapter.Tools.RotamerEditing;

/// <summary>
/// The side chains of the 20 standard amino acids, from the ligand builder's amino-acid items, whose heavy atoms
/// come first in the order named here. Built once, on first use; any thread.
/// </summary>
public sealed class AminoAcidMutationLibrary(IResourceText resources) : IResidueMutationLibrary
{
    public const string ResourceName = "BuilderItems_AminoAcids";

    /// <summary>
    /// Decides what counts as side chain in BuildTemplate: atoms with these names are left out of
    /// the added atoms, and bonds between two of them are dropped.
    /// </summary>
    private static readonly HashSet<string> BackboneNames = new(
        ["N", "CA", "C", "O", "OXT"],
        StringComparer.OrdinalIgnoreCase
    );

    /// <summary>
    /// Each number is an atom's position in the item's AtomicSymbols and Coordinates. For ALA, CB
    /// is atom 0, CA is 1 and N is 2. The numbers must follow the atom order of the resource: if
    /// that order changes, atoms get wrong names and a change within range raises no error.
    /// Side-chain pairs also set the order in which atoms are added. Lookup ignores case.
    /// </summary>
    private static readonly Dictionary<string, TemplateDefinition> Definitions = new(StringComparer.OrdinalIgnoreCase)
    {
        ["ALA"] = Definition("Alanine", Backbone(2, 1, 3, 4, 5), (0, "CB")),
        ["ARG"] = Definition(
            "Arginine",
            Backbone(8, 7, 9, 10, 11),
            (6, "CB"),
            (5, "CG"),
            (4, "CD"),
            (3, "NE"),
            (1, "CZ"),
            (0, "NH1"),
            (2, "NH2")
        ),
        ["ASN"] = Definition("Asparagine", Backbone(5, 4, 6, 7, 8), (3, "CB"), (1, "CG"), (2, "OD1"), (0, "ND2")),
        ["ASP"] = Definition("Aspartic Acid", Backbone(0, 1, 6, 7, 8), (2, "CB"), (3, "CG"), (4, "OD1"), (5, "OD2")),
        ["CYS"] = Definition("Cysteine", Backbone(0, 1, 4, 5, 6), (2, "CB"), (3, "SG")),
        ["GLN"] = Definition(
            "Glutamine",
            Backbone(6, 5, 7, 8, 9),
            (4, "CB"),
            (3, "CG"),
            (1, "CD"),
            (2, "OE1"),
            (0, "NE2")
        ),
        ["GLU"] = Definition(
            "Glutamic Acid",
            Backbone(0, 1, 7, 8, 9),
            (2, "CB"),
            (3, "CG"),
            (4, "CD"),
            (5, "OE1"),
            (6, "OE2")
        ),
        ["GLY"] = Definition("Glycine", Backbone(0, 1, 2, 3, 4)),
        ["HIS"] = Definition(
            "Histidine",
            Backbone(0, 1, 8, 9, 10),
            (2, "CB"),
            (3, "CG"),
            (7, "ND1"),
            (6, "CE1"),
            (5, "NE2"),
            (4, "CD2")
        ),
        ["ILE"] = Definition("Isoleucine", Backbone(5, 4, 6, 7, 8), (2, "CB"), (1, "CG1"), (0, "CD1"), (3, "CG2")),
        ["LEU"] = Definition("Leucine", Backbone(5, 4, 6, 7, 8), (3, "CB"), (1, "CG"), (0, "CD1"), (2, "CD2")),
        ["LYS"] = Definition("Lysine", Backbone(6, 5, 7, 8, 9), (4, "CB"), (3, "CG"), (2, "CD"), (1, "CE"), (0, "NZ")),
        ["MET"] = Definition("Methionine", Backbone(5, 4, 6, 7, 8), (3, "CB"), (2, "CG"), (1, "SD"), (0, "CE")),
        ["PHE"] = Definition(
            "Phenylalanine",
            Backbone(0, 1, 9, 10, 11),
            (2, "CB"),
            (3, "CG"),
            (4, "CD1"),
            (5, "CE1"),
            (6, "CZ"),
            (7, "CE2"),
            (8, "CD2")
        ),
        ["PRO"] = Definition("Proline", Backbone(7, 3, 1, 0, 2), (4, "CB"), (5, "CG"), (6, "CD")),
        ["SER"] = Definition("Serine", Backbone(0, 1, 4, 5, 6), (2, "CB"), (3, "OG")),
        ["THR"] = Definition("Threonine", Backbone(4, 3, 5, 6, 7), (1, "CB"), (2, "OG1"), (0, "CG2")),
        ["TRP"] = Definition(
            "Tryptophan",
            Backbone(0, 1, 12, 13, 14),
            (2, "CB"),
            (3, "CG"),
            (4, "CD1"),
            (5, "NE1"),
            (6, "CE2"),
            (7, "CZ2"),
            (8, "CH2"),
            (9, "CZ3"),
            (10, "CE3"),
            (11, "CD2")
        ),
        ["TYR"] = Definition(
            "Tyrosine",
            Backbone(0, 1, 10, 11, 12),
            (2, "CB"),
            (3, "CG"),
            (4, "CD1"),
            (5, "CE1"),
            (6, "CZ"),
            (7, "OH"),
            (8, "CE2"),
            (9, "CD2")
        ),
        ["VAL"] = Definition("Valine", Backbone(4, 3, 5, 6, 7), (1, "CB"), (0, "CG1"), (2, "CG2")),
    };

    /// <summary>Published whole by one assignment, so a reader never sees a partial table.</summary>
    private volatile Dictionary<string, ResidueMutationTemplate>? _templates;

    /// <summary>
    /// A failed load surfaces here as an exception, whereas Get turns it into a failed result.
    /// False means only that the loaded table lacks the name.
    /// </summary>
    public async Task<bool> IsSupported(ResidueName residueName)
    {
        await Initialize();
        return _templates!.ContainsKey(residueName.Value);
    }

    /// <summary>
    /// An unknown residue name and any exception from loading or building both come back as a
    /// failed Result, so the caller has one place to check.
    /// </summary>
    public async Task<Result<ResidueMutationTemplate>> Get(ResidueName residueName)
    {
        try
        {
            await Initialize();
            return _templates!.TryGetValue(residueName.Value, out var template)
                ? template
                : Result<ResidueMutationTemplate>.Fail(
                    new KeyNotFoundException("No mutation template for " + residueName.Value)
                );
        }
        catch (Exception error)
        {
            return Result<ResidueMutationTemplate>.Fail(error);
        }
    }

    /// <summary>
    /// Takes no lock: callers that arrive before the first assignment each build a full table, and
    /// the last one assigned stays. Once the field is set, calls return without loading.
    /// </summary>
    private async Task Initialize()
    {
        if (_templates is not null)
            return;
        var text =
            await resources.LoadText(ResourceName)
            ?? throw new FileNotFoundException(
                "Could not load amino-acid templates resource 'BuilderItems_AminoAcids'"
            );
        // Item names are matched without regard to case, and two items with the same name make
        // ToDictionary throw. A JSON null becomes an empty array, which then fails below as a
        // missing item.
        var items = (
            JsonSerializer.Deserialize(text, TemplateItemsJson.Default.BuilderItemJsonArray) ?? []
        ).ToDictionary(item => item.BuildItemName, StringComparer.OrdinalIgnoreCase);
        var templates = new Dictionary<string, ResidueMutationTemplate>(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, definition) in Definitions)
        {
            // All definitions must find their item; one missing name fails the whole table, so no
            // residue is supported rather than some. Items that no definition names are ignored.
            if (!items.TryGetValue(definition.BuildItemName, out var item))
                throw new InvalidDataException($"Missing amino-acid builder item '{definition.BuildItemName}'");
            templates.Add(name, BuildTemplate(new ResidueName(name), definition, item));
        }
        // Must stay the last step: other callers take a non-null field to mean that the table is
        // complete.
        _templates = templates;
    }

    /// <summary>
    /// Turns one item into a template, giving its numbered atoms the names of the definition.
    /// Side-chain atoms keep the definition's order, and coordinates are copied from the item
    /// without any transformation.
    /// </summary>
    internal static ResidueMutationTemplate BuildTemplate(
        ResidueName residueName,
        TemplateDefinition definition,
        BuilderItemJson item
    )
    {
        // The two arrays run in parallel, and one index reads both below. Equal lengths make an
        // index that fits one fit the other.
        if (item.AtomicSymbols.Length != item.Coordinates.Length)
            throw new InvalidDataException($"Invalid amino-acid template '{item.BuildItemName}'");
        // Holds only atoms that the definition names, so the bond loop can use a failed lookup to
        // recognise the others. An index used twice in a definition would throw here.
        var names = definition.AtomNames.ToDictionary(pair => pair.Index, pair => new AtomName(pair.Name));
        // Glycine has backbone names only, so its side chain comes out empty.
        AtomMutation[] sidechain =
        [
            .. definition
                .AtomNames.Where(pair => !BackboneNames.Contains(pair.Name))
                .Select(pair => new AtomMutation(
                    new AtomName(pair.Name),
                    ParseAtomicNumber(item.AtomicSymbols[pair.Index]),
                    ToCoordinate(item.Coordinates[pair.Index])
                )),
        ];
        var bonds = new List<ResidueMutationBond>();
        foreach (var bond in item.Bonds ?? [])
        {
            // A bond with an unnamed end is skipped. ALA names atoms 0 to 5, so a bond from 0 to 6
            // would not enter the template.
            if (!names.TryGetValue(bond.Atom1, out var atom1) || !names.TryGetValue(bond.Atom2, out var atom2))
                continue;
            // Both ends must be backbone for a bond to be dropped. In ALA, 1 to 2 joins CA and N
            // and goes, while 0 to 1 joins CB and CA and stays, which ties the side chain to the
            // backbone.
            if (BackboneNames.Contains(atom1.Value) && BackboneNames.Contains(atom2.Value))
                continue;
            // Reached only by bonds that are kept, so an unknown type on a skipped bond does no
            // harm. Aromaticity is carried as its own flag beside the type.
            var type = bond.BondType switch
            {
                1 => BondType.Single,
                2 => BondType.Double,
                3 => BondType.Triple,
                _ => throw new InvalidDataException("Unsupported mutation template bond type"),
            };
            bonds.Add(new ResidueMutationBond(atom1, atom2, type, bond.Aromatic));
        }
        // N, CA and C are in the same frame as the side-chain coordinates, which gives a user of
        // the template the backbone reference for them.
        return new ResidueMutationTemplate(
            residueName,
            GetCoordinate(definition, item, "N"),
            GetCoordinate(definition, item, "CA"),
            GetCoordinate(definition, item, "C"),
            sidechain,
            bonds
        );
    }

    /// <summary>
    /// First throws if the name is absent. Backbone supplies N, CA and C to each entry of
    /// Definitions; the comparison here is case-sensitive, unlike BackboneNames.
    /// </summary>
    private static Coordinate GetCoordinate(TemplateDefinition definition, BuilderItemJson item, string name) =>
        ToCoordinate(item.Coordinates[definition.AtomNames.First(pair => pair.Name == name).Index]);

    /// <summary>
    /// Keeps the parser's error as the inner exception, so the cause survives into the failed
    /// result of Get.
    /// </summary>
    private static AtomicNumber ParseAtomicNumber(string symbol) =>
        AtomicNumber.Parse(symbol).TryGetValue(out var number, out var error)
            ? number
            : throw new InvalidDataException($"Invalid atomic symbol '{symbol}'", error);

    private static Coordinate ToCoordinate(BuilderItemJson.Coord coordinate) =>
        new(coordinate.X, coordinate.Y, coordinate.Z);

    /// <summary>
    /// The arguments are atom indices in the order N, CA, C, O, OXT. All are plain integers, so the
    /// compiler does not catch a swap.
    /// </summary>
    private static (int, string)[] Backbone(int n, int ca, int c, int o, int oxt) =>
        [(n, "N"), (ca, "CA"), (c, "C"), (o, "O"), (oxt, "OXT")];

    /// <summary>
    /// Joins the two lists with the backbone first, the order that TemplateDefinition promises.
    /// </summary>
    private static TemplateDefinition Definition(
        string buildItemName,
        (int, string)[] backbone,
        params (int, string)[] sidechain
    ) => new(buildItemName, [.. backbone, .. sidechain]);

    /// <param name="AtomNames">The backbone first, then the side chain in the order its atoms are added.</param>
    internal readonly record struct TemplateDefinition(
        string BuildItemName,
        IReadOnlyList<(int Index, string Name)> AtomNames
    );

    /// <summary>What this library reads of a builder item.</summary>
    internal sealed record BuilderItemJson(
        string BuildItemName,
        string[] AtomicSymbols,
        BuilderItemJson.Coord[] Coordinates,
        BuilderItemJson.Bond[]? Bonds
    )
    {
        public sealed record Coord(float X, float Y, float Z);

        /// <summary>
        /// Atom1 and Atom2 count from zero, in the same numbering as the indices in Definitions.
        /// </summary>
        public sealed record Bond(int Atom1, int Atom2, int BondType, bool Aromatic);
    }
}

[JsonSourceGenerationOptions(PropertyNameCaseInsensitive = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(AminoAcidMutationLibrary.BuilderItemJson[]))]
internal sealed partial class TemplateItemsJson : JsonSerializerContext;
