/*
 * Follows commands of the ligand table through LigandsMenuController and the use cases to faked
 * repositories, mainly to see what happens when the server refuses. The constructor registers the
 * table and the frames, resolves the controller and connects the handlers by hand; a test then
 * sets an answer on the ports, calls a method of the table and waits for the effect. The work may
 * finish on other threads, so the tests poll with Wait.Until and lock the lists that they share
 * with callbacks. A refusal has to end in a failure tip, and a later command must still get
 * through.
 */
using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Scenes;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Display;
using Tavrel.Application.IO;
using Tavrel.Application.Models;
using Tavrel.Application.Persistence;
using Tavrel.Application.Projects;
using Tavrel.Application.Scenes;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Projects;
using Tavrel.Domain.Projects.LigandTablePresets;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using static Tavrel.Adapter.Tests.Workspaces.Ligands.LigandTableTests;

namespace Tavrel.Adapter.Tests.Workspaces.Ligands;

public sealed class LigandsMenuControllerTests : IDisposable
{
    /// <summary>
    /// Supplies the faked interfaces and builds the real classes on top of them. It also records
    /// the calls made to the fakes, which is what the tests count.
    /// </summary>
    private readonly FakePorts _ports = new();
    private readonly FakeFrameProvider _frames = new();
    /// <summary>
    /// Has a frame provider of its own, so advancing _frames drives what the controller waits for
    /// and not the table's shown list.
    /// </summary>
    private readonly LigandsMenuViewModel _table = new(new FakeFrameProvider());
    private readonly LigandsMenuController _controller;

    public LigandsMenuControllerTests()
    {
        // The table and the frames must be registered before the controller is resolved, or it
        // would be built on other instances than those the tests drive.
        _ports.Use(_table);
        _ports.Use<FrameProvider>(_frames);
        _controller = _ports.Get<LigandsMenuController>();
        var tools = _ports.Get<ToolsViewModel>();
        _controller.OnRateLigand(_table, _ports.Get<RateLigand>(), tools);
        _controller.OnTagLigands(_table, _ports.Get<TagLigands>(), tools);
        // The three edits of the tag list share this use case, which reads the list again after
        // each of them.
        var reread = _ports.Get<UpdateLigandTags>();
        _controller.OnAddTag(_table, _ports.Get<AddTag>(), reread, tools);
        _controller.OnRemoveTag(_table, _ports.Get<RemoveTag>(), reread, tools);
        _controller.OnUpdateTag(_table, _ports.Get<UpdateTag>(), reread, tools);
        _controller.OnDuplicateToEntry(_table, _ports.Get<DuplicateSelectionToEntry>(), tools);
        var display = _ports.Get<IDisplayScene>();
        _controller.OnAddMultiSelectedLigand(_table, _ports.Get<AddMultiSelectedLigand>(), display, tools);
        _controller.OnRemoveMultiSelectedLigand(_table, _ports.Get<RemoveMultiSelectedLigand>(), display, tools);
        _controller.OnClearMultiSelectedLigands(_table, _ports.Get<ClearMultiSelectedLigands>(), display, tools);
        _controller.OnUpdateModel(
            _table,
            _ports.Get<SetSceneCurrentModelSerial>(),
            _ports.Get<AddLigandRepresentation>(),
            display,
            tools
        );
        (_table.WorkspaceId.Value, _table.SceneId.Value) = (WorkspaceId.NewId(), SceneId.NewId());
        // Two rows give the tests the places 0 and 1, so that a second command can follow one that
        // was refused.
        _table.Update(
            [Row("MK1"), Row("HOH", entry: 2)],
            new Dictionary<EntrySerial, IReadOnlyList<ModelSerial>>(),
            new Dictionary<EntrySerial, int>(),
            []
        );
    }

    public void Dispose() => _controller.Dispose();

    /// <summary>
    /// The tips are read from here, so this must be the same instance that the constructor gave to
    /// the handlers.
    /// </summary>
    private ToolsViewModel Tools => _ports.Get<ToolsViewModel>();

    [Fact]
    public async Task A_refused_rating_or_tag_is_told_and_logged_and_the_next_is_still_sent()
    {
        using var log = new LogCapture();
        // Tests beside this one log refusals too: the ones that this one counts are its own.
        var (notYours, notForAViewer) = ($"Not yours to rate {Guid.NewGuid()}", $"Not for a viewer {Guid.NewGuid()}");
        // An exception given as the answer makes each call of that method fail with it.
        _ports.Answer<ILigandRepository>("RateLigand", new UnauthorizedAccessException(notYours));
        _ports.Answer<ILigandRepository>("TagLigands", new UnauthorizedAccessException(notForAViewer));

        // Two commands in a row: the second reaches the repository only if the first refusal has
        // not ended the subscription.
        _table.RateLigand(0, 4);
        _table.RateLigand(1, 2);
        await Wait.Until(() => _ports.Methods.Count(method => method == "RateLigand") == 2);
        // The tip is the fixed sentence, then the server's reason, then a full stop.
        await ToldAsFailure($"The rating was not saved. {notYours}.");

        _table.TagLigands([0], 1);
        _table.TagLigands([1], 2);
        await Wait.Until(() => _ports.Methods.Count(method => method == "TagLigands") == 2);
        await ToldAsFailure($"The tag was not changed. {notForAViewer}.");
        // Each refusal is logged once, after the call that was refused; the tip of the first may come before the second.
        await Wait.Until(() => log.Errors.Count(error => error.Contains(notForAViewer)) == 2);
        await Wait.Until(() => log.Errors.Count(error => error.Contains(notYours)) == 2);
    }

    [Fact]
    public async Task A_loads_rows_and_tags_are_read_once_after_the_frame_of_its_picture_and_then_fill_the_table()
    {
        var load = _ports.Get<LoadPresenter>();
        var steps = _ports.Get<LoadingViewModel>().Step;
        // Notes which step the load had reached at the moment of each read. It is filled from the
        // thread that reads, hence the locks.
        var stepsAtRead = new List<ILoadPresenter.Step>();
        Ligand[] stored = [LigandOf("MK1")];
        _ports.AnswerWith<ILigandRepository>(
            nameof(ILigandRepository.GetWorkspaceLigands),
            _ =>
            {
                lock (stepsAtRead)
                    stepsAtRead.Add(steps.Value);
                return stored;
            }
        );

        // Brings the load as far as parsing, a step in which reads are not yet held back.
        load.UpdateStep(ILoadPresenter.Step.Idle, Percentage.Empty);
        load.UpdateStatus(ILoadPresenter.Status.Loading);
        load.UpdateStep(ILoadPresenter.Step.Parsing, Percentage.Empty);
        // While the server's read waits for an answer to its report, the table is read as ever.
        _table.RefreshLigands();
        // Until the read has taken its step: a call is counted before its answer runs.
        await Wait.Until(() =>
        {
            lock (stepsAtRead)
                return stepsAtRead.Count == 1;
        });

        // From this step until the frame after the load's end, requests are held. The four for
        // ligands and the two for tags made in that time must shrink to one read of each.
        load.UpdateStep(ILoadPresenter.Step.Loading, Percentage.Full);
        _table.RefreshLigands();
        _table.RefreshLigandTags();
        load.UpdateStep(ILoadPresenter.Step.AddingComponents, Percentage.Empty);
        _table.RefreshLigands();
        _table.RefreshLigands();
        _table.RefreshLigandTags();
        load.UpdateStatus(ILoadPresenter.Status.Success);
        load.UpdateStep(ILoadPresenter.Step.Finished, Percentage.Full);
        // The first frame after the load has finished is the one that draws its picture, so the
        // reads still wait; a request made just after it joins those held.
        _frames.Advance();
        _table.RefreshLigands();
        // Only the read made during parsing has happened so far.
        Assert.Equal((1, 0), (Reads(), TagReads()));
        // The next frame lets the held requests go: one more read of the ligands and the first of
        // the tags.
        _frames.Advance();
        await Wait.Until(() => Reads() == 2 && TagReads() == 1);

        // Requests are served in order, so one sent now is read after any that the load held back.
        _table.RefreshLigands();
        _table.RefreshLigandTags();
        // One more of each and no others shows that nothing held back was left over to be served
        // twice.
        await Wait.Until(() => Reads() == 3 && TagReads() == 2);
        await Wait.Until(() => Filled().Count == 3);
        Assert.Equal(3, Reads());
        Assert.Equal(2, TagReads());
        lock (stepsAtRead)
        {
            // No read took place at Loading or AddingComponents: the first ran during parsing and
            // the other two once the load had finished.
            Assert.Equal(
                [ILoadPresenter.Step.Parsing, ILoadPresenter.Step.Finished, ILoadPresenter.Step.Finished],
                stepsAtRead
            );
        }
        Assert.All(Filled(), ligands => Assert.Equal(stored, ligands));

        int Reads() => _ports.Methods.Count(method => method == nameof(ILigandRepository.GetWorkspaceLigands));

        int TagReads() => _ports.Methods.Count(method => method == nameof(IWorkspaceQueryRepository.GetLigandTags));

        // Takes the ligands from the first argument of each update sent to the presenter, in call
        // order.
        List<IEnumerable<Ligand>> Filled() =>
            [
                .. _ports
                    .Calls.Where(call => call.Method == nameof(ILigandsMenuPresenter.UpdateWorkspaceLigands))
                    .Select(call => (IEnumerable<Ligand>)call.Arguments[0]!),
            ];
    }

    /// <summary>
    /// Makes a ligand as the repository would return it, in the table's current workspace, with no
    /// rating and no tag.
    /// </summary>
    private Ligand LigandOf(string name) =>
        new(
            _table.WorkspaceId.Value,
            new EntrySerial(1),
            new ModelSerial(1),
            AtomSerialRange.Of(new AtomSerial(1)),
            name,
            Option<byte>.None(),
            new Dictionary<string, string> { ["MolWeight"] = "613.8" },
            new Dictionary<string, string>(),
            Option<int>.None()
        );

    /// <summary>
    /// Each case pairs the repository method that is refused with the sentence the user is told.
    /// </summary>
    [Theory]
    [InlineData(nameof(IWorkspaceRepository.AddTag), LigandsMenuController.NotTagAddedText)]
    [InlineData(nameof(IWorkspaceRepository.RemoveTag), LigandsMenuController.NotTagRemovedText)]
    [InlineData(nameof(IWorkspaceRepository.UpdateTag), LigandsMenuController.NotTagRenamedText)]
    public async Task A_refused_edit_of_the_tag_list_is_told_and_the_list_is_still_reread(string edit, string told)
    {
        var shown = new List<string>();
        using var tips = RecordTips(shown);
        _ports.Answer<IWorkspaceQueryRepository>(
            nameof(IWorkspaceQueryRepository.GetLigandTags),
            new Dictionary<int, string> { [1] = "Hit" }
        );

        // The first edit succeeds and must cause a reread without a tip.
        Send();
        await Wait.Until(() => Rereads() == 1);
        // Set only now, so that the same command fails the second time.
        _ports.Answer<IWorkspaceRepository>(edit, new UnauthorizedAccessException("Not for a viewer"));
        Send();
        await ToldAsFailure($"{told} Not for a viewer.");
        // The list is read again even after a refusal, so that the table shows what the server
        // really holds.
        await Wait.Until(() => Rereads() == 2);
        // The edit that the server took was not told as a failure.
        lock (shown)
            Assert.Equal([$"{told} Not for a viewer."], shown);

        int Rereads() => _ports.Methods.Count(method => method == nameof(IWorkspaceQueryRepository.GetLigandTags));

        void Send()
        {
            switch (edit)
            {
                case nameof(IWorkspaceRepository.AddTag):
                    _table.AddTag("Lead");
                    break;
                case nameof(IWorkspaceRepository.RemoveTag):
                    _table.RemoveTag(1);
                    break;
                default:
                    _table.UpdateTag(1, "Lead");
                    break;
            }
        }
    }

    [Theory]
    [InlineData(nameof(ILigandTablePresetRepository.Create), LigandsMenuController.NotPresetSavedText)]
    [InlineData(nameof(ILigandTablePresetRepository.Update), LigandsMenuController.NotPresetSavedText)]
    [InlineData(nameof(ILigandTablePresetRepository.Delete), LigandsMenuController.NotPresetDeletedText)]
    public async Task A_refused_save_or_deletion_of_a_preset_is_told_and_the_presets_are_still_reread(
        string edit,
        string told
    )
    {
        var tools = _ports.Get<ToolsViewModel>();
        // Connected here and not in the constructor, since only this test needs it.
        _controller.OnPresetRepository(
            _table,
            _ports.Get<ILigandTablePresetRepository>(),
            _ports.Get<IPermissionRepository>(),
            new InlineContext(),
            tools
        );
        // Without a project the table publishes no new preset, so this has to be set before the
        // command.
        _table.ProjectId.Value = ProjectId.NewId();
        _ports.Answer<ILigandTablePresetRepository>(edit, new UnauthorizedAccessException("Not for a viewer"));
        var preset = new LigandTablePresetId(Guid.NewGuid());

        switch (edit)
        {
            case nameof(ILigandTablePresetRepository.Create):
                _table.CreatePreset("Hits");
                break;
            case nameof(ILigandTablePresetRepository.Update):
                _table.ReplacePreset(preset);
                break;
            default:
                _table.DeletePreset(preset);
                break;
        }

        await ToldAsFailure($"{told} Not for a viewer.");
        // Only a read that follows the refused edit counts; one made earlier, for instance when
        // the project was set, is skipped.
        await Wait.Until(() =>
            _ports
                .Methods.SkipWhile(method => method != edit)
                .Contains(nameof(ILigandTablePresetRepository.GetAllForProject))
        );
    }

    /// <summary>
    /// Each row gives the command, the repository method that refuses it and the sentence told.
    /// Duplicating is refused as early as the reading of the model, before there is anything to
    /// copy.
    /// </summary>
    public static TheoryData<string, string, string> ViewerCommands =>
        new()
        {
            { "duplicate", nameof(IModelRepository.Get), "The ligand was not copied to a new entry." },
            {
                "select",
                nameof(ISceneRepository.AddMultiSelectedLigand),
                "The ligands shown together were not changed."
            },
            {
                "deselect",
                nameof(ISceneRepository.RemoveMultiSelectedLigand),
                "The ligands shown together were not changed."
            },
            {
                "clear",
                nameof(ISceneRepository.ClearMultiSelectedLigands),
                "The ligands shown together were not changed."
            },
        };

    [Theory]
    [MemberData(nameof(ViewerCommands))]
    public async Task A_refused_command_of_a_viewer_is_told_and_logged_and_the_next_is_still_sent(
        string command,
        string refused,
        string told
    )
    {
        using var log = new LogCapture();
        var reason = $"No {command} for a viewer";
        // The case does not say which repository owns the method, so the refusal is set on both.
        // The function makes a new exception for each call.
        _ports.AnswerWith<IModelRepository>(refused, _ => new UnauthorizedAccessException(reason));
        _ports.AnswerWith<ISceneRepository>(refused, _ => new UnauthorizedAccessException(reason));

        Send(0);
        Send(1);
        // Both commands must arrive although the first was refused.
        await Wait.Until(() => _ports.Methods.Count(method => method == refused) == 2);
        await ToldAsFailure($"{told} {reason}.");
        await Wait.Until(() => log.Errors.Count(error => error.Contains(reason)) == 2);
        // Nothing that follows a refused step is asked for.
        Assert.DoesNotContain(nameof(IDisplayScene.Execute), _ports.Methods);

        // The row matters to the first three commands only; clearing acts on the whole selection.
        // It asks for the scene to be displayed, which must not happen after a refusal.
        void Send(int row)
        {
            switch (command)
            {
                case "duplicate":
                    _table.DuplicateToEntry(row);
                    break;
                case "select":
                    _table.AddMultiSelectedLigand(row);
                    break;
                case "deselect":
                    _table.RemoveMultiSelectedLigand(row);
                    break;
                default:
                    _table.ClearMultiSelectedLigands(displayScene: true);
                    break;
            }
        }
    }

    [Fact]
    public async Task A_refused_switch_of_a_ligand_s_model_and_a_failed_zoom_are_logged_and_told()
    {
        using var log = new LogCapture();
        // The id makes the text unique, so that refusals logged by tests running alongside are not
        // counted.
        var reason = $"Not a viewer's scene {Guid.NewGuid()}";
        _ports.AnswerWith<ISceneRepository>(
            nameof(ISceneRepository.SetModelSerial),
            _ => new UnauthorizedAccessException(reason)
        );

        _table.UpdateModel(0);
        await ToldAsFailure($"{LigandsMenuController.NotModelShownText} {reason}.");
        await Wait.Until(() => log.Errors.Count(error => error.Contains(reason)) == 1);
        // The scene is not drawn again when the change of model was refused.
        Assert.DoesNotContain(nameof(IDisplayScene.Execute), _ports.Methods);

        var noRoot = $"No scene root {Guid.NewGuid()}";
        // The workspace stays open, so the zoom fails for its own reason.
        _ports.Answer<IWorkspaceQuery>("Query", new WorkspaceModel[] { new(default, "", "", default, default) });
        // The engine and the failing matrix must be registered before the framing and the bounds
        // are resolved below, as these are built from what the ports hold by then.
        _ports.Use(new RenderRig().Engine);
        _ports.Use(FakePorts.Of<ISceneMatrixGetter>((_, _) => Task.FromException<Matrix4x4>(new IOException(noRoot))));
        _controller.OnZoom(_table, _ports.Get<EntryFraming>(), _ports.Get<GetMoleculeBounds>(), Tools);
        _table.Zoom(1);
        await ToldAsFailure($"{LigandsMenuController.NotZoomedText} {noRoot}.");
        // Just one entry: the failed zoom is logged once and not again on its way up.
        await Wait.Until(() => log.Errors.Count(error => error.Contains(noRoot)) == 1);
    }

    /// <summary>
    /// Waits until the current tip has the given text and then checks that it is marked as a
    /// failure. It looks only at the tip shown now, so it cannot tell one tip from two with the
    /// same text.
    /// </summary>
    private async Task ToldAsFailure(string text)
    {
        await Wait.Until(() => Tools.CurrentActionTip.CurrentValue?.Tip.Text == text);
        Assert.Equal(ActionTipKey.Failure, Tools.CurrentActionTip.CurrentValue?.Key);
    }

    /// <summary>Collects the text of every tip shown from now on, in order.</summary>
    private IDisposable RecordTips(List<string> texts) =>
        Tools.CurrentActionTip.Subscribe(tip =>
        {
            // The value is null while no tip is shown; those are left out. The lock is needed
            // because tips can come from another thread while the test reads the list.
            if (tip is { } shown)
                lock (texts)
                    texts.Add(shown.Tip.Text);
        });
}
