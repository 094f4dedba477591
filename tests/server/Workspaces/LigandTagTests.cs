/*
 * Loads two molecules, tags their ligands over the API, removes one tag and reads the ligands
 * back. AddTag supplies the keys that Tag and the removal use, and the order of the Tag calls
 * decides which tag each ligand ends up with.
 */
using Tavrel.GraphQLClient;
using Tavrel.Server.Tests.Entries;

namespace Tavrel.Server.Tests.Workspaces;

public sealed class LigandTagTests : ModelTests
{
    [Fact]
    public async Task Removing_a_tag_takes_it_off_every_ligand_that_had_it()
    {
        await Owner.Load(Workspace, "ethanol.xyz", TwoFrames.Replace("second", "first", StringComparison.Ordinal));
        await Owner.Load(Workspace, "benzene.smi", "c1ccccc1 benzene");
        var (hit, lead) = (await AddTag("Toxic"), await AddTag("Keep"));
        var ligands = await Ligands();
        Assert.Equal(2, ligands.Length);

        await Tag([ligands[0]], lead);
        await Tag(ligands, hit);
        // The first ligand goes lead, hit, lead and the second only gets hit. Removing hit must
        // therefore leave lead on the first and null on the second.
        await Tag([ligands[0]], lead);
        await Owner.Run(Operations.RemoveTag(new() { WorkspaceId = Workspace, TagKey = hit }));

        Assert.Equal([lead, null], (await Ligands()).Select(ligand => ligand.TagKey));
    }

    private async Task<int> AddTag(string name) =>
        (await Owner.Run(Operations.AddTag(new() { WorkspaceId = Workspace, Name = name }))).Int!.Value;

    /// <summary>
    /// The three lists run in parallel: position i in each describes the same ligand.
    /// </summary>
    private Task Tag(LigandModel[] ligands, int key) =>
        Owner.Run(
            Operations.TagLigands(
                new()
                {
                    WorkspaceId = Workspace,
                    EntrySerials = [.. ligands.Select(ligand => ligand.EntrySerial)],
                    ModelSerials = [.. ligands.Select(ligand => ligand.ModelSerial)],
                    AtomSerialRanges = [.. ligands.Select(ligand => ligand.AtomSerialRange!)],
                    TagKey = key,
                }
            )
        );
}
