/*
 * Wires a real ZundToolsController to real view models and to a tool service and an export client
 * that answer from memory. The constructor grants edit permission, builds the controller and shows
 * a first scene with serial 1, so a test begins with a workspace and a scene in place. A test sets
 * the answers on Client and Export, drives the controller through Select, ShowScene and
 * RunAndWait, and then reads the view model and the recorded calls. Both fakes write each call as
 * one line of text, so order and arguments can be compared as plain strings.
 */
using System.Text;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Tools.Zund;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Display;
using Tavrel.Application.IO;
using Tavrel.Application.Tools.Zund;
using Tavrel.Application.Web;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Tests.Tools.Zund;

/// <summary>The tools controller over a tool service and an export that answer from memory and record what they get.</summary>
internal sealed class ZundToolsRig : IDisposable
{
    public ZundToolsRig()
    {
        // Property initializers have run by now, but Selection has none, so it must be set before
        // the controller that takes it.
        Selection = new SelectionBuilderViewModel(new ToolsViewModel(), new FakeFrameProvider());
        Permission.SetCanEdit(true);
        Controller = new ZundToolsController(
            ViewModel,
            Client,
            Export,
            Loading,
            Network,
            Selection,
            PutOut,
            Permission
        );
        // Comes last, so that the controller is already built when the first scene reaches the
        // view models.
        ShowScene(Workspace, 1);
    }

    public WorkspaceId Workspace { get; } = WorkspaceId.NewId();
    public ZundToolsViewModel ViewModel { get; } = new();
    public Tools Client { get; } = new();
    public Exports Export { get; } = new();
    public LoadingViewModel Loading { get; } = new();
    public NetworkViewModel Network { get; } = new();
    public SelectionBuilderViewModel Selection { get; }
    public WorkspacePermissionViewModel Permission { get; } = new();

    /// <summary>The workspace stays open to the user: what fails here fails for its own reason.</summary>
    public PutOutOfWorkspace PutOut { get; } =
        new(
            new(),
            FakePorts.Of<IWorkspaceQuery>((_, _) => new WorkspaceModel[] { new(default, "", "", default, default) })
        );
    public ZundToolsController Controller { get; }

    /// <summary>
    /// Makes an empty scene with a fresh id on each call, so two calls with the same workspace and
    /// serial still give two different scenes. The same workspace with a new serial plays a change
    /// of scene; another workspace plays a change of workspace.
    /// </summary>
    public SceneDisplayModel ShowScene(WorkspaceId workspace, int serial)
    {
        var scene = new SceneDisplayModel(
            new SceneId(Guid.NewGuid()),
            new SceneSerial(serial),
            "Scene",
            [],
            [],
            new Dictionary<EntrySerial, MoleculeTransform>(),
            new Dictionary<EntrySerial, ModelSerial>(),
            SceneTransform.InitialTransform
        )
        {
            WorkspaceId = workspace,
        };
        // The network's workspace changes first, so that the view models never get a scene of a
        // workspace that is not yet the current one.
        Network.ChangeWorkspace(workspace);
        Selection.UpdateScene(scene);
        ViewModel.UpdateScene(scene);
        return scene;
    }

    public void Select(ZundTool tool) => Controller.SelectTool(tool);

    /// <summary>The fakes answer at once, so a run is over when the call returns, unless a test holds the service.</summary>
    public void RunAndWait()
    {
        Controller.Run();
        // Rules out only a run that is still going; whether it succeeded or failed is left to the
        // test. With an open Gate the run is still waiting here and this assertion fails.
        Assert.NotEqual(ZundToolsViewModel.RunStatus.Running, ViewModel.Status.CurrentValue);
    }

    public void Dispose() => Controller.Dispose();

    public sealed class Tools : IZundToolsClient
    {
        public ZundTool[] List { get; set; } = [];
        public ZundToolRunResult? Reply { get; set; } = new() { RunId = "run-1" };
        /// <summary>
        /// Looked up by file name alone; the run id is recorded but does not affect the answer.
        /// </summary>
        public Dictionary<string, byte[]> Files { get; } = [];
        /// <summary>
        /// The calls in the order they came, verb first, for example "pin t True" or "get run-1
        /// out.pdb".
        /// </summary>
        public List<string> Calls { get; } = [];
        /// <summary>
        /// Holds the arguments of the latest run only, since each run overwrites it.
        /// </summary>
        public string? SentArgs { get; private set; }
        public IReadOnlyList<MultipartPart> SentParts { get; private set; } = [];
        public Exception? PinFailure { get; set; }

        /// <summary>When set, a run waits for it.</summary>
        public TaskCompletionSource? Gate { get; set; }

        public Task<ZundTool[]> GetTools()
        {
            Calls.Add("list");
            return Task.FromResult(List);
        }

        public Task SetPinned(string toolId, bool isPinned)
        {
            Calls.Add($"pin {toolId} {isPinned}");
            // The call is recorded before it fails, so a refused pin still shows up in Calls.
            return PinFailure is { } failure ? Task.FromException(failure) : Task.CompletedTask;
        }

        public async Task<ZundToolRunResult?> RunTool(string toolId, IReadOnlyList<MultipartPart> parts)
        {
            // Recorded before the gate, so a test can read the call and its parts while the run is
            // held. The first part must hold the arguments as UTF-8 text; an empty list of parts
            // throws here.
            Calls.Add($"run {toolId}");
            (SentParts, SentArgs) = (parts, Encoding.UTF8.GetString(parts[0].Content));
            if (Gate is { } gate)
                await gate.Task;
            // Read after the gate, so a test may still change the reply while the run waits.
            return Reply;
        }

        public Task<byte[]> GetRunFile(string runId, string filename)
        {
            Calls.Add($"get {runId} {filename}");
            // A missing file gives a failed task and not a throw from the call itself, as a real
            // request would.
            return Files.TryGetValue(filename, out var bytes)
                ? Task.FromResult(bytes)
                : Task.FromException<byte[]>(new HttpRequestException("There is no such file."));
        }

        public Task DeleteRun(string runId)
        {
            Calls.Add($"delete {runId}");
            return Task.CompletedTask;
        }
    }

    public sealed class Exports : IWorkspaceExportClient
    {
        public List<string> Calls { get; } = [];
        public string Text { get; set; } = "ATOM";

        public Task<byte[]> ExportEntry(
            WorkspaceId workspaceId,
            int sceneSerial,
            int entrySerial,
            ExportFormat format
        ) => Answer($"entry {workspaceId.Value:D} {sceneSerial} {entrySerial} {format}");

        public Task<byte[]> ExportComponent(
            WorkspaceId workspaceId,
            int sceneSerial,
            int componentSerial,
            ExportFormat format
        ) => Answer($"component {workspaceId.Value:D} {sceneSerial} {componentSerial} {format}");

        /// <summary>
        /// Only the number of atoms is recorded, so a test cannot tell from Calls which atoms were
        /// sent.
        /// </summary>
        public Task<byte[]> ExportSelection(
            WorkspaceId workspaceId,
            int sceneSerial,
            IReadOnlyCollection<UniqueAtom> atoms,
            ExportFormat format
        ) => Answer($"selection {workspaceId.Value:D} {sceneSerial} {atoms.Count} {format}");

        private Task<byte[]> Answer(string call)
        {
            Calls.Add(call);
            return Task.FromResult(Encoding.UTF8.GetBytes(Text));
        }
    }
}
