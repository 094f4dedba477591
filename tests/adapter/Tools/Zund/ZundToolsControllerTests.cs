/*
 * Runs ZundToolsController from end to end against the fakes in ZundToolsRig: choosing files,
 * exporting them, sending the run, loading its outputs and deleting it on the server. A test
 * selects a tool, sets the client's Reply and Files, starts the run and then reads the view model
 * and the recorded calls. Outputs reach the workspace through OnLoadFileBytes, where the test
 * plays the loader and must complete Loaded, since the run's outcome depends on it. Other tests
 * cover pinning, SMILES export and a failed tool list.
 */
using Tavrel.Adapter.Tools.Zund;
using Tavrel.Application.IO;
using Tavrel.Application.Tools.Zund;
using Tavrel.Domain.Workspaces;
using static Tavrel.Adapter.Tools.Zund.ZundToolsViewModel;

namespace Tavrel.Adapter.Tests.Tools.Zund;

public sealed class ZundToolsControllerTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class for each test and disposes it afterwards, so no calls or view model
    /// state carry over between tests.
    /// </summary>
    private readonly ZundToolsRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// An optional argument gets an empty string as its default, since a null Default is what marks
    /// one as required.
    /// </summary>
    private static ZundToolArg FileArg(string name, string type = ZundArgType.File, bool isRequired = true) =>
        new()
        {
            Name = name,
            Type = type,
            Default = isRequired ? null : System.Text.Json.Nodes.JsonValue.Create(""),
        };

    /// <summary>
    /// The display name defaults to the same text for every serial, so two entries chosen this way
    /// compete for one file name.
    /// </summary>
    private static FileArgSelection Entry(int serial, string name = "structure") =>
        new(FileSourceKind.Entry, ExportFormat.Pdb, name, serial, null, null);

    [Fact]
    public void A_run_sends_the_arguments_then_the_files_loads_what_it_can_and_deletes_the_run()
    {
        var loads = new List<LoadFileBytes>();
        _rig.Loading.OnLoadFileBytes.Subscribe(load =>
        {
            loads.Add(load);
            // Completing Loaded tells the controller that the file was added.
            load.Loaded?.SetResult();
        });
        _rig.Select(new ZundTool { Id = "t", ArgsList = [FileArg("receptor"), FileArg("ligand")] });
        _rig.ViewModel.AddFileSelection("receptor", Entry(1));
        _rig.ViewModel.AddFileSelection("ligand", Entry(2));
        // The outputs cover three outcomes: two can be loaded, report.txt has an extension that is
        // not loaded, and missing.sdf could be loaded but has no bytes in Files below, so fetching
        // it fails.
        _rig.Client.Reply = new ZundToolRunResult
        {
            RunId = "run-1",
            Result = System.Text.Json.Nodes.JsonNode.Parse("""{"score": 1}"""),
            Filenames = ["OUT.PDB", "report.txt", "model.gro", "missing.sdf"],
        };
        _rig.Client.Files["OUT.PDB"] = [1];
        _rig.Client.Files["model.gro"] = [2];

        // The capture has to start before the run to catch the error that is logged during it.
        using var log = new LogCapture();
        _rig.RunAndWait();

        // Both entries are named structure, so the second becomes structure_2.pdb. The arguments
        // must carry the same names as the parts, because that is how a file is tied to its
        // argument.
        Assert.Equal("""{"receptor":"structure.pdb","ligand":"structure_2.pdb"}""", _rig.Client.SentArgs);
        // The first part holds the arguments, so it is skipped to leave only the files, in
        // argument order.
        Assert.Equal(
            [("receptor", "structure.pdb"), ("ligand", "structure_2.pdb")],
            _rig.Client.SentParts.Skip(1).Select(part => (part.Name, part.FileName!))
        );
        // The format is the extension in lower case: OUT.PDB loads as pdb.
        Assert.Equal(["pdb", "gro"], loads.Select(load => load.Format));
        Assert.All(loads, load => Assert.Equal(_rig.Workspace, load.WorkspaceId));
        // Files that did not reach the workspace are listed, whether they were of no loadable kind
        // or could not be fetched.
        Assert.Equal(["report.txt", "missing.sdf"], _rig.ViewModel.OutputFileNames.CurrentValue);
        // A file that cannot be fetched is only logged and the run still succeeds, unlike a file
        // that the loader rejects.
        Assert.Equal(RunStatus.Success, _rig.ViewModel.Status.CurrentValue);
        Assert.Equal("{\n  \"score\": 1\n}", _rig.ViewModel.Result.CurrentValue.ReplaceLineEndings("\n"));
        Assert.Equal([new ZundResultRow(0, "score", "1")], _rig.ViewModel.ResultRows.CurrentValue);
        // The delete must come last, after the output files have been fetched from the run.
        Assert.Equal("delete run-1", _rig.Client.Calls[^1]);
        Assert.Contains(log.Errors, line => line.StartsWith("Failed to import ZUND output 'missing.sdf'"));
    }

    /// <summary>
    /// The loader can refuse a file in two ways: a faulted Loaded gives its exception's message as
    /// the reason, and a cancelled one gives a fixed phrase.
    /// </summary>
    [Theory]
    [InlineData(false, "conformers.sdf was not added to the workspace: The file holds no readable atoms.")]
    [InlineData(true, "conformers.sdf was not added to the workspace: its load was given up.")]
    public void A_file_that_the_load_does_not_add_fails_the_run_with_the_reason(bool isGivenUp, string error)
    {
        _rig.Loading.OnLoadFileBytes.Subscribe(load =>
        {
            // The file that loads comes after the one that fails, so the test also shows that one
            // refusal does not stop the rest.
            if (load.FileName == "protonated.pdb")
                load.Loaded!.SetResult();
            else if (isGivenUp)
                load.Loaded!.SetCanceled();
            else
                load.Loaded!.SetException(new InvalidOperationException("The file holds no readable atoms."));
        });
        _rig.Select(new ZundTool { Id = "t" });
        _rig.Client.Reply = new ZundToolRunResult
        {
            RunId = "run-1",
            Result = System.Text.Json.Nodes.JsonNode.Parse("""{"conformers": 1}"""),
            Filenames = ["conformers.sdf", "protonated.pdb", "notes.txt"],
        };
        _rig.Client.Files["conformers.sdf"] = [1];
        _rig.Client.Files["protonated.pdb"] = [2];

        _rig.RunAndWait();

        Assert.Equal(
            (RunStatus.Failure, error),
            (_rig.ViewModel.Status.CurrentValue, _rig.ViewModel.Error.CurrentValue)
        );
        // The refused file joins the one that cannot be loaded, while protonated.pdb is left out
        // because it was added.
        Assert.Equal(["conformers.sdf", "notes.txt"], _rig.ViewModel.OutputFileNames.CurrentValue);
        // A failed run is deleted from the server as well.
        Assert.Equal("delete run-1", _rig.Client.Calls[^1]);
    }

    [Fact]
    public void A_viewer_s_run_gives_its_figures_and_lists_its_files_without_adding_any()
    {
        var loads = new List<LoadFileBytes>();
        _rig.Loading.OnLoadFileBytes.Subscribe(load =>
        {
            loads.Add(load);
            load.Loaded?.SetResult();
        });
        // Without edit permission the run itself is still allowed; only adding its files to the
        // workspace is not.
        _rig.Permission.SetCanEdit(false);
        _rig.Select(new ZundTool { Id = "t" });
        _rig.Client.Reply = new ZundToolRunResult
        {
            RunId = "run-1",
            Result = System.Text.Json.Nodes.JsonNode.Parse("""{"conformers": 2}"""),
            Filenames = ["conformers.sdf"],
        };
        // The bytes are on offer, so an empty list of loads comes from the permission and not from
        // a failed fetch.
        _rig.Client.Files["conformers.sdf"] = [1];

        _rig.RunAndWait();

        Assert.Empty(loads);
        Assert.Equal(RunStatus.Success, _rig.ViewModel.Status.CurrentValue);
        Assert.Equal(["conformers.sdf"], _rig.ViewModel.OutputFileNames.CurrentValue);
        Assert.Equal(ZundToolsController.ViewerFilesHeading, _rig.ViewModel.OutputFilesHeading);
        Assert.Equal([new ZundResultRow(0, "conformers", "2")], _rig.ViewModel.ResultRows.CurrentValue);
        // The files are not even fetched, only named under the viewer's heading.
        Assert.DoesNotContain(_rig.Client.Calls, call => call.StartsWith("get", StringComparison.Ordinal));
        Assert.Equal("delete run-1", _rig.Client.Calls[^1]);
    }

    [Fact]
    public void A_required_file_left_out_fails_before_anything_is_exported_or_sent()
    {
        _rig.Select(
            new ZundTool
            {
                Id = "t",
                ArgsList = [FileArg("structure_pdb"), FileArg("extra", ZundArgType.FileList, false)],
            }
        );
        _rig.RunAndWait();
        Assert.Equal("'structure_pdb' requires at least one file.", _rig.ViewModel.Error.CurrentValue);
        Assert.Equal(RunStatus.Failure, _rig.ViewModel.Status.CurrentValue);
        // Arguments are checked before any export or request, so a refused run leaves no trace on
        // the client or the exporter.
        Assert.Empty(_rig.Client.Calls);
        Assert.Empty(_rig.Export.Calls);

        // The failure was about the arguments before the file came, so it goes with them.
        _rig.ViewModel.AddFileSelection("structure_pdb", Entry(1));
        Assert.Equal((RunStatus.Idle, ""), (_rig.ViewModel.Status.CurrentValue, _rig.ViewModel.Error.CurrentValue));
        // An argument of the single file type holds one choice, so entry 3 replaces entry 1 and is
        // the only one exported.
        _rig.ViewModel.AddFileSelection("structure_pdb", Entry(3));
        _rig.RunAndWait();
        Assert.Equal("""{"structure_pdb":"structure.pdb"}""", _rig.Client.SentArgs);
        Assert.Single(_rig.Export.Calls);
        Assert.EndsWith(" 3 Pdb", _rig.Export.Calls[0]);
    }

    [Fact]
    public void A_run_that_outlasts_a_change_of_workspace_loads_into_the_workspace_it_started_in()
    {
        var loads = new List<LoadFileBytes>();
        _rig.Loading.OnLoadFileBytes.Subscribe(load =>
        {
            loads.Add(load);
            load.Loaded?.SetResult();
        });
        _rig.Select(new ZundTool { Id = "protonate" });
        _rig.Client.Reply = new ZundToolRunResult { RunId = "r", Filenames = ["protonated.pdb"] };
        _rig.Client.Files["protonated.pdb"] = [1];
        // The gate holds the fake client's reply back, which keeps the run open while the
        // workspace changes.
        var gate = _rig.Client.Gate = new TaskCompletionSource();

        // Run is used instead of RunAndWait because waiting here would block on the closed gate.
        _rig.Controller.Run();
        _rig.ShowScene(WorkspaceId.NewId(), 1);
        // The source was made without RunContinuationsAsynchronously, so the rest of the run can
        // finish inside this call and the assertion needs no wait.
        gate.SetResult();

        // The workspace must be noted when the run starts; reading it at load time would put the
        // file into the newly shown one.
        Assert.Equal(_rig.Workspace, Assert.Single(loads).WorkspaceId);
    }

    [Fact]
    public void A_reply_of_null_fails_without_a_delete_and_a_refused_pin_is_undone()
    {
        // With no reply there is no run identifier, so there is nothing to delete.
        _rig.Client.Reply = null;
        var tool = new ZundTool { Id = "t" };
        _rig.ViewModel.SetTools([tool]);
        _rig.Select(tool);
        _rig.RunAndWait();
        Assert.Equal(RunStatus.Failure, _rig.ViewModel.Status.CurrentValue);
        Assert.DoesNotContain(_rig.Client.Calls, call => call.StartsWith("delete"));

        _rig.Client.PinFailure = new HttpRequestException("Pins are off.");
        _rig.Controller.TogglePin();
        // The failed request must leave both the tool and the view model unpinned, with the
        // exception's message shown as the error.
        Assert.Equal(
            ("Pins are off.", false, false),
            (_rig.ViewModel.Error.CurrentValue, tool.IsPinned, _rig.ViewModel.SelectedToolIsPinned.CurrentValue)
        );
    }

    [Fact]
    public void Exported_smiles_fill_a_single_argument_with_the_first_line_and_a_list_with_all()
    {
        _rig.Select(
            new ZundTool
            {
                Id = "t",
                ArgsList =
                [
                    new ZundToolArg { Name = "query_smiles", Type = ZundArgType.String },
                    new ZundToolArg { Name = "ligands_smiles_list", Type = ZundArgType.List },
                ],
            }
        );
        // The export mixes line endings, padding and a blank line; trimming and dropping blanks
        // leaves three SMILES.
        _rig.Export.Text = "CCO\r\n  c1ccccc1 \n\nCCN\n";
        var selection = new FileArgSelection(FileSourceKind.Entry, ExportFormat.Smi, "1hpv", 1, null, null);
        // The failure of a run with the SMILES before is no longer the news once another is there.
        _rig.ViewModel.SetError("Open Babel cannot build this SMILES in 3D.");
        _rig.ViewModel.SetStatus(RunStatus.Failure);
        _rig.Controller.AddSmilesFromSource("query_smiles", selection);
        Assert.Equal((RunStatus.Idle, ""), (_rig.ViewModel.Status.CurrentValue, _rig.ViewModel.Error.CurrentValue));
        // A value already in the list shows that exported ones are appended to it and do not
        // replace it.
        _rig.ViewModel.AddSmilesValues("ligands_smiles_list", ["C"]);
        _rig.Controller.AddSmilesFromSource("ligands_smiles_list", selection);

        Assert.Equal("CCO", _rig.ViewModel.ArgInputs["query_smiles"].TextValue.Value);
        Assert.Equal(
            ["C", "CCO", "c1ccccc1", "CCN"],
            _rig.ViewModel.ArgInputs["ligands_smiles_list"].SmilesValues.Value
        );

        // An export of blanks alone yields no SMILES: it must report an error, clear the exporting
        // flag and leave the four values as they were.
        _rig.Export.Text = " \n\n";
        _rig.Controller.AddSmilesFromSource("ligands_smiles_list", selection);
        Assert.Equal("No SMILES could be exported from '1hpv'.", _rig.ViewModel.Error.CurrentValue);
        Assert.False(_rig.ViewModel.ArgInputs["ligands_smiles_list"].IsExporting.Value);
        Assert.Equal(4, _rig.ViewModel.ArgInputs["ligands_smiles_list"].SmilesValues.Value.Count);
    }

    [Fact]
    public void A_failed_list_load_leaves_an_empty_list_and_says_why()
    {
        var failing = new FailingTools();
        // This second controller takes the failing client but shares the rig's view model and
        // services, so its results are read from the rig.
        using var controller = new ZundToolsController(
            _rig.ViewModel,
            failing,
            _rig.Export,
            _rig.Loading,
            _rig.Network,
            _rig.Selection,
            _rig.PutOut,
            _rig.Permission
        );
        // The task from GetTools has already faulted, so the reload can finish before it returns
        // and the result is read straight away.
        controller.Reload();
        // The loading flag must go down on failure too, or the list would seem to load for ever.
        Assert.Equal(
            ([], false, "ZUND request failed (503)"),
            (
                _rig.ViewModel.Tools.CurrentValue,
                _rig.ViewModel.IsLoadingTools.CurrentValue,
                _rig.ViewModel.Error.CurrentValue
            )
        );
    }

    /// <summary>
    /// Answers only GetTools, with a failure; the other calls throw, so one made by mistake would
    /// not pass as a normal reply.
    /// </summary>
    private sealed class FailingTools : IZundToolsClient
    {
        /// <summary>
        /// The failure comes back in the task instead of being thrown at once, as it would from an
        /// asynchronous request.
        /// </summary>
        public Task<ZundTool[]> GetTools() =>
            Task.FromException<ZundTool[]>(new HttpRequestException("ZUND request failed (503)"));

        public Task SetPinned(string toolId, bool isPinned) => throw new NotSupportedException();

        public Task<ZundToolRunResult?> RunTool(string toolId, IReadOnlyList<Application.Web.MultipartPart> parts) =>
            throw new NotSupportedException();

        public Task<byte[]> GetRunFile(string runId, string filename) => throw new NotSupportedException();

        public Task DeleteRun(string runId) => throw new NotSupportedException();
    }
}
