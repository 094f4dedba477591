/*
 * Tests the replacement of one residue's side chain, from the template that
 * AminoAcidMutationLibrary reads to the model that MutateProteinResidue leaves in the store.
 * Templates are first checked by themselves for handedness, atom names and backbone lengths. The
 * mutation tests then take a new store with a sample protease from Protease, execute a mutation
 * and read the model back through the store and a snapshot. Atoms are found by index in a
 * snapshot's arrays, so indices have to be taken anew from the snapshot made after a mutation.
 */
using System.Numerics;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Tools.RotamerEditing;
using Tavrel.Application.Rotamers;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;
using Tavrel.Infrastructure.Persistence.Local;
using Tavrel.Infrastructure.Tools.LigandEditing;

namespace Tavrel.Infrastructure.Tests.Tools.RotamerEditing;

public sealed class ResidueMutationTests
{
    /// <summary>
    /// Shared by the tests here, which only read from it. The test of a missing resource builds its
    /// own library, so its failure cannot reach this one.
    /// </summary>
    private static readonly AminoAcidMutationLibrary Templates = new(new EmbeddedResourceText());

    /// <summary>
    /// Answers null for each name, which the library has to turn into a FileNotFoundException.
    /// </summary>
    private sealed class MissingResources : IResourceText
    {
        public Task<string?> LoadText(string name) => Task.FromResult<string?>(null);
    }

    /// <summary>Positive for the L configuration: the volume of CA's neighbours N, C and CB.</summary>
    private static float Handedness(Coordinate n, Coordinate ca, Coordinate c, Coordinate cb) =>
        Vector3.Dot(n.Value - ca.Value, Vector3.Cross(c.Value - ca.Value, cb.Value - ca.Value));

    private static readonly string[] Twenty =
    [
        .. "ALA ARG ASN ASP CYS GLN GLU GLY HIS ILE LEU LYS MET PHE PRO SER THR TRP TYR VAL".Split(' '),
    ];

    [Fact]
    public async Task Every_template_is_an_L_amino_acid_on_its_own_backbone()
    {
        // Lysine 45 of chain A in a measured structure supplies the sign that the templates must
        // match, so the test does not depend on which way round the cross product in Handedness is
        // taken.
        var protease = Samples.Model("1hpv.pdb.gz");
        var lysine = Enumerable
            .Range(0, protease.Data.Count)
            .Where(i => protease.Data.ResidueSerials[i].Value == 45 && protease.Data.ChainNames[i].Value == "A")
            .ToList();
        Coordinate Of(string name) =>
            protease.Trajectory.Frames[0].Coordinates[lysine.First(i => protease.Data.AtomNames[i].Value == name)];
        var fileSign = MathF.Sign(Handedness(Of("N"), Of("CA"), Of("C"), Of("CB")));
        // A sign of 0 would mean that the four atoms lie in one plane, and the comparison below
        // would then say nothing about configuration.
        Assert.NotEqual(0, fileSign);

        foreach (var name in Twenty)
        {
            // The lower-case name here and the upper-case one on the next line must both be found,
            // so lookup has to ignore case.
            Assert.True(await Templates.IsSupported(new ResidueName(name.ToLowerInvariant())));
            Assert.True((await Templates.Get(new ResidueName(name))).TryGetValue(out var template, out _));
            // A mutation keeps the residue's own backbone, so a backbone atom listed in the side
            // chain would appear twice in the result. CB is absent from this list because it
            // belongs to the side chain.
            Assert.DoesNotContain(
                template.SidechainAtoms,
                atom => atom.AtomName.Value is "N" or "CA" or "C" or "O" or "OXT"
            );
            Assert.InRange(Coordinate.Distance(template.Nitrogen, template.AlphaCarbon).Value, 1.40f, 1.52f);
            Assert.InRange(Coordinate.Distance(template.AlphaCarbon, template.Carbon).Value, 1.46f, 1.58f);
            // Glycine has no CB and so no handedness; without the continue, the search for CB
            // below would throw.
            if (name == "GLY")
            {
                Assert.Empty(template.SidechainAtoms);
                Assert.Empty(template.Bonds);
                continue;
            }
            var cb = template.SidechainAtoms.First(atom => atom.AtomName.Value == "CB").Coordinate;
            var sign = MathF.Sign(Handedness(template.Nitrogen, template.AlphaCarbon, template.Carbon, cb));
            Assert.True(fileSign == sign, $"{name} is not L");
        }
        var proline = (await Templates.Get(new ResidueName("pro"))).Match(t => t, e => throw e);
        // Proline's ring closes on the backbone, so its template needs a bond between CD and N.
        // Joining the two names accepts that bond in either direction.
        Assert.Contains(proline.Bonds, bond => bond.Atom1.Value + bond.Atom2.Value is "NCD" or "CDN");
    }

    [Fact]
    public async Task Names_outside_the_twenty_have_no_template_and_a_missing_resource_fails_every_call()
    {
        foreach (var name in new[] { "HIE", "ASX", "SEC", "LIG" })
        {
            Assert.False(await Templates.IsSupported(new ResidueName(name)));
            Assert.False((await Templates.Get(new ResidueName(name))).TryGetValue(out _, out var error));
            Assert.Equal("No mutation template for " + name, error.Message);
        }
        // The same cause surfaces in two ways: Get hands the exception back inside its result,
        // while IsSupported, which yields only a bool, throws it. Asking one instance twice shows
        // that the failure is not mistaken for an unsupported name on the second call.
        var missing = new AminoAcidMutationLibrary(new MissingResources());
        Assert.False((await missing.Get(new ResidueName("ARG"))).TryGetValue(out _, out var failure));
        Assert.IsType<FileNotFoundException>(failure);
        await Assert.ThrowsAsync<FileNotFoundException>(() => missing.IsSupported(new ResidueName("ARG")));
    }

    /// <summary>
    /// Builds a new store on each call, so a mutation in one test or loop pass does not show in
    /// another. The model returned is the one that Add gives back.
    /// </summary>
    private static async Task<(EditableModelRepository Store, EditableModel Model)> Protease()
    {
        var store = new EditableModelRepository(new MemoryEditableLigandDataStore());
        var model = new EditableModel(Samples.Model("1hpv.pdb.gz"), new EntrySerial(1));
        Assert.True((await store.Add(model)).TryGetValue(out var added, out _));
        return (store, added);
    }

    /// <summary>
    /// Returns indices into this data's atom arrays, in their stored order. The chain is part of
    /// the filter because another chain can use the same residue number.
    /// </summary>
    private static List<int> AtomsOf(EditableModelData data, int serial) =>
        [
            .. Enumerable
                .Range(0, data.AtomCount)
                .Where(i => data.ResidueSerials[i].Value == serial && data.ChainNames[i].Value == "A"),
        ];

    /// <summary>
    /// A real backbone's N–CA–C angle is rarely the template's: CB still stands at the template's own angles to the
    /// residue's N and C, which are the table's, and so does every angle of the side chain, on every residue tried.
    /// </summary>
    [Theory]
    [InlineData("ARG")]
    [InlineData("ASP")]
    [InlineData("GLU")]
    [InlineData("ILE")]
    [InlineData("TRP")]
    public async Task A_side_chain_keeps_its_angles_at_CB_on_backbones_of_every_shape(string residue)
    {
        var template = (await Templates.Get(new ResidueName(residue))).Match(t => t, e => throw e);
        var own = template.SidechainAtoms.ToDictionary(atom => atom.AtomName.Value, atom => atom.Coordinate);
        (own["N"], own["CA"], own["C"]) = (template.Nitrogen, template.AlphaCarbon, template.Carbon);
        // Each pair of template bonds that meet in an atom gives an angle. N-CA-CB and C-CA-CB are
        // appended because they need backbone bonds that the template does not list. N-CA-C is
        // left out on purpose of the comparison: the residue keeps its own, which may differ from
        // the template's.
        var angles = template
            .Bonds.SelectMany(first =>
                template.Bonds.Where(second => second != first).Select(second => (first, second))
            )
            .Select(pair => Shared(pair.first, pair.second))
            .OfType<(string, string, string)>()
            .Where(angle => own.ContainsKey(angle.Item1) && own.ContainsKey(angle.Item3))
            .Append(("N", "CA", "CB"))
            .Append(("C", "CA", "CB"))
            .Distinct()
            .ToList();
        var (worst, checkedAngles) = (0f, 0);
        foreach (var serial in new[] { 8, 25, 45, 50, 82, 90 })
        {
            // Each residue is mutated in an untouched model, so a side chain placed earlier in the
            // loop cannot affect the next one.
            var (store, _) = await Protease();
            await new MutateProteinResidue(store)
                .Execute(new(new ChainName("A"), new ResidueSerial(serial), InsertionCode.Empty, template))
                .FirstAsync();
            Assert.True((await store.Get()).TryGetValue(out var mutated));
            var after = mutated.CreateSnapshot();
            var placed = AtomsOf(after.Data, serial)
                .ToDictionary(i => after.Data.AtomNames[i].Value, i => after.Frame[i]);
            foreach (var (a, b, c) in angles)
            {
                // The same three names are measured in the mutated residue and in the template, so
                // only the shape is compared and the residue's place in the protein does not
                // matter. Keeping the maximum lets one assertion cover all the residues tried.
                worst = MathF.Max(worst, MathF.Abs(Angle(placed, a, b, c) - Angle(own, a, b, c)));
                checkedAngles++;
            }
        }
        Assert.True(worst < 2, $"{residue}: an angle {worst:F1}° from the template's");
        // Guards against a pass in which nothing was measured; six residues with the two appended
        // angles each already make 12.
        Assert.True(checkedAngles >= 12, $"{checkedAngles} angles");

        // Puts the shared atom in the middle and gives null when the bonds share none or join the
        // same two atoms; OfType then drops the nulls. CA-CB with CB-CG matches the first case and
        // gives CA, CB, CG. The same bonds in the other order match the last case and give CG, CB,
        // CA, the same angle from its other end.
        static (string, string, string)? Shared(ResidueMutationBond x, ResidueMutationBond y) =>
            (x.Atom1.Value, x.Atom2.Value, y.Atom1.Value, y.Atom2.Value) switch
            {
                var (a, b, c, d) when b == c && a != d => (a, b, d),
                var (a, b, c, d) when b == d && a != c => (a, b, c),
                var (a, b, c, d) when a == c && b != d => (b, a, d),
                var (a, b, c, d) when a == d && b != c => (b, a, c),
                _ => null,
            };

        static float Angle(IReadOnlyDictionary<string, Coordinate> at, string a, string b, string c)
        {
            var (u, v) = (at[a].Value - at[b].Value, at[c].Value - at[b].Value);
            return float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(u, v) / (u.Length() * v.Length()), -1, 1)));
        }
    }

    [Fact]
    public async Task A_lysine_becomes_an_arginine_on_its_own_backbone()
    {
        var (store, model) = await Protease();
        var before = model.CreateSnapshot();
        // Serial and position are recorded together before the mutation, so that the backbone can
        // be compared with them afterwards.
        var old = AtomsOf(before.Data, 45)
            .ToDictionary(i => before.Data.AtomNames[i].Value, i => (before.Data.AtomSerials[i], before.Frame[i]));
        var arg = (await Templates.Get(new ResidueName("ARG"))).Match(t => t, e => throw e);
        var mutate = new MutateProteinResidue(store);
        await mutate.Execute(new(new ChainName("A"), new ResidueSerial(45), InsertionCode.Empty, arg)).FirstAsync();

        Assert.True((await store.Get()).TryGetValue(out var mutated));
        var after = mutated.CreateSnapshot();
        var atoms = AtomsOf(after.Data, 45);
        Assert.All(atoms, i => Assert.Equal("ARG", after.Data.ResidueNames[i].Value));
        // The order matters as well as the names: the four backbone atoms come first, then the
        // side chain. Lysine's CE and NZ must be gone.
        Assert.Equal<string>(
            ["N", "CA", "C", "O", "CB", "CG", "CD", "NE", "CZ", "NH1", "NH2"],
            atoms.Select(i => after.Data.AtomNames[i].Value)
        );
        foreach (var name in new[] { "N", "CA", "C", "O" })
        {
            var i = atoms.First(atom => after.Data.AtomNames[atom].Value == name);
            // Compared without a tolerance: the backbone must keep its atom serials and its
            // positions exactly, not be rebuilt from the template.
            Assert.Equal(old[name], (after.Data.AtomSerials[i], after.Frame[i]));
        }
        var position = atoms.ToDictionary(i => after.Data.AtomNames[i].Value, i => after.Frame[i]);
        var serial = atoms.ToDictionary(i => after.Data.AtomNames[i].Value, i => after.Data.AtomSerials[i]);
        Assert.InRange(Coordinate.Distance(position["CA"], position["CB"]).Value, 1.50f, 1.56f);
        // Bonds are looked up by atom serial, not by index. CA-CB ties the new side chain to the
        // kept backbone, and CZ-NH1 lies wholly within the new atoms.
        Assert.NotNull(mutated.GetBond(serial["CA"], serial["CB"]));
        Assert.NotNull(mutated.GetBond(serial["CZ"], serial["NH1"]));
        // CB stands for the newly placed atoms, which must be classed as protein and have full
        // occupancy.
        var n = atoms.First(i => after.Data.AtomNames[i].Value == "CB");
        Assert.Equal(Tavrel.Domain.Substructures.SubstructureType.Protein, after.Substructures[n]);
        Assert.Equal(new Occupancy(1), after.Data.Occupancies[n]);
    }

    [Fact]
    public async Task A_refused_mutation_leaves_the_stored_model_as_it_was()
    {
        // The three refusals below run against this one store, so the checks at the end cover them
        // together.
        var (store, model) = await Protease();
        var before = model.CreateSnapshot().Data.AtomCount;
        var arg = (await Templates.Get(new ResidueName("ARG"))).Match(t => t, e => throw e);
        var mutate = new MutateProteinResidue(store);
        var missing = await Assert.ThrowsAsync<InvalidOperationException>(() =>
            mutate.Execute(new(new ChainName("Q"), new ResidueSerial(45), InsertionCode.Empty, arg)).FirstAsync()
        );
        Assert.Equal("Residue is not part of the editable model", missing.Message);

        // With N placed on CA, the direction from one to the other has no length, so the template
        // cannot be laid onto the residue's backbone.
        var collinear = arg with { Nitrogen = arg.AlphaCarbon }; // no plane
        var frame = await Assert.ThrowsAsync<InvalidOperationException>(() =>
            mutate.Execute(new(new ChainName("A"), new ResidueSerial(45), InsertionCode.Empty, collinear)).FirstAsync()
        );
        Assert.Equal("Backbone atoms cannot define a coordinate frame", frame.Message);

        // The geometry is valid here and only the added bond is wrong: no atom is called XX, so
        // the mutation fails when it looks up that end.
        var unknownBond = arg with
        {
            Bonds =
            [
                .. arg.Bonds,
                new(new AtomName("CZ"), new AtomName("XX"), Tavrel.Domain.Bonding.BondType.Single, false),
            ],
        };
        await Assert.ThrowsAsync<KeyNotFoundException>(() =>
            mutate
                .Execute(new(new ChainName("A"), new ResidueSerial(45), InsertionCode.Empty, unknownBond))
                .FirstAsync()
        );
        Assert.True((await store.Get()).TryGetValue(out var found));
        var stored = found.CreateSnapshot();
        Assert.Equal(before, stored.Data.AtomCount);
        // The atom count alone would miss a residue that was only renamed, so the names are
        // checked as well.
        Assert.All(AtomsOf(stored.Data, 45), i => Assert.Equal("LYS", stored.Data.ResidueNames[i].Value));
    }
}
