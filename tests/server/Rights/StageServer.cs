/*
 * Starts one server for a test class and builds the stages that its tests act on. InitializeAsync
 * makes a template workspace once; SetStage then has a new user duplicate it, invites the other
 * roles to the copy, and returns a Stage filled with arguments. Describe sets the values that suit
 * operations in general, and Specialise afterwards adds what a single operation needs. That order
 * matters, because the stage takes the last value that fits a name and type.
 */
using System.Text;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Substructures;
using Tavrel.GraphQLClient;
using Tavrel.GraphQLClient.Translation;
using Tavrel.Server.Tests.Jobs;

namespace Tavrel.Server.Tests.Rights;

/// <summary>One server, on which every attempt gets new users and a new copy of one workspace.</summary>
public sealed class StageServer : IAsyncLifetime
{
    /// <summary>
    /// PDB fields sit at fixed columns, so the runs of spaces are part of the data.
    /// </summary>
    private const string Ion = "HETATM    1 NA    NA A   1       0.000   0.000   0.000  1.00  0.00          NA\n";

    /// <summary>
    /// A protein residue and a second residue with one atom each, the smallest model here that
    /// offers a ligand beside a protein.
    /// </summary>
    private static readonly Model Complex = new ModelSketch()
        .Residue("GLY", SubstructureType.Protein)
        .Atom("CA")
        .Residue("LIG")
        .Atom("C1", new(4, 0, 0))
        .ToModel();

    /// <summary>
    /// Unset until InitializeAsync has run, which xUnit awaits before the tests of the class.
    /// </summary>
    private ApiClient _author = null!;
    private Guid _template;

    public ServerFixture Fixture { get; private set; } = null!;

    public async Task InitializeAsync()
    {
        Fixture = await ServerFixture.Start();
        _author = new ApiClient(Fixture, Fixture.CreateUser());
        _template = await _author.AddWorkspace();
        // Only the owner is given, which is enough because Describe and Prepare act as the owner.
        var stage = await Describe(_template, new() { [Role.Owner] = _author });
        // The order counts: DuplicateEntry needs the entry that AddEntry makes. Prepare throws on
        // a refusal, so a broken template fails here and not later in some test.
        foreach (var operation in "AddEntry DuplicateEntry AddDefaultComponents AddScene".Split())
            await stage.Prepare<object>(operation);
    }

    public async Task DisposeAsync() => await Fixture.DisposeAsync();

    /// <param name="isPublic">The workspace can be read by anybody.</param>
    public async Task<Stage> SetStage(string operation, bool isPublic = false)
    {
        // The invited user duplicates the template and so owns the copy. Attempts name the copy,
        // and the template stays as it was for the next stage.
        var owner = await _author.Invite(_template, level: 1);
        var workspace = (await owner.Run(Operations.DuplicateWorkspace(new() { Id = _template }))).WorkspaceModel!.Id;
        if (isPublic)
            await owner.Run(Operations.SetWorkspacePublic(new() { WorkspaceId = workspace, IsPublic = true }));
        // Level 1 stands for a viewer and level 2 for an editor. The client without a user sends
        // no token, and Nobody has no client, so an attempt in that role throws.
        var stage = await Describe(
            workspace,
            new()
            {
                [Role.WithoutToken] = new ApiClient(Fixture, null),
                [Role.Stranger] = new ApiClient(Fixture, Fixture.CreateUser()),
                [Role.Viewer] = await owner.Invite(workspace, level: 1),
                [Role.Editor] = await owner.Invite(workspace, level: 2),
                [Role.Owner] = owner,
            }
        );
        await Specialise(stage, operation, owner, workspace);
        return stage;
    }

    /// <summary>
    /// Names are matched without regard to case and together with the type, so one name can serve
    /// several operations. A parameter that no name here fits gets the least value of its type.
    /// </summary>
    private static async Task<Stage> Describe(Guid workspace, Dictionary<Role, ApiClient> users)
    {
        var stage = new Stage(users);
        stage.Set("workspaceId wid ws id guid", workspace);
        // A new workspace must already have a scene, since the first one is indexed even while the
        // template is still empty.
        var scenes = await users[Role.Owner].Run(Operations.QueryScenes(null, workspace));
        stage.Set("sceneId sid fromSceneId", scenes[0].Id);
        // The last scene, so that in a copy, which has the added scene as well, changes go from
        // one scene to another.
        stage.Set("toSceneIds", new[] { scenes[^1].Id });
        stage.Set("sceneIds", Array.ConvertAll(scenes, scene => scene.Id));
        // The template has no components when it is first described, and 0 then stands in; copies
        // have those from AddDefaultComponents.
        stage.Set("componentSerial", scenes[0].Components.FirstOrDefault()?.Serial ?? 0);
        stage.Set("entrySerial es ms", 1);
        // The duplicated entry, beside entry 1 above.
        stage.Set("otherEntries", new[] { 2 });
        stage.Set("frameIndex skip", 0);
        stage.Set("atomIndices", new[] { 0 });
        stage.Set("atomSerialRange range", Domain.Atoms.AtomSerialRange.Of(Complex.Data.AtomSerials[1]).ToScalar());
        stage.Set(
            "filters newFilters",
            FilterConverter.ToInput(new EnumeratedAtomsFilter([Complex.Data.AtomSerials[1]]))
        );
        // Both values stay in use under the one name, because they differ in type and the
        // parameter's type picks between them.
        stage.Set("model", Complex.ToNewModelInput());
        stage.Set("model", Complex.Data.ToInput());
        stage.Set("coordinates", Complex.Trajectory.Frames[0].ToInput());
        stage.Set("file", new GqlUpload("ion.pdb", new MemoryStream(Encoding.UTF8.GetBytes(Ion))));
        stage.Set("content", "?");
        return stage;
    }

    private static async Task Specialise(Stage stage, string operation, ApiClient owner, Guid workspace)
    {
        var record = (await owner.Run(Operations.GetWorkspace(workspace)))[0];
        var scene = (await owner.Run(Operations.QueryScenes(null, workspace)))[0];
        stage.Set("mids", record.Entries[0].Models);
        // Operations without a case manage with the general values. The patterns at the end match
        // by parts of the name, so a new operation with such a name falls under them.
        switch (operation)
        {
            case "GetWorkspaceIdByCode":
                stage.Set("codeValue", record.Code);
                break;
            case "SetPermission" or "DeletePermission":
                // Somebody apart from the stage's own users, so that the attempt does not alter
                // the rights of the role being tried.
                stage.Set("user", (await owner.Invite(workspace, level: 2)).User.Id);
                break;
            case "GetFrames":
                stage.Set("id", record.Entries[0].Models[0]);
                break;
            case "SurfaceElectrostaticDensities":
                stage.Set("mid", (await stage.Prepare<ModelModel[]>("GetModel"))[0].ElectrostaticMapIds[0]);
                break;
            case "DuplicateScene" or "OnSceneChanged":
                stage.Set("id", scene.Id);
                break;
            case "SetVisualization" or "ToggleRepresentation":
                // What is read back has another type than what is sent, so it goes through the
                // domain's visualization to become an input.
                stage.Set(
                    "visualization",
                    VisualizationConverter.ToInput(
                        VisualizationConverter.ToVisualization(scene.Components[0].Visualizations[0])
                    )
                );
                break;
            case "GetLastViewedScene":
                // Each role views a scene first, because an empty answer would count as not
                // served. Attempt is used, so a refusal is not raised here.
                foreach (var role in new[] { Role.Viewer, Role.Editor, Role.Owner })
                    await stage.Attempt(role, "SetLastViewedScene");
                break;
            case "RemoveMultiSelectedLigand":
                // Removing needs something to remove, so the owner adds it first.
                await stage.Prepare<object>("AddMultiSelectedLigand");
                break;
            case "RemovePropertyAnnotations":
                await stage.Prepare<object>("SetPropertyAnnotations");
                break;
            case var _ when operation.Contains("Preset"):
                stage.Set("projectId id", record.ProjectId);
                stage.Set(
                    "presetId",
                    (await stage.Prepare<CreateLigandTablePresetPayload>("CreateLigandTablePreset"))
                        .LigandTablePresetModel!
                        .Id
                );
                break;
            case var _ when operation.EndsWith("Result"):
                // One surface job stands in for every operation that asks for a result, including
                // those about loading or minimization.
                stage.Set("jobId", (await stage.Prepare<JobModel>("ComputeMolecularSurface")).Id);
                // Follows the job before its result is asked for. Clear keeps its steps, so the
                // test's own Clear follows the job again.
                await stage.Clear();
                break;
            case var _
                when operation.StartsWith("Cancel") || operation.EndsWith("Status") || operation.EndsWith("Report"):
                var job = stage.Set(
                    "jobId id",
                    await LoadingTests.Upload(owner, workspace, "water.pdb", LoadingTests.Fixable)
                );
                // Taken from the same upload as the job, so that the job and report numbers belong
                // together.
                stage.Set("reportId", (await LoadingTests.ReportOf(owner, job)).ReportId);
                // Cancels the load and waits for its outcome, or it would run on into the next
                // attempt.
                stage.Cleanup.Add(() => Task.WhenAll(owner.Run(Operations.CancelLoad(job)), owner.OutcomeOfLoad(job)));
                break;
        }
    }
}
