/*
 * Tests the life of entries through the API: adding, copying, renaming, deleting, rating and
 * tagging, and reading frames and bounds. Most tests change the workspace as its owner, then query
 * it again and compare what is listed, and they read a refusal as text, where null means that the
 * operation succeeded. Serials are part of what is tested, so the order of the calls matters: a
 * refused or deleted entry shows in the number that the next one gets. The last test goes below
 * the API and calls the stores directly, to compare stored bytes.
 */
using System.Text;
using Tavrel.Chemistry.Reading;
using Tavrel.GraphQLClient;
using Tavrel.GraphQLClient.Translation;
using Tavrel.Protocol;
using Tavrel.Protocol.Models;
using Tavrel.Server.Entries;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Tests.Entries;

public sealed class EntryTests : ModelTests
{
    /// <summary>
    /// Each action spoils one thing in a valid input for the two atoms and one bond of Methanol,
    /// and the key names the case when it fails. For example, a B-factor column with one value is
    /// too short for two atoms, and a chain run of length 3 reaches past them.
    /// </summary>
    private static readonly Dictionary<string, Action<NewModelInput>> Damage = new()
    {
        ["a short column"] = model => model.BFactor = [1],
        ["an empty code"] = model => model.AltLoc[0] = "",
        ["an unknown name code"] = model => model.Atoms[0] = 9999,
        ["an unknown element"] = model => model.AtomicNumber[0] = 0,
        ["a repeated serial"] = model => model.AtomSerial[0] = 2,
        ["a run past the end"] = model => model.Chain = [0, 3],
        ["an unknown kind"] = model => model.Substructure = [99, 2],
        ["a bond to nowhere"] = model => model.Bonding.Atom2[0] = 2,
        ["a bond without a kind"] = model => model.Bonding.Kind = [],
        ["no frame"] = model => model.Trajectory = [],
        ["a short frame"] = model => model.Trajectory[0].X = [0],
        ["a position beyond fixed point"] = model => model.Trajectory[0].X[0] = 1e30,
        ["half a missing residue"] = model => model.MissingSequence.MissingResidueSerials = [1],
    };

    /// <summary>
    /// Built anew at each use, so a test may damage the input made from it without touching the
    /// next one. Without hydrogens its SMILES is CO, which a test below expects.
    /// </summary>
    private static Domain.Models.Model Methanol =>
        new ModelSketch().Atom("C1").Atom("O1", new(1.4f, 0, 0)).Bond().ToModel();

    [Fact]
    public async Task Serials_start_at_one_and_are_never_reused_and_every_change_is_announced()
    {
        // Subscribed before the first change, or the count at the end would miss events.
        using var events = await Owner.Subscribe(Operations.OnWorkspaceEvent(Workspace));

        Assert.Equal(1, await Add(Methanol));
        await Owner.Run(Operations.DuplicateEntry(new() { WorkspaceId = Workspace, EntrySerial = 1 }));
        await Owner.Run(Operations.DeleteEntry(new() { WorkspaceId = Workspace, EntrySerial = 2 }));
        // Serial 2 was given to the duplicate and then deleted. The next entry gets 3, so a freed
        // serial is not handed out again.
        Assert.Equal(3, await Add(Methanol));
        var renamed = await Owner.Run(
            Operations.RenameEntry(
                new()
                {
                    WorkspaceId = Workspace,
                    Serial = 3,
                    Name = "Last",
                }
            )
        );

        Assert.Equal(
            [(1, "Built"), (3, "Last")],
            renamed.WorkspaceModel!.Entries.Select(entry => (entry.Serial, entry.Name))
        );
        Assert.Equal([1, 3], (await Ligands()).Select(ligand => ligand.EntrySerial));
        // Asking for a model of the deleted entry gives an empty list, while deleting that entry a
        // second time is refused.
        Assert.Empty(await Owner.Run(Operations.GetModel(Workspace, 2, 1)));
        Assert.Equal(
            "There is no such entry.",
            await Owner.Refusal(Operations.DeleteEntry(new() { WorkspaceId = Workspace, EntrySerial = 2 }))
        );
        // Five changes succeeded: two additions, a duplication, a deletion and a renaming. The
        // refused deletion just before announces nothing.
        Assert.Equal(5, (await events.ReceivedTypes()).Count(type => type == nameof(WorkspaceChangedEvent)));
    }

    [Fact]
    public async Task Copies_of_an_entry_and_of_a_workspace_have_frames_and_ligands_of_their_own()
    {
        var entry = await Owner.Load(Workspace, "ethanol.xyz", TwoFrames);
        // Rated before any copy is made, so that both the duplicate and the copied workspace
        // should carry the 4 along.
        await Rate((await Ligands())[0], 4);
        var original = await Read(entry);
        var twin = (
            await Owner.Run(Operations.DuplicateEntry(new() { WorkspaceId = Workspace, EntrySerial = entry }))
        ).EntryModel!;
        var copy = (await Owner.Run(Operations.DuplicateWorkspace(new() { Id = Workspace }))).WorkspaceModel!.Id;

        // The source goes first, so whatever is read from the copy afterwards cannot lean on the
        // original's rows.
        await Owner.Run(Operations.DeleteWorkspace(new() { Id = Workspace }));
        await Rate((await Ligands(copy))[0], 1);

        Assert.Equal("ethanol (copy)", twin.Name);
        // Entry 1 of the copy was rated anew with 1, while entry 2 keeps the inherited 4: the two
        // ligands do not share a rating.
        Assert.Equal(
            [(copy, 1, 1), (copy, 2, 4)],
            (await Ligands(copy)).Select(l => (l.WorkspaceId, l.EntrySerial, l.Rating ?? 0))
        );
        foreach (var listed in (await Owner.Run(Operations.GetWorkspace(copy)))[0].Entries)
        {
            var model = await Read(listed.Serial, workspace: copy);
            Assert.Equal([model.Id.Value], listed.Models);
            Assert.Equal(original.Data, model.Data);
            Assert.Equal(original.Trajectory.Frames, model.Trajectory.Frames);
        }

        // The original's frames went with its workspace, although the copies still have theirs.
        Assert.NotNull(await Owner.Refusal(Operations.GetFrames(original.Id, 0, 1)));
    }

    [Fact]
    public async Task A_copied_ligand_keeps_what_it_is_told_to_and_has_the_rest_computed()
    {
        // The text given for MolWeight is nothing that a calculation would yield, so finding it
        // later proves that it was kept. SMILES is not given and has to be computed.
        LigandPropertyOverrideInput kept = new()
        {
            Name = "Hit",
            Rating = 3,
            ChemicalProperties = [new() { Key = "MolWeight", Value = "as before" }],
        };

        await Add(Methanol, kept);

        var ligand = Assert.Single(await Ligands());
        Assert.Equal(
            ("Hit", 3, "as before", "CO"),
            (ligand.Name, ligand.Rating, Property(ligand, "MolWeight"), Property(ligand, "SMILES"))
        );
    }

    [Fact]
    public async Task A_model_that_could_not_be_read_back_is_refused()
    {
        foreach (var (what, damage) in Damage)
        {
            var model = Methanol.ToNewModelInput();
            damage(model);
            var input = new AddEntryInput
            {
                WorkspaceId = Workspace,
                Name = what,
                Model = model,
            };
            // The assertion carries the case's name, since a bare failure inside the loop would
            // not tell which damage was accepted.
            Assert.True(await Owner.Refusal(Operations.AddEntry(input)) is not null, what);
        }

        // The refused additions used up no serial, so the first valid entry still gets 1.
        Assert.Equal(1, await Add(Methanol));
    }

    [Fact]
    public async Task Ligands_are_rated_and_tagged_all_or_nothing()
    {
        // Two residues of one atom each, 5 apart and without a bond, give two ligands in one
        // model.
        await Add(new ModelSketch().Atom("C1").Residue("TWO").Atom("N1", new(5, 0, 0)).ToModel());
        var (first, second) = (Serials(1).ToScalar(), Serials(2).ToScalar());
        var key = (await Owner.Run(Operations.AddTag(new() { WorkspaceId = Workspace, Name = "Follow up" }))).Int;

        Assert.Null(await Tag(key, first, second));
        Assert.Null(await Tag(null, first));
        // The range 1 to 2 spans both ligands and matches neither. The request also names the
        // second ligand, whose tag would be cleared if the valid half were applied.
        Assert.Equal("There is no such ligand.", await Tag(null, second, Serials(1, 2).ToScalar()));
        Assert.Equal("There is no such tag.", await Tag(key + 1, first));
        Assert.Null(await Rate((await Ligands())[0], 5));
        Assert.NotNull(await Rate((await Ligands())[0], 256));

        // The first ligand has its 5, as the 256 was refused, and no tag; the second still has the
        // tag that the failed request would have removed.
        Assert.Equal([(5, null), (null, key)], (await Ligands()).Select(ligand => (ligand.Rating, ligand.TagKey)));

        // The three arrays run in parallel, one position per ligand, and all point to entry 1 and
        // model 1. A null key removes the tag.
        Task<string?> Tag(int? tagKey, params AtomSerialRange[] atoms) =>
            Owner.Refusal(
                Operations.TagLigands(
                    new()
                    {
                        WorkspaceId = Workspace,
                        EntrySerials = [.. atoms.Select(_ => 1)],
                        ModelSerials = [.. atoms.Select(_ => 1)],
                        AtomSerialRanges = atoms,
                        TagKey = tagKey,
                    }
                )
            );
    }

    [Fact]
    public async Task Frames_come_in_windows_and_bounds_follow_the_frame_and_the_range()
    {
        var entry = await Owner.Load(Workspace, "ethanol.xyz", TwoFrames);
        var id = (await Read(entry)).Id;

        // Skipping one of two frames leaves one, although 50 are asked for: a window may reach
        // past the end.
        var window = await Owner.Run(Operations.GetFrames(id, skip: 1, take: 50));
        var bounds = await Owner.Run(Operations.GetMoleculeBounds(Workspace, entry, 1, 1, Serials(2, 3).ToScalar()));

        // Frame coordinates come as whole thousandths, so 1500 is the 1.5 that the bounds below
        // give as a plain number.
        Assert.Equal([0, 1500, 2000], Assert.Single(window).Y!);
        // Atoms 2 and 3 of the second frame have y of 1.5 and 2, hence the average of 1.75. Atom
        // 1, with y of 0, is outside the range and does not lower the minimum.
        Assert.Equal(
            [(-0.65, 1.75, 10), (-1.3, 1.5, 10), (0, 2, 10)],
            new[] { bounds.Average, bounds.Minimum, bounds.Maximum }.Select(p =>
                (Math.Round(p.X, 3), Math.Round(p.Y, 3), Math.Round(p.Z, 3))
            )
        );
        // Three requests without a result are refused: a negative start, frame index 2 where the
        // last is 1, and a serial that none of the three atoms has.
        Assert.NotNull(await Owner.Refusal(Operations.GetFrames(id, skip: -1, take: 1)));
        Assert.NotNull(await Owner.Refusal(Operations.GetMoleculeBounds(Workspace, entry, 1, 2, null)));
        Assert.NotNull(
            await Owner.Refusal(Operations.GetMoleculeBounds(Workspace, entry, 1, 0, Serials(9).ToScalar()))
        );
    }

    /// <summary>
    /// A load's first model is encoded on its parse's thread while the store's transaction begins; the store waits for
    /// that, or encodes it itself where it has not begun. Either way it stores what it would have encoded, frames too.
    /// </summary>
    [Fact]
    public async Task A_first_model_encoded_ahead_of_its_store_is_stored_as_the_store_would_encode_it()
    {
        var file = Server.Get<StructureReader>().Read(Encoding.ASCII.GetBytes(TwoFrames), "ethanol.xyz");
        var content = NewEntry.From(file);
        var (database, entries) = (Server.Get<Database>(), Server.Get<EntryStore>());
        var done = new Lazy<ModelStore.EncodedModel>(() => EntryStore.EncodeFirst(content));
        // Forces the encoding now, which stands for a parse thread that finished early. The second
        // Lazy stays untouched until the store asks for it.
        _ = done.Value;
        var notBegun = new Lazy<ModelStore.EncodedModel>(() => EntryStore.EncodeFirst(content));

        // The null case comes first and is the reference: there the store encodes the content by
        // itself.
        var stored = new[] { null, done, notBegun }
            .Select(first =>
            {
                var entry = database.Write(transaction =>
                    first is null
                        ? entries.Add(transaction, Workspace, content)
                        : entries.Add(transaction, Workspace, content, first)
                );
                var id = Assert.Single(entry.Models);
                var record = database.Read(transaction =>
                    transaction.First($"SELECT record, rowid FROM models WHERE id = {id}", row => (byte[])row[0])!
                );
                var frames = database.Read(transaction =>
                    transaction.Query(
                        $"SELECT record FROM frames WHERE model_id = {id} ORDER BY frame_index",
                        row => Convert.ToHexString((byte[])row[0])
                    )
                );
                Assert.Equal(2, frames.Count);
                var decoded = BinaryRecords.Decode<ModelDto>(record)!;
                Assert.Equal(id, decoded.Id);
                // Each stored model has an id of its own, so it is checked against its row and
                // then blanked; what remains must be equal in all three.
                decoded.Id = Guid.Empty;
                return (
                    Id: id,
                    Record: Convert.ToHexString(BinaryRecords.Encode(decoded)),
                    Frames: string.Join(' ', frames)
                );
            })
            .ToList();

        Assert.All(stored, each => Assert.Equal((stored[0].Record, stored[0].Frames), (each.Record, each.Frames)));
        // A Lazy keeps its first value, so equal ids prove that the store took the encoding it was
        // handed and did not make another.
        Assert.Equal(
            [done.Value.Model.Id.Value, notBegun.Value.Model.Id.Value],
            stored.Skip(1).Select(each => each.Id)
        );
        Assert.Equal(3, (await Owner.Run(Operations.GetWorkspace(Workspace)))[0].Entries.Length);
    }
}
