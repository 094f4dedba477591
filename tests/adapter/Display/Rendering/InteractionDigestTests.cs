/*
 * Draws the interactions of sample structures and compares them with a stored line count and hash.
 * Each case picks its atoms through Selected and its kinds through Kind, shows them as one
 * component on a RenderRig and reads back the parts, which are the dashes of the lines. Digest
 * writes the parts as text in drawing order, with floats as raw bits, and hashes the text, so a
 * single changed bit or a changed order fails the case.
 */
using System.Globalization;
using System.Numerics;
using System.Security.Cryptography;
using System.Text;
using Tavrel.Domain;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;
using static Tavrel.Adapter.Display.RenderingViewModel;
using static Tavrel.Adapter.Tests.Display.Rendering.Sketches;
using static Tavrel.Testing.Displays;

namespace Tavrel.Adapter.Tests.Display.Rendering;

/// <summary>
/// Holds every dash that real pockets draw, bit for bit and in order, so that faster detectors are seen to find
/// exactly what the ones before them found. A digest changes only when what is drawn changes.
/// </summary>
public sealed class InteractionDigestTests
{
    /// <summary>
    /// Beyond LigandKinds this has clashes, hydrophobic contacts and the hydrogen bonds between
    /// polymers.
    /// </summary>
    private static readonly Interaction.EInteractionType[] AllKinds =
    [
        Interaction.EInteractionType.HydrogenBonds,
        Interaction.EInteractionType.HydrogenBondsPolymerPolymer,
        Interaction.EInteractionType.PiStacking,
        Interaction.EInteractionType.Clash,
        Interaction.EInteractionType.Halogen,
        Interaction.EInteractionType.PiCation,
        Interaction.EInteractionType.Hydrophobic,
        Interaction.EInteractionType.SaltBridges,
        Interaction.EInteractionType.MetalCoordination,
        Interaction.EInteractionType.HalogenPi,
    ];

    /// <summary>The kinds that a load draws between a ligand and its pocket.</summary>
    private static readonly Interaction.EInteractionType[] LigandKinds =
    [
        Interaction.EInteractionType.HydrogenBonds,
        Interaction.EInteractionType.SaltBridges,
        Interaction.EInteractionType.PiStacking,
        Interaction.EInteractionType.PiCation,
        Interaction.EInteractionType.Halogen,
        Interaction.EInteractionType.HalogenPi,
        Interaction.EInteractionType.MetalCoordination,
    ];

    /// <remarks>
    /// A pocket is the atoms of the residues within 4.5 Å of the ligands, water left out, as a load's interactions
    /// are; the wide one keeps the water and reaches twice as far, so that every detector has work.
    /// </remarks>
    [Theory]
    [InlineData("1hpv.pdb.gz", "pocket", "ligand", 11, "01DD3740F283B2B7")]
    [InlineData("1hpv.pdb.gz", "pocket", "every", 55, "6499E10E07618347")]
    [InlineData("1hpv.pdb.gz", "wide", "every", 173, "143A3DDF122FA37F")]
    [InlineData("1hpv.pdb.gz", "protein", "every", 494, "53D1345C87ECFFE4")]
    [InlineData("4cup.cif.gz", "pocket", "ligand", 2, "2EC7C60A21BDBCC6")]
    [InlineData("4cup.cif.gz", "wide", "every", 283, "024B5820F160EC3F")]
    [InlineData("3mht.pdb.gz", "pocket", "ligand", 22, "B03323BB30A29E8E")]
    [InlineData("3mht.pdb.gz", "wide", "every", 170, "8F681BB6FB179C01")]
    public void A_pocket_draws_the_lines_that_it_always_has(
        string sample,
        string atoms,
        string kinds,
        int lines,
        string digest
    )
    {
        var rig = new RenderRig(Sample(sample));
        // This one flag picks the shorter list of kinds and also limits each kind to the ligand's
        // lines; a case with another word gets AllKinds without that limit.
        var ligandOnly = kinds == "ligand";
        rig.Show(
            Component(
                1,
                Selected(atoms),
                [.. (ligandOnly ? LigandKinds : AllKinds).Select(kind => Kind(kind, ligandOnly))]
            )
        );

        // The dashes of a line share its AtomGroups, so distinct groups count lines, while the
        // digest covers each dash. A wrong count means that lines were found or lost; a wrong
        // digest with the right count means that an end, a colour, a radius, a flag or the order
        // changed.
        var parts = rig.Lines().Interactions;
        Assert.Equal((lines, digest), (parts.DistinctBy(part => part.AtomGroups).Count(), Digest(parts)));
    }

    /// <summary>
    /// With ignoreSelf false the ligands stay in their own neighbourhood, so both sides of a
    /// contact are selected. A name other than "pocket" and "wide" falls through to the protein
    /// alone, without ligand or water.
    /// </summary>
    private static Filter Selected(string atoms)
    {
        Filter Shown() => OfEntry(1).HighestAltLoc();
        Filter Ligands() => Shown().Substructure(SubstructureFilterType.Ligand);
        return atoms switch
        {
            "pocket" => Shown()
                .ExceptFilter(Shown().Substructure(SubstructureFilterType.Solvent))
                .DistanceFilter(Ligands(), new Angstrom(4.5f), wholeResidue: true, ignoreSelf: false),
            "wide" => Shown().DistanceFilter(Ligands(), new Angstrom(9), wholeResidue: true, ignoreSelf: false),
            _ => Shown().Substructure(SubstructureFilterType.Protein),
        };
    }

    /// <summary>
    /// The kinds all borrow the size, colouring and scales of the hydrogen bond preset, so a change
    /// to that preset changes each digest.
    /// </summary>
    private static Interaction Kind(Interaction.EInteractionType type, bool ligandOnly) =>
        new(
            true,
            Interaction.HydrogenBond.Size,
            Interaction.HydrogenBond.Coloring,
            type,
            Interaction.HydrogenBond.BondScale,
            Interaction.HydrogenBond.GapScale,
            ligandOnly
        );

    internal static string Digest(IEnumerable<InteractionRenderData.InteractionPart> parts)
    {
        var text = new StringBuilder();
        foreach (var part in parts)
        {
            // The invariant culture keeps the text, and so the hash, the same whatever the
            // machine's language.
            text.Append(CultureInfo.InvariantCulture, $"{part.InteractionType}|{part.Visible}|{Bits(part.Radius)}|");
            text.Append(CultureInfo.InvariantCulture, $"{Bits(part.StartPosition)}|{Bits(part.EndPosition)}|");
            text.Append(CultureInfo.InvariantCulture, $"{Bits(part.Color)}|{Bits(part.LineStart)}|");
            text.Append(CultureInfo.InvariantCulture, $"{Bits(part.LineEnd)}|");
            text.AppendLine(string.Join('/', part.AtomGroups.Select(group => string.Join(',', group))));
        }

        // The first 16 hex digits are 8 of the hash's 32 bytes, the length of the digests in the
        // cases above.
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())))[..16];
    }

    /// <summary>
    /// Raw bits show differences that rounded decimals could hide: 1 becomes 3F800000, and minus
    /// zero 80000000 where zero is 00000000.
    /// </summary>
    private static string Bits(float value) => BitConverter.SingleToInt32Bits(value).ToString("X8");

    private static string Bits(Vector3 value) => $"{Bits(value.X)},{Bits(value.Y)},{Bits(value.Z)}";
}
