/*
 * Gives the model tests their common steps: adding, reading, rating and editing models through the
 * same API operations as a client. Read puts a model together from its record and its frames. Edit
 * builds on it: it reads the current version, cuts out the chosen atoms, lets the test change them
 * and sends the difference through Commit. Rate and Commit return the server's refusal instead of
 * throwing, so a test can expect one.
 */
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;
using Tavrel.GraphQLClient.Translation;
using LigandModel = Tavrel.GraphQLClient.LigandModel;

namespace Tavrel.Server.Tests.Entries;

/// <summary>Reads and edits the workspace's models as the client's tools do.</summary>
public abstract class ModelTests : ApiTests
{
    /// <summary>Ethanol's heavy atoms, and then the same turned by 90° about z and moved by 10 Å along it.</summary>
    protected const string TwoFrames = """
        3
        first
        C 0.0 0.0 0.0
        C 1.5 0.0 0.0
        O 2.0 1.3 0.0
        3
        second
        C 0.0 0.0 10.0
        C 0.0 1.5 10.0
        O -1.3 2.0 10.0

        """;

    /// <summary>
    /// Needs two requests, since the record holds the number of frames but not their coordinates.
    /// Throws unless exactly one model matches.
    /// </summary>
    protected async Task<Model> Read(int entry, int modelSerial = 1, Guid? workspace = null)
    {
        var record = (await Owner.Run(Operations.GetModel(workspace ?? Workspace, entry, modelSerial))).Single();
        var frames = await Owner.Run(Operations.GetFrames(record.Id, 0, record.TrajectoryLength));
        return record.ToDomain(Array.ConvertAll(frames, frame => frame.ToDomain()));
    }

    protected Task<LigandModel[]> Ligands(Guid? workspace = null) =>
        Owner.Run(Operations.GetWorkspaceLigands(workspace ?? Workspace));

    /// <summary>
    /// Returns the serial of the new entry, by which the other steps address the model.
    /// </summary>
    protected async Task<int> Add(Model model, params GraphQLClient.LigandPropertyOverrideInput[] overrides)
    {
        var added = await Owner.Run(
            Operations.AddEntry(
                new()
                {
                    WorkspaceId = Workspace,
                    Name = "Built",
                    Model = model.ToNewModelInput(),
                    LigandPropertyOverrides = overrides,
                }
            )
        );
        return added.EntryModel!.Serial;
    }

    /// <summary>
    /// The result is the reason for a refusal, or null when the rating was taken.
    /// </summary>
    protected Task<string?> Rate(LigandModel ligand, int? rating) =>
        Owner.Refusal(
            Operations.RateLigand(
                new()
                {
                    WorkspaceId = ligand.WorkspaceId,
                    EntrySerial = ligand.EntrySerial,
                    ModelSerial = ligand.ModelSerial,
                    AtomSerialRange = ligand.AtomSerialRange!,
                    Rating = rating,
                }
            )
        );

    /// <returns>Why the server refused, or null.</returns>
    protected Task<string?> Commit(int entry, ModelDiff diff, AtomSerialRange? edited = null) =>
        Owner.Refusal(
            Operations.AddModelVersion(
                new()
                {
                    WorkspaceId = Workspace,
                    EntrySerial = entry,
                    Input = diff.ToInput(ModelSerial.First),
                    AtomRange = edited?.ToScalar(),
                }
            )
        );

    /// <summary>Cuts the atoms out of the first frame, edits them and commits the difference.</summary>
    protected async Task Edit(int entry, AtomSerialRange? atoms, Action<EditableModel> edit)
    {
        var model = await Read(entry);
        // Without a range the whole model is cut out.
        var cut = model.GetData(atoms, frameIndex: 0);
        // The cut keeps the id and version of the whole model, against which the server checks the
        // diff. The last argument is the serial for the next new atom. It is taken from the whole
        // model, because one counted from the cut could belong to an atom outside it: with atoms 1
        // to 4 the next is 5, even if just atom 1 was cut out.
        var editable = new EditableModel(
            model.Id,
            model.Serial,
            cut.Data,
            new(cut.Substructures),
            new(cut.Bonds),
            new(cut.SecondaryStructures),
            model.MissingSequence,
            new([new Frame(cut.Coordinates)]),
            [],
            model.Metadata,
            model.Version,
            new EntrySerial(entry),
            atoms,
            model.GetMaxAtomSerial() + 1
        );
        edit(editable);
        // An edit made here must be accepted; a test that expects a refusal calls Commit itself.
        Assert.Null(await Commit(entry, editable.GenerateDiffWithOriginal(), atoms));
    }

    protected static AtomSerialRange Serials(params int[] serials) =>
        AtomSerialRange.Of(serials.Select(serial => new AtomSerial(serial)));

    /// <summary>
    /// Throws if the ligand lacks the property or has it twice.
    /// </summary>
    protected static string Property(LigandModel ligand, string key) =>
        ligand.ChemicalProperties.Single(pair => pair.Key == key).Value;
}
