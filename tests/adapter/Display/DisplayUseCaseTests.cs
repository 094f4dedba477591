using System.Collections.Concurrent;
using Tavrel.Adapter.Display;
using Tavrel.Application.Display;
using Tavrel.Application.Models;
using Tavrel.Application.Scenes;
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Application.Substructures;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.Workspaces;
using static Tavrel.Domain.Scenes.Annotations.Annotation;
using static Tavrel.Testing.Displays;

namespace Tavrel.Adapter.Tests.Display;

public sealed class DisplayUseCaseTests
{
    private static readonly EntrySerial First = new(1);
    private static readonly AtomSerialRange LigandAtoms = AtomSerialRange.Of(new(19), new(20));

    [Fact]
    public async Task EntriesGetTheirOwnModelsAndLigands()
    {
        var rig = new DisplayRig(SmallModel(), DisplayRig.LongTrajectory(50));
        rig.Ligands = new Ligand[]
        {
            new(
                SampleWorkspaceId,
                new(2),
                ModelSerial.First,
                LigandAtoms,
                "LIG",
                default,
                new Dictionary<string, string>(),
                3
            ),
        };
        await rig.Open();

        var entries = rig.Diffs.Last().Workspace!.Entries;
        Assert.Equal(rig.Models.Select(model => model.Id), entries.Select(entry => entry.Models.Single().Id));
        Assert.Equal([0, 1], entries.Select(entry => entry.Ligands.Length));
        Assert.Equal(["A", "B", "L"], entries[0].Models[0].ChainNamesUnique.Select(chain => chain.Value));
        Assert.Equal([(0, 50)], rig.FrameQueries);
        Assert.Equal([true, false], rig.Diffs.Select(diff => diff.IsClear));
        Assert.Equal(["Workspace", "Scene 1"], rig.Presented);
    }

    [Fact]
    public async Task AFailedQueryEndsTheRequestUntouchedAndTheNextOneRuns()
    {
        var rig = new DisplayRig(SmallModel());
        var refused = new UnauthorizedAccessException();
        rig.Ligands = Result<IReadOnlyCollection<Ligand>>.Fail(refused);
        Assert.Same(refused, FailureOf(rig.DisplayWorkspace.Execute(new(SampleWorkspaceId))).InnerException);
        Assert.Equal(
            "GetWorkspaceDisplay failed: Workspace not found",
            FailureOf(rig.DisplayWorkspace.Execute(new(WorkspaceId.NewId()))).InnerException?.Message
        );
        Assert.Equal(
            "FindScene failed: Scene not found",
            FailureOf(
                Observable.Return(7).DisplayScene(rig.Repository, rig.Pipeline, [rig], SceneId.NewId(), null)
            ).InnerException?.Message
        );
        Assert.Empty(rig.Diffs);

        rig.Ligands = Array.Empty<Ligand>();
        await rig.Open();
        var lost = new TaskCompletionSource();
        var connections = new Queue<Task>([lost.Task, Task.CompletedTask]);
        rig.Connection = connections.Dequeue;
        var buffered = new BufferedDisplayScene(rig.DisplayScene);
        var interrupted = buffered.Execute(new(rig.Scene.Id)).WaitAsync();
        var next = buffered.Execute(new(rig.Scene.Id, (default, Rotation.Identity))).FirstAsync();
        lost.SetException(new HttpRequestException());

        await Assert.ThrowsAsync<HttpRequestException>(() => interrupted);
        await next;
        Assert.Equal(["Workspace", "Scene 1", "Scene 1"], rig.Presented);
    }

    [Fact]
    public async Task ARequestThatWasGivenUpDisplaysNothing()
    {
        var answer = new TaskCompletionSource();
        var rig = new DisplayRig(SmallModel()) { Connection = () => answer.Task };
        using var cancellation = new CancellationTokenSource();
        var display = rig.DisplayWorkspace.ExecuteAsync(new(SampleWorkspaceId), cancellation.Token);
        cancellation.Cancel();
        answer.SetResult();

        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => display);
        Assert.Empty(rig.Diffs);
    }

    [Fact]
    public async Task AnAnswerThatOutlastsItsWorkspaceDisplaysNothing()
    {
        var answer = new TaskCompletionSource();
        var rig = new DisplayRig(SmallModel()) { Connection = () => answer.Task };
        rig.Focus.MoveTo(SampleWorkspaceId);
        Task[] displays = [rig.DisplayWorkspace.Execute(new(SampleWorkspaceId)).FirstAsync(), rig.ShowScene()];
        rig.Focus.MoveTo(WorkspaceId.NewId());
        answer.SetResult();

        await Task.WhenAll(displays);
        Assert.Empty(rig.Diffs);
    }

    [Fact]
    public async Task ASlowReadOfTheWorkspaceIsNotOvertakenAndItsFailureHoldsNobodyUp()
    {
        var rig = new DisplayRig(SmallModel());
        var slow = new TaskCompletionSource();
        rig.Connection = new Queue<Task>([slow.Task, Task.CompletedTask]).Dequeue;

        var first = rig.DisplayWorkspace.ExecuteAsync(new(SampleWorkspaceId), CancellationToken.None);
        var second = rig.DisplayWorkspace.ExecuteAsync(new(SampleWorkspaceId), CancellationToken.None);
        Assert.Empty(rig.Presented);

        slow.SetException(new IOException());
        await Assert.ThrowsAsync<IOException>(() => first);
        await second;
        Assert.Equal(["Workspace"], rig.Presented);
    }

    [Fact]
    public async Task TheWindowsOfManyTrajectoriesAreAskedForTwentyAtATime()
    {
        var rig = new DisplayRig([
            .. Enumerable.Range(0, 45).Select(_ => DisplayRig.LongTrajectory(3) with { Id = ModelId.NewId() }),
        ]);
        var answers = new ConcurrentQueue<TaskCompletionSource>();
        rig.FrameAnswer = () =>
        {
            var answer = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            answers.Enqueue(answer);
            return answer.Task;
        };

        var display = rig.DisplayWorkspace.Execute(new(SampleWorkspaceId)).FirstAsync();
        foreach (var batch in new[] { 20, 20, 5 })
        {
            await Wait.Until(() => answers.Count >= batch);
            Assert.Equal(batch, answers.Count);
            for (var i = 0; i < batch && answers.TryDequeue(out var answer); i++)
                answer.SetResult();
        }

        await display;
        Assert.Equal(45, rig.FrameQueries.Count);
        Assert.All(rig.Models, model => Assert.Equal(3, rig.Buffer.Get(model.Id)?.WindowCount));
    }

    [Fact]
    public async Task ALongTrajectoryPlaysThroughItsWrapWithOnlyTheWindowInMemory()
    {
        const int Length = 12_000;
        var rig = new DisplayRig(DisplayRig.LongTrajectory(Length));
        await rig.Open();
        var shown = -1;
        rig.OnDiff = diff =>
            shown = diff.ComponentsDiff is [{ Selection: [var atom, ..] }] ? NumberOf(atom.ModelAtoms.Frame) : shown;

        // A reading that changes nothing still gives the buffer new windows.
        await rig.DisplayWorkspace.Execute(new(SampleWorkspaceId)).FirstAsync();
        var trajectory = rig.Buffer.Get(rig.Models[0].Id)!;
        var play = new SetLocalFrameIndex(rig.Pipeline, rig.Buffer);
        for (var step = 0; step < Length + 100; step++)
        {
            Assert.True(rig.Buffer.TryAdvancePlayback(First, forward: true));
            await play.Execute(new(First, step % Length)).FirstAsync();
            Assert.Equal((step % Length, TrajectoryWindowConfig.MaxWindow), (shown, trajectory.WindowCount));
        }

        Assert.All(rig.FrameQueries, query => Assert.InRange(query.Skip + query.Take, 1, Length));
    }

    [Fact]
    public async Task AStoredFrameOutsideTheWindowIsLoadedButNeverPullsTheWindowFromPlayback()
    {
        var rig = new DisplayRig(DisplayRig.LongTrajectory(40_000));
        rig.Scene = rig.Scene with { Frames = new() { [1] = 39_999 } };
        int Shown() =>
            NumberOf(
                rig.Diffs.Last(diff => diff.ComponentsDiff.Count > 0).ComponentsDiff[^1].Selection![0].ModelAtoms.Frame
            );
        await rig.Open();
        Assert.Equal(39_999, Shown());

        await new SetLocalFrameIndex(rig.Pipeline, rig.Buffer).Execute(new(First, 20_000)).FirstAsync();
        await rig.ShowScene();
        Assert.True(rig.Buffer.Get(rig.Models[0].Id)!.Contains(20_000));

        await new ClearLocalFrameIndex(rig.Pipeline, rig.DisplayScene).Execute(new(rig.Scene.Id)).FirstAsync();
        Assert.Equal(39_999, Shown());
    }

    [Fact]
    public async Task EveryKindOfAnnotationKeepsItsKindAndFields()
    {
        var at = new SceneAnchor(default);
        var kinds = new (IAnnotationModel Stored, AnnotationDisplayModel Shown)[]
        {
            (new AngleAnnotationModel(at, 1), new(1, EAnnotationType.Angle, at)),
            (new DihedralAngleAnnotationModel(at, 2), new(2, EAnnotationType.Dihedral, at)),
            (new DistanceAnnotationModel(at, 3), new(3, EAnnotationType.Distance, at)),
            (new PlaybackAnnotationModel(at, 4, 9, true, 1), new(4, EAnnotationType.Playback, at)),
            (
                new SoundAnnotationModel(at, 5, 2.0005f, "Note"),
                new(5, EAnnotationType.Sound, at) { Text = "Note", SoundDuration = 2 }
            ),
            (
                new ImageAnnotationModel(at, 6, new(8), "Gel", Visible: false),
                new(6, EAnnotationType.Image, at)
                {
                    Hidden = true,
                    TargetWidth = new(8),
                    Title = "Gel",
                }
            ),
            (
                new TextAnnotationModel(at, 7, "Hi", 2, HexColor.Red),
                new(7, EAnnotationType.Text, at)
                {
                    Text = "Hi",
                    Size = 2,
                    Color = HexColor.Red,
                }
            ),
            (
                new LigandAnnotationModel(at, 8, 2, HexColor.Red, ["pKi"], null!, true),
                new(8, EAnnotationType.Ligand, at)
                {
                    Size = 2,
                    Color = HexColor.Red,
                    ImportedChemicalPropertyKeys = ["pKi"],
                    ShowTag = true,
                }
            ),
            (
                new InteractionAnnotationModel(
                    at,
                    9,
                    "Key",
                    HexColor.Red,
                    HexColor.Blue,
                    2,
                    3,
                    4,
                    true,
                    Interaction.EInteractionType.Clash,
                    false
                ),
                new(9, EAnnotationType.Interaction, at)
                {
                    Text = "Key",
                    Color = HexColor.Red,
                    LineColor = HexColor.Blue,
                    BondScale = 2,
                    GapScale = 3,
                    Size = 4,
                    Hidden = true,
                    InteractionType = Interaction.EInteractionType.Clash,
                    VisibleLabel = false,
                }
            ),
        };
        var rig = new DisplayRig { Annotations = [.. kinds.Select(kind => kind.Stored)] };

        Assert.Equal(
            kinds.Select(kind => kind.Shown),
            (await rig.Repository.FindScene(rig.Scene.Id)).OrThrow().Annotations
        );
    }

    [Fact]
    public async Task AlignmentAndPocketDataComeFromTheRightModelChainsAndFrame()
    {
        var rig = new DisplayRig(SmallModel(), DisplayRig.LongTrajectory(50));
        Task<Result<EntryAlignmentModel>> Alignment(int entry, int model, params ChainName[] chains) =>
            rig.Repository.QueryAlignmentModel(SampleWorkspaceId, new(entry), new(model), chains, entry == 2 ? 7 : 0);

        var chainB = (await Alignment(2, 1, new ChainName("B"))).OrThrow();
        Assert.Equal((rig.Models[1].Id, 9), (chainB.Id, chainB.AtomNames.Length));
        Assert.Equal(SmallFrame(7).Coordinates.Skip(9).Take(9), chainB.Frame.Coordinates);
        Assert.Equal(20, (await Alignment(1, 1)).OrThrow().Frame.Coordinates.Count);
        Assert.Equal("Entry not found", (await Alignment(3, 1)).Match(_ => "", error => error.Message));
        Assert.Equal("Model not found", (await Alignment(1, 2)).Match(_ => "", error => error.Message));
        Assert.Equal(MoleculeTransform.Identity, (await rig.Repository.QueryTransform(rig.Scene.Id, new(9))).OrThrow());

        var substructures = new SubstructureQueryRepository(rig, rig);
        Assert.Equal(
            (rig.Models[0].Id, rig.Models[0].Substructure),
            await substructures.Get(SampleWorkspaceId, First, 0)
        );
        Assert.Equal(SmallFrame(0), (await substructures.GetPocketData(SampleWorkspaceId, First, 0, 0)).Pocket.Frame);
        Assert.Equal(
            "Entry not found",
            (await Assert.ThrowsAsync<ArgumentException>(() => substructures.Get(SampleWorkspaceId, new(3), 0))).Message
        );
    }

    [Fact]
    public async Task TheEditableModelAndItsAbsenceReachItsPresenters()
    {
        var rig = new DisplayRig(SmallModel());
        await rig.Open();
        var told = new List<EditableModelDisplayModel?>();
        var presenter = FakePorts.Of<IEditableModelPresenter>(
            (_, arguments) =>
            {
                told.Add((EditableModelDisplayModel?)arguments[0]);
                return null;
            }
        );
        var display = new DisplayEditableModel(rig.Repository, rig.Pipeline, [presenter]);

        rig.Edits = [new(rig.Models[0], rig.Models[0], 0, First, LigandAtoms, new(21))];
        await display.Execute().FirstAsync();
        Assert.Equal(18, rig.Diffs.Last().ComponentAtoms[1].Atoms.Count);
        rig.Edits = [];
        await display.Execute().FirstAsync();
        Assert.Equal([(First, ModelSerial.First, LigandAtoms), null], told.Select(model => model?.BaseModel));

        var list = new SceneListPresenter.ViewModel();
        list.SceneList.Value = [new SceneInfo("Scene", rig.Scene.Id, null, null)];
        await new ClearWorkspace(rig.Pipeline, [rig], new SceneListPresenter(list)).Execute().FirstAsync();
        Assert.Equal(
            (true, "Cleared", false),
            (rig.Diffs.Last().IsClear, rig.Presented.Last(), list.SceneList.Value.Any())
        );
    }

    /// <summary>The error that ends the stream, which must not have been reported as one to go on from.</summary>
    private static Exception FailureOf<T>(Observable<T> stream)
    {
        using var notifications = stream.Materialize().ToLiveList();
        var only = Assert.Single(notifications);
        Assert.Equal(NotificationKind.OnCompleted, only.Kind);
        return Assert.IsType<ResultException>(only.Result.Exception);
    }
}
