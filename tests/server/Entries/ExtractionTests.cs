/*
 * Tests cutting part of an entry out into a new entry of the same workspace. Each test loads a
 * structure, extracts what a filter selects, and reads both entries again to compare them with the
 * state before. The new entry is expected at the next serial, entry + 1, which holds because the
 * loaded entry is the newest one. The Extract overloads lead to one API call and return its
 * refusal, or null on success.
 */
using Tavrel.Domain.Scenes.Filters;
using Tavrel.GraphQLClient;
using Tavrel.GraphQLClient.Translation;
using Tavrel.Server.Entries;

namespace Tavrel.Server.Tests.Entries;

public sealed class ExtractionTests : ModelTests
{
    private static FilterModelInput Ligand =>
        new() { Kind = EFilterKind.Substructure, SubstructureType = ESubstructureFilterType.Ligand };

    [Fact]
    public async Task A_ligand_leaves_its_protein_with_its_rating_and_its_place()
    {
        var entry = await Owner.Load(Workspace, "1hpv.pdb.gz");
        var (before, ligand) = (await Read(entry), Assert.Single(await Ligands()));
        await Rate(ligand, 5);

        Assert.Null(await Extract(entry, Ligand));

        var (rest, part) = (await Read(entry), await Read(entry + 1));
        // Taken from the model as it was before the cut, so the new entry is held against the
        // original atoms and positions.
        var expected = before.GetData(ligand.Atoms(), frameIndex: 0);
        Assert.Equal(expected.Data, part.Data);
        Assert.Equal(expected.Coordinates, part.Trajectory.Frames[0].Coordinates);
        // The ligand has 35 atoms, and the cut counts as one change to the entry that stays.
        Assert.Equal((before.AtomCount - 35, before.Version + 1), (rest.AtomCount, rest.Version));
        // The bonds of both sides add up to the old count, so none was lost at the cut.
        Assert.Equal(before.Bonding.Bonds.Count, rest.Bonding.Bonds.Count + part.Bonding.Bonds.Count);
        // Single shows that the ligand was moved and not copied.
        var moved = Assert.Single(await Ligands());
        Assert.Equal(
            (entry + 1, ligand.Name, 5, Property(ligand, "SMILES")),
            (moved.EntrySerial, moved.Name, moved.Rating, Property(moved, "SMILES"))
        );
    }

    [Fact]
    public async Task Both_sides_of_a_cut_keep_all_frames_and_get_properties_of_their_own()
    {
        var entry = await Owner.Load(Workspace, "ethanol.xyz", TwoFrames);

        // Takes atom 3 out of three, which leaves two atoms behind and one in the new entry.
        Assert.Null(await Extract(entry, FilterConverter.ToInput(new EnumeratedAtomsFilter([new(3)]))));

        Assert.Equal(["2", "1"], (await Ligands()).Select(ligand => Property(ligand, "NumAtoms")));
        // One value per frame: the atom's y in the first frame and then in the second.
        Assert.Equal(
            [1.3, 2],
            (await Read(entry + 1)).Trajectory.Frames.Select(frame => Math.Round(frame.Coordinates.Single().Value.Y, 3))
        );
        Assert.Equal(2, (await Read(entry)).FrameCount);
    }

    [Fact]
    public async Task Nothing_everything_and_a_foreign_scene_are_refused()
    {
        var entry = await Owner.Load(Workspace, "ethanol.xyz", TwoFrames);
        var foreign = (await Owner.Run(Operations.QueryScenes(null, await Owner.AddWorkspace())))[0].Id;

        // No entry has this serial yet, so the filter finds nothing to take.
        Assert.Contains("no atom", await Extract(entry + 1, Ligand));
        // The ligand is all that ethanol's entry holds, so taking it would leave the entry empty.
        Assert.Contains("without atoms", await Extract(entry, Ligand));
        Assert.Equal("There is no such scene.", await Extract(foreign, entry, [Ligand]));
    }

    /// <summary>The new entry's name is a name like any other, refused before the entry is cut.</summary>
    [Theory]
    [InlineData("\u202EtraP", "A name cannot hold the character U+202E:")]
    [InlineData("Part\0", "A name cannot hold the character U+0000:")]
    [InlineData("   ", "A name needs 1 to 512 characters.")]
    public async Task A_new_entry_name_that_no_person_types_is_refused_and_nothing_is_cut(string name, string refusal)
    {
        var entry = await Owner.Load(Workspace, "1hpv.pdb.gz");
        var before = await Read(entry);

        Assert.StartsWith(refusal, await Extract(entry, name, Ligand));

        var after = await Read(entry);
        // An unchanged version shows that the entry was not written at all, not merely that its
        // atoms are still there.
        Assert.Equal((before.AtomCount, before.Version), (after.AtomCount, after.Version));
        Assert.Equal(entry, Assert.Single(await Ligands()).EntrySerial);
    }

    private async Task<string?> Extract(int entry, params FilterModelInput[] filters) =>
        await Extract(entry, "Part", filters);

    /// <summary>
    /// Uses the first scene of the test's own workspace.
    /// </summary>
    private async Task<string?> Extract(int entry, string name, params FilterModelInput[] filters) =>
        await Extract((await Owner.Run(Operations.QueryScenes(null, Workspace)))[0].Id, entry, filters, name);

    /// <summary>
    /// Takes the scene explicitly, so that a test can pass one from another workspace.
    /// </summary>
    private Task<string?> Extract(Guid scene, int entry, FilterModelInput[] filters, string name = "Part") =>
        Owner.Refusal(
            Operations.ExtractEntryPart(
                new()
                {
                    Input = new()
                    {
                        WorkspaceId = Workspace,
                        SceneId = scene,
                        EntrySerial = entry,
                        Filters = filters,
                        NewEntryName = name,
                    },
                }
            )
        );
}
