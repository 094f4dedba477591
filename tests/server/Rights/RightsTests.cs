/*
 * Checks each catalogued operation against a table of the lowest role that may use it. For each
 * role tried, a test takes a fresh stage, reads the database's change count, attempts the
 * operation, and compares both the answer and the count with what the table allows. The second
 * test repeats this on a public workspace for the two roles it is not shared with, where
 * PublicReads widens what may be answered. Roles are compared by their order in the enum, so
 * reordering it changes what the tests demand.
 */
using Tavrel.GraphQLClient;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Tests.Rights;

/// <summary>Every operation that the client can send, by everybody who could send it.</summary>
public sealed class RightsTests(StageServer server) : IClassFixture<StageServer>
{
    /// <summary>The lowest role that each operation serves.</summary>
    private static readonly Dictionary<Role, string> Table = new()
    {
        [Role.WithoutToken] = "GetVersion",
        [Role.Stranger] = """
            GetAllProjects GetOwnPermissions GetWorkspaceIdByCode AddProject AddWorkspace
            ClearActiveWorkspace ClearQueuedWorkspace Minimize OnUserEvent ConnectToRealtime
            """,
        [Role.Viewer] = """
            GetAllWorkspaces GetWorkspace GetWorkspaceCode GetWorkspacePermissions HavePermission DuplicateWorkspace
            SetActiveWorkspace OnWorkspaceEvent GetLigandTablePresets
            EstimateDownloadBytes GetModel QueryModels QueryModelRevisions GetFrames GetMoleculeBounds
            GetWorkspaceLigands QueryLigandsRevision ComputeMolecularSurface SurfaceElectrostaticDensities
            GetScene QueryScenes GetLastViewedScene SetLastViewedScene OnSceneChanged
            """,
        [Role.Editor] = """
            RenameWorkspace SetPermission SetWorkspaceSharingLevel AddTag UpdateTag RemoveTag
            CreateLigandTablePreset UpdateLigandTablePreset DeleteLigandTablePreset
            LoadMolecules LoadSmiles AddEntry RenameEntry DuplicateEntry ExtractEntryPart DeleteEntry AddModelVersion
            RateLigand TagLigands
            AddScene DuplicateScene RenameScene DeleteScene SetSceneOrders SetScenePointOfView SetEntryTransforms
            SetModelSerial SetFrameIndex
            ApplyScenePointOfViewAcrossScenes ApplyTransformAcrossScenes ApplyComponentsAcrossScenes
            AddComponents AddDefaultComponents ResetWithDefaultComponents ReplaceAllComponents RenameComponent
            DeleteComponent UpdateComponentFilter ToggleComponentHidden ToggleRepresentation SetVisualization
            SetVisualizations AddPolymerLigandInteractionComponents AddPolymerPolymerInteractionComponents
            RemoveCrossEntryInteractionComponents
            AddLigandRepresentation AddMultiSelectedLigand RemoveMultiSelectedLigand ClearMultiSelectedLigands
            AddDistanceAnnotations AddAngleAnnotations AddDihedralAngleAnnotations AddTextAnnotations
            AddLigandAnnotations AddInteractionAnnotations
            EditDistanceAnnotations EditAngleAnnotations EditDihedralAngleAnnotations EditTextAnnotations
            EditLigandAnnotations EditInteractionAnnotations EditImageAnnotations EditSoundAnnotations
            EditPlaybackAnnotations
            SetPropertyAnnotations RemovePropertyAnnotations DeleteAnnotations
            """,
        // A job serves only the user who started it, and on the stage that is the owner.
        [Role.Owner] = """
            DeleteWorkspace DeletePermission SetWorkspacePublic
            OnLoadingStatus OnSurfaceJobStatus OnMinimizationStatus CancelLoad CancelSurfaceJob
            ResolveLoadingReport DismissLoadingReport GetLoadMoleculesResult GetLoadWorkspaceResult
            GetMolecularSurfaceResult GetElectrostaticDensitiesResult GetMinimizationResult
            """,
        [Role.Nobody] = "LoadWorkspace",
    };

    /// <summary>
    /// What a public workspace answers to anybody, with a token or without, as to a viewer. The workspace's record
    /// comes without its join code.
    /// </summary>
    private static readonly string[] PublicReads = """
        GetWorkspace GetWorkspaceCode EstimateDownloadBytes GetModel QueryModels QueryModelRevisions GetFrames
        GetMoleculeBounds GetWorkspaceLigands QueryLigandsRevision GetScene QueryScenes OnWorkspaceEvent OnSceneChanged
        """.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// The names come from the client's catalogue by reflection, so a new operation becomes a test
    /// case by itself and fails until Table has a row for it.
    /// </summary>
    public static TheoryData<string> AllOperations => [.. Stage.Catalogue.Keys];

    /// <summary>
    /// SQLite's total_changes() counts the rows inserted, updated or deleted on a connection since
    /// it was opened. Only the difference between two readings means anything, and an update that
    /// writes the same value still counts.
    /// </summary>
    private long Changes =>
        server.Fixture.Get<Database>().Write(transaction => transaction.Scalar<long>($"SELECT total_changes()"));

    [Theory]
    [MemberData(nameof(AllOperations))]
    public async Task It_serves_those_who_may_and_changes_nothing_for_the_others(string operation)
    {
        // Split cuts at spaces and line breaks and compares whole names, so GetWorkspace does not
        // match GetWorkspaceCode. Assert.Single fails when an operation is in no row or in two,
        // which keeps the table complete and unambiguous.
        var lowest = Assert.Single(Table, row => row.Value.Split().Contains(operation)).Key;

        // The stage has no client for Nobody, and looking one up would throw. An operation in that
        // row is still tried by the five other roles and must serve none of them.
        foreach (var role in Enum.GetValues<Role>().Except([Role.Nobody]))
        {
            // A new stage for each role, because a served attempt such as DeleteWorkspace spoils
            // the workspace for the next one.
            var stage = await server.SetStage(operation);
            // Read after the stage is set, since preparing it writes to the database too.
            var before = Changes;

            var (refusal, answer) = await stage.Attempt(role, operation);

            // The comparison works both ways. For RenameWorkspace, whose lowest role is Editor, a
            // viewer gives false and must not be served, while an editor and an owner give true
            // and must be. A role that is wrongly refused therefore fails as surely as one that is
            // wrongly served.
            Assert.True(
                IsServed(role, lowest, refusal, answer) == role >= lowest,
                $"{role}: {refusal ?? "no refusal"}"
            );
            // An empty answer without a refusal also counts as not served, so the count is what
            // shows that such a call wrote nothing.
            Assert.True(role >= lowest || Changes == before, $"{role} changed something.");
            // Follows the jobs that the attempt started, so that their writes do not fall between
            // the next role's two readings.
            await stage.Clear();
        }
    }

    [Theory]
    [MemberData(nameof(AllOperations))]
    public async Task A_public_workspace_is_read_by_anybody_and_changed_by_those_it_is_shared_with(string operation)
    {
        var lowest = Assert.Single(Table, row => row.Value.Split().Contains(operation)).Key;
        var isPublicRead = PublicReads.Contains(operation);

        // These two have no share in the workspace, so what they are given comes from its being
        // public or from the operation's own row.
        foreach (var role in new[] { Role.WithoutToken, Role.Stranger })
        {
            var stage = await server.SetStage(operation, isPublic: true);
            var before = Changes;

            var (refusal, answer) = await stage.Attempt(role, operation);

            // GetScene needs a viewer, yet a stranger must get it here because it is a public
            // read. RenameWorkspace is neither within a stranger's role nor a public read, so it
            // must still fail.
            var mayServe = role >= lowest || isPublicRead;
            Assert.True(IsServed(role, lowest, refusal, answer) == mayServe, $"{role}: {refusal ?? "no refusal"}");
            // The join code must be blank here, or reading a public workspace would be enough to
            // join it.
            if (answer is WorkspaceModelWithOwner[] workspaces)
                Assert.All(workspaces, workspace => Assert.Equal("", workspace.Code));
            // This holds for public reads too: they are answered below the lowest role, and may
            // not write.
            Assert.True(role >= lowest || Changes == before, $"{role} changed something.");
            await stage.Clear();
        }
    }

    /// <summary>An operation for everybody with an account is served when it is not refused; others must tell something.</summary>
    private static bool IsServed(Role role, Role lowest, string? refusal, object? answer) =>
        refusal is null && (lowest == Role.Stranger && role != Role.WithoutToken || TellsAnything(answer));

    /// <summary>Lists leave out what the caller may not see, and another's job or report is as good as none.</summary>
    private static bool TellsAnything(object? answer) =>
        answer is not (null or false or Array { Length: 0 } or JobStatus { Done: true });
}
