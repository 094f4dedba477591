/*
 * Carries the tool panel's actions to the tool service and brings the results back into the view
 * model and the workspace. Reload, SelectTool, Run and TogglePin fire commands whose
 * subscriptions, made in the constructor, start the work. A run goes through BuildRunRequest,
 * which exports the chosen structures and gathers the arguments, then RunTool, then
 * ImportResultFiles, and ends by deleting the run on the service. Workspace and scene are captured
 * before the first await and handed down, so one run stays with one target. Failures end as an
 * error in the view model, and only those of the clean-up go to the log alone.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Common;
using Tavrel.Application.IO;
using Tavrel.Application.Logs;
using Tavrel.Application.Tools.Zund;
using Tavrel.Application.Web;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using static Tavrel.Adapter.Tools.Zund.ZundToolsViewModel;

namespace Tavrel.Adapter.Tools.Zund;

/// <summary>
/// Loads, pins and runs the assistant's structure tools, and loads what they make into the workspace. All its work
/// runs on the thread that calls it, and reports only through <see cref="ZundToolsViewModel"/> and the log.
/// </summary>
public sealed partial class ZundToolsController : IDisposable
{
    /// <summary>Output files whose format the loading flow reads.</summary>
    private static readonly HashSet<string> LoadableExtensions =
    [
        "pdb",
        "ent",
        "sdf",
        "mmcif",
        "cif",
        "pqr",
        "pdbqt",
        "smi",
        "smiles",
        "xyz",
        "mae",
        "moe",
        "pse",
        "gro",
    ];

    /// <summary>
    /// Thrown by Export, so it appears only when a structure has to be exported, not for each run
    /// without a workspace.
    /// </summary>
    private const string NoWorkspaceText = "Open a workspace first: the tools work on its structures.";

    /// <summary>
    /// Heads the list of files not added when the user may edit; ViewerFilesHeading takes its place
    /// otherwise.
    /// </summary>
    public const string FilesHeading = "Files:";

    /// <summary>Said when an output file was handed to the load and not added: {0} is its name, {1} the reason.</summary>
    public const string NotAddedText = "{0} was not added to the workspace: {1}";

    /// <summary>
    /// Fills {1} of NotAddedText when the load was cancelled, where the exception has no reason
    /// worth showing.
    /// </summary>
    public const string GivenUpText = "its load was given up.";

    /// <summary>A viewer runs a tool as anyone does, and gets its files listed rather than added.</summary>
    public const string ViewerFilesHeading = "Not added, as you may only view this workspace:";

    private readonly ZundToolsViewModel _viewModel;
    private readonly IZundToolsClient _client;
    private readonly IWorkspaceExportClient _export;
    private readonly LoadingViewModel _loading;
    private readonly NetworkViewModel _network;
    private readonly SelectionBuilderViewModel _selection;
    /// <summary>
    /// Asked by the SMILES export whether a failure only means that its workspace has ended.
    /// </summary>
    private readonly PutOutOfWorkspace _putOut;
    private readonly WorkspacePermissionViewModel _permission;
    /// <summary>
    /// The public methods only execute these commands, so after Dispose drops the subscriptions
    /// they no longer start work.
    /// </summary>
    private readonly ReactiveCommand _loadTools = new();
    private readonly ReactiveCommand<ZundTool> _selectTool = new();
    private readonly ReactiveCommand _run = new();
    private readonly ReactiveCommand _togglePin = new();
    private readonly CompositeDisposable _disposables = [];

    public ZundToolsController(
        ZundToolsViewModel viewModel,
        IZundToolsClient client,
        IWorkspaceExportClient export,
        LoadingViewModel loading,
        NetworkViewModel network,
        SelectionBuilderViewModel selection,
        PutOutOfWorkspace putOut,
        WorkspacePermissionViewModel permission
    )
    {
        (_viewModel, _client, _export, _loading, _network, _selection, _putOut, _permission) = (
            viewModel,
            client,
            export,
            loading,
            network,
            selection,
            putOut,
            permission
        );
        _loadTools.Subscribe(_ => LoadToolsAsync().Forget()).AddTo(_disposables);
        _selectTool.Subscribe(OnSelectTool).AddTo(_disposables);
        _run.Subscribe(_ => RunAsync().Forget()).AddTo(_disposables);
        _togglePin.Subscribe(_ => TogglePinAsync().Forget()).AddTo(_disposables);
    }

    /// <summary>The workspace and scene that one run or export works on, taken once when it starts.</summary>
    private readonly record struct Target(WorkspaceId Workspace, int SceneSerial, SceneId SceneId);

    public void Reload() => _loadTools.Execute(Unit.Default);

    public void SelectTool(ZundTool tool) => _selectTool.Execute(tool);

    public void Run() => _run.Execute(Unit.Default);

    public void TogglePin() => _togglePin.Execute(Unit.Default);

    public void AddSmilesFromSource(string argName, FileArgSelection selection) =>
        AddSmilesFromSourceAsync(argName, selection).Forget();

    public void Dispose()
    {
        // The subscriptions go before the commands that they listen to.
        _disposables.Dispose();
        _loadTools.Dispose();
        _selectTool.Dispose();
        _run.Dispose();
        _togglePin.Dispose();
    }

    private async Task LoadToolsAsync()
    {
        _viewModel.SetLoadingTools(true);
        // Drops the error of an earlier attempt, which would otherwise stay on show after a good
        // reload.
        _viewModel.SetError(null);
        try
        {
            _viewModel.SetTools(await _client.GetTools());
        }
        catch (Exception failure)
        {
            Logging.Error("Failed to load ZUND tools: {0}", failure);
            // A failed load empties the list, so tools from an earlier load are not left beside
            // the error.
            _viewModel.SetTools([]);
            _viewModel.SetError(failure.Message);
        }
        finally
        {
            _viewModel.SetLoadingTools(false);
        }
    }

    private async Task TogglePinAsync()
    {
        if (_viewModel.SelectedTool.CurrentValue is not { } tool)
            return;
        // Kept for the way back: the pin changes on screen at once, and returns to this value if
        // the service refuses it.
        var previous = tool.IsPinned;
        ApplyPinState(tool, !previous);
        try
        {
            // Sends the wanted state rather than a toggle, so the service ends up with what the
            // screen shows whatever it held before.
            await _client.SetPinned(tool.Id, !previous);
        }
        catch (Exception failure)
        {
            Logging.Error("Failed to update pin state for ZUND tool '{0}': {1}", tool.Id, failure);
            _viewModel.SetError(failure.Message);
            ApplyPinState(tool, previous);
        }
    }

    private void ApplyPinState(ZundTool tool, bool isPinned)
    {
        tool.IsPinned = isPinned;
        // The user may have selected another tool while the service was answering; the rollback
        // then corrects this tool and the list, but not the pin shown for the other one.
        if (ReferenceEquals(_viewModel.SelectedTool.CurrentValue, tool))
            _viewModel.SetSelectedToolIsPinned(isPinned);
        // The tool was changed in place, so a new array of the same tools is passed to give
        // observers a changed value.
        _viewModel.SetTools([.. _viewModel.Tools.CurrentValue]);
    }

    /// <summary>
    /// The scene's serial reads "0" when there is no scene.
    /// </summary>
    private void OnSelectTool(ZundTool tool) =>
        _viewModel.ApplySelectedTool(
            tool,
            BuildArgInputs(
                tool,
                _network.CurrentWorkspaceId.Value.ToString("D"),
                (_selection.Scene?.Serial.Value ?? 0).ToString(CultureInfo.InvariantCulture)
            )
        );

    /// <summary>
    /// Null unless there is both a scene and a workspace. Callers take it as a value and pass it
    /// on, so a later switch does not redirect their work.
    /// </summary>
    private Target? CurrentTarget() =>
        _selection.Scene is { } scene && _network.CurrentWorkspaceId != WorkspaceId.Empty
            ? new Target(_network.CurrentWorkspaceId, scene.Serial.Value, scene.Id)
            : null;

    private async Task RunAsync()
    {
        if (_viewModel.SelectedTool.CurrentValue is not { } tool)
            return;
        // Comes before the request is built, so that a refused argument already shows as a failed
        // run.
        _viewModel.ResetRunState();
        _viewModel.SetStatus(RunStatus.Running);

        IReadOnlyList<MultipartPart> parts;
        // Null is allowed: a tool without file arguments can run with no workspace, and its output
        // files are then listed instead of loaded.
        var target = CurrentTarget();
        try
        {
            // Has its own try because a failure here means that nothing was sent, and so there is
            // no run to delete.
            parts = await BuildRunRequest(tool, target);
        }
        catch (Exception failure)
        {
            Fail(failure.Message);
            return;
        }

        // Declared outside the try so that the clean-up can see it; it stays null when the service
        // gave no reply.
        string? runId = null;
        try
        {
            var reply =
                await _client.RunTool(tool.Id, parts)
                ?? throw new InvalidOperationException("The tool service gave no outcome for the run.");
            runId = reply.RunId;
            // Set before the import, so the result can be read even if a file is then refused.
            _viewModel.SetResult(FormatResult(reply.Result), ZundResultRows.Of(reply.Result));
            // Has to finish before the run is deleted below, as it fetches the files by the run's
            // id.
            await ImportResultFiles(reply, target);
            // Reached only when no load was refused, since ImportResultFiles throws in that case.
            _viewModel.SetStatus(RunStatus.Success);
        }
        catch (Exception failure)
        {
            Fail(failure.Message);
        }
        finally
        {
            // Runs after success and failure alike, as long as the service named the run.
            if (!string.IsNullOrEmpty(runId))
                await DeleteRun(runId);
        }
    }

    private void Fail(string message)
    {
        _viewModel.SetError(message);
        _viewModel.SetStatus(RunStatus.Failure);
    }

    /// <summary>
    /// Swallows its failure after logging it: a run that could not be cleaned up keeps the outcome
    /// already shown.
    /// </summary>
    private async Task DeleteRun(string runId)
    {
        try
        {
            await _client.DeleteRun(runId);
        }
        catch (Exception failure)
        {
            Logging.Warning("Failed to delete ZUND run {0}: {1}", runId, failure);
        }
    }

    /// <summary>
    /// Takes the arguments in the tool's order and exports files one after another. The first
    /// refusal or failed export throws and gives up the whole request.
    /// </summary>
    private async Task<IReadOnlyList<MultipartPart>> BuildRunRequest(ZundTool tool, Target? target)
    {
        var argValues = new JsonObject();
        var fileParts = new List<MultipartPart>();
        // Shared by all file arguments, because the names in the "args" field must each point to
        // one uploaded part. Ordinal, so A.pdb and a.pdb count as different.
        var usedFileNames = new HashSet<string>(StringComparer.Ordinal);
        foreach (var arg in tool.ArgsList ?? [])
        {
            // An argument without an input state is left out of the request.
            if (!_viewModel.ArgInputs.TryGetValue(arg.Name, out var state))
                continue;
            if (state.IsFile)
                await BuildFileParts(arg, state, argValues, fileParts, usedFileNames, target);
            else
                PutValue(arg, state, argValues);
        }

        // The values travel as one JSON text field, followed by the file parts that they refer to
        // by name.
        return [MultipartPart.Field("args", argValues.ToJsonString()), .. fileParts];
    }

    private async Task BuildFileParts(
        ZundToolArg arg,
        ArgInputState state,
        JsonObject argValues,
        List<MultipartPart> fileParts,
        HashSet<string> usedFileNames,
        Target? target
    )
    {
        var files = state.Files.Value;
        if (files.Count == 0)
        {
            // An optional argument without files is left out altogether, rather than sent as null
            // or an empty list.
            if (arg.IsRequired)
                throw new ArgumentException($"'{arg.Name}' requires at least one file.");
            return;
        }

        var names = new JsonArray();
        foreach (var selection in state.IsMultiFile ? files : files.Take(1))
        {
            var bytes = await Export(selection, target);
            // Two entries both called "1abc" in PDB format would otherwise clash; if the extension
            // is pdb, they go as 1abc.pdb and 1abc_2.pdb.
            var name = UniqueFileName(selection.FileName, usedFileNames);
            fileParts.Add(MultipartPart.File(arg.Name, bytes, name, null));
            names.Add(name);
        }

        // A list argument gets an array of names, a single one just the name. That name already
        // has the array as its parent, so it must be cloned; index 0 exists because an empty
        // choice returned above.
        argValues[arg.Name] = state.IsMultiFile ? names : names[0]!.DeepClone();
    }

    /// <summary>
    /// Each source needs its own part of the selection: atoms, a component serial or an entry
    /// serial. A missing serial throws, while missing atoms are passed as an empty collection.
    /// </summary>
    private Task<byte[]> Export(FileArgSelection selection, Target? target)
    {
        if (target is not { } at)
            throw new InvalidOperationException(NoWorkspaceText);
        return selection.Source switch
        {
            FileSourceKind.Selection => _export.ExportSelection(
                at.Workspace,
                at.SceneSerial,
                selection.Atoms ?? [],
                selection.Format
            ),
            FileSourceKind.Component => _export.ExportComponent(
                at.Workspace,
                at.SceneSerial,
                selection.ComponentSerial ?? throw new InvalidOperationException("The component has no serial."),
                selection.Format
            ),
            FileSourceKind.Entry => _export.ExportEntry(
                at.Workspace,
                at.SceneSerial,
                selection.EntrySerial ?? throw new InvalidOperationException("The entry has no serial."),
                selection.Format
            ),
            _ => throw new InvalidOperationException("Unknown file source."),
        };
    }

    /// <summary>
    /// Loads what the program reads into the workspace of the run; lists the rest, and those that failed. A viewer's
    /// run adds nothing, which the server would refuse: all its files are listed.
    /// </summary>
    /// <exception cref="InvalidOperationException">A file was handed to the load and not added, which says why.</exception>
    private async Task ImportResultFiles(ZundToolRunResult result, Target? target)
    {
        var notImported = new List<string>();
        var loads = new List<(string Name, Task Loaded)>();
        // Read once, so the decision for each file and the heading at the end agree even if the
        // permission changes during the import.
        var mayAdd = _permission.CanEdit.CurrentValue;
        foreach (var name in result.Filenames ?? [])
        {
            // Any one of these puts the file on the list without failing the run: no right to
            // edit, a format not loaded, no target, or no run id to fetch it by.
            if (!mayAdd || !IsLoadSupported(name) || target is not { } at || result.RunId is not { } runId)
            {
                notImported.Add(name);
                continue;
            }

            try
            {
                var bytes = await _client.GetRunFile(runId, name);
                // Lets the wait below resume asynchronously, instead of inside the call that
                // completes the load.
                var loaded = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
                // Only hands the bytes over; the outcome arrives through the completion source.
                // All files are handed over before the first is awaited.
                _loading.LoadFileBytes(
                    new LoadFileBytes(at.Workspace, at.SceneId, bytes, name, Extension(name), loaded)
                );
                // Added after the hand-over, so a file whose hand-over throws is listed once, by
                // the catch, and not awaited.
                loads.Add((name, loaded.Task));
            }
            catch (Exception failure)
            {
                Logging.Error("Failed to import ZUND output '{0}': {1}", name, failure);
                // A file that could not be fetched or handed over is listed and logged but does
                // not fail the run, unlike a load that was refused.
                notImported.Add(name);
            }
        }

        // The run is done only once what it made is in the workspace: a file that the load refused is no result.
        string? refusal = null;
        foreach (var (name, loaded) in loads)
        {
            try
            {
                // Rethrows the load's failure. Each load is awaited even after a refusal, so the
                // list is complete.
                await loaded;
            }
            catch (Exception failure)
            {
                notImported.Add(name);
                // Only the first refusal is kept as the run's error, while every refused file
                // joins the list. A cancelled load of out.pdb reads "out.pdb was not added to the
                // workspace: its load was given up."
                refusal ??=
                    failure is OperationCanceledException
                        ? string.Format(CultureInfo.InvariantCulture, NotAddedText, name, GivenUpText)
                        : string.Format(
                            CultureInfo.InvariantCulture,
                            NotAddedText,
                            name,
                            failure.GetBaseException().Message
                        );
            }
        }

        // Refused files were appended after the rest, so the list is put back in the service's
        // order: from a.pdb, b.txt and c.pdb with a.pdb refused, b.txt, a.pdb becomes a.pdb,
        // b.txt.
        var order = result.Filenames ?? [];
        notImported.Sort((one, other) => Array.IndexOf(order, one).CompareTo(Array.IndexOf(order, other)));
        // Comes before the throw, so the files are listed also when the run fails.
        _viewModel.SetOutputFileNames([.. notImported], mayAdd ? FilesHeading : ViewerFilesHeading);
        // RunAsync catches this and shows it as the run's failure.
        if (refusal is not null)
            throw new InvalidOperationException(refusal);
    }

    /// <summary>
    /// Lower-cased and without the dot: "Model.PDB" gives "pdb". A name without a dot is returned
    /// whole, and one that ends in a dot gives an empty string.
    /// </summary>
    public static string Extension(string? filename)
    {
        if (filename is null)
            return "";
        var dot = filename.LastIndexOf('.');
        return (dot < 0 ? filename : filename[(dot + 1)..]).ToLowerInvariant();
    }

    /// <summary>
    /// The set holds lower-case names and compares by case, so it relies on Extension to lower
    /// them; null is not supported.
    /// </summary>
    public static bool IsLoadSupported(string? filename) => LoadableExtensions.Contains(Extension(filename));

    private async Task AddSmilesFromSourceAsync(string argName, FileArgSelection selection)
    {
        // Holding the state itself lets the finally below clear the flag on the same object, even
        // if another tool is selected meanwhile.
        if (!_viewModel.ArgInputs.TryGetValue(argName, out var state))
            return;
        state.IsExporting.Value = true;
        var target = CurrentTarget();
        try
        {
            var text = Encoding.UTF8.GetString(await Export(selection, target));
            // Trimming also removes the "\r" of Windows line ends, and blank lines are dropped:
            // "CCO\r\n\r\nC\n" gives CCO and C.
            var lines = text.Split('\n').Select(line => line.Trim()).Where(line => line.Length > 0).ToList();
            if (lines.Count == 0)
                _viewModel.SetError($"No SMILES could be exported from '{selection.DisplayName}'.");
            else
            {
                // An argument for a single SMILES takes the first line and ignores the rest;
                // others add them all to their list.
                if (state.IsSingleSmiles)
                    _viewModel.SetSmilesText(argName, lines[0]);
                else
                    _viewModel.AddSmilesValues(argName, lines);
                // Only on this branch, so the message set above for an empty export stays.
                _viewModel.ClearEarlierFailure();
            }
        }
        catch (Exception failure)
        {
            // Without a target there is no workspace that could have ended. When the helper says
            // that the failure came with the workspace's end, no error is set here.
            if (
                target is { } at
                && await _putOut.EndedWithWorkspace(failure, $"The SMILES export for '{argName}'", at.Workspace)
            )
                return;
            Logging.Error("Failed to export SMILES for '{0}': {1}", argName, failure);
            _viewModel.SetError(failure.Message);
        }
        finally
        {
            // Also runs on the early return above, so the argument does not stay marked as
            // exporting.
            state.IsExporting.Value = false;
        }
    }
}
