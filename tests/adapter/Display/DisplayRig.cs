using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Tavrel.Adapter.Display;
using Tavrel.Application.Display;
using Tavrel.Application.LigandEditing;
using Tavrel.Application.Models;
using Tavrel.Application.Scenes;
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Application.Scenes.Components;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.SpatialSearch;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Tests.Display;

internal sealed class RenderingSpy(Action<RenderingModel> present) : IRenderingPresenter
{
    public void UpdateRendering(RenderingModel rendering) => present(rendering);
}

/// <summary>The real road from queries to presenters, over one workspace in memory whose entry N holds model N.</summary>
internal sealed class DisplayRig
    : ISceneQuery,
        IWorkspaceQuery,
        IModelQuery,
        IFrameWindowQuery,
        IWorkspacePresenter,
        IScenePresenter
{
    public DisplayRig(params ModelModel[] models)
    {
        Models = models;
        Buffer = new(this);
        OnDiff = Diffs.Enqueue;
        Pipeline = new(new(new GridSpatialSearchFactory()), [new RenderingSpy(diff => OnDiff(diff))]);
        Repository = new(
            this,
            this,
            this,
            FakePorts.Of<ILigandRepository>((_, _) => Task.FromResult(Ligands)),
            FakePorts.Of<IEditableModelRepository>((_, _) => Task.FromResult(Edits)),
            this,
            Buffer,
            FakePorts.Of<ISoundAnnotationQuery>()
        );
        PutOut = new(Focus, this);
        DisplayWorkspace = new(Repository, Pipeline, [this], Focus, PutOut);
        DisplayScene = new(Repository, Pipeline, [this], Focus, PutOut);
    }

    public ModelModel[] Models { get; }
    public SceneSketch Scene { get; set; } = new(Displays.Component(1, Displays.OfEntry(1)));
    public IAnnotationModel[] Annotations { get; set; } = [];
    public Result<IReadOnlyCollection<Ligand>> Ligands { get; set; } = Array.Empty<Ligand>();
    public IReadOnlyList<EditableModelModel> Edits { get; set; } = [];

    /// <summary>Whether the server still shows the user the workspace and its scenes; they are read after <see cref="Connection"/>.</summary>
    public bool IsOpenToUser { get; set; } = true;

    /// <summary>How many of the models the workspace holds as entries so far, as a job stores them.</summary>
    public int StoredEntries { get; set; } = int.MaxValue;

    /// <summary>Whether the workspace still holds its scene, which another client can delete while it stays open.</summary>
    public bool HasScene { get; set; } = true;

    /// <summary>Awaited by every scene and workspace query.</summary>
    public Func<Task> Connection { get; set; } = () => Task.CompletedTask;

    /// <summary>Awaited by every scene query once it has read the scene: its answer on the way back.</summary>
    public Func<Task> SceneAnswer { get; set; } = () => Task.CompletedTask;

    /// <summary>Awaited by every query of frames.</summary>
    public Func<Task> FrameAnswer { get; set; } = () => Task.CompletedTask;
    public Action<RenderingModel> OnDiff { get; set; }

    public TrajectoryBufferService Buffer { get; }
    public RenderingPipeline Pipeline { get; }
    public SceneDisplayQueryRepository Repository { get; }
    public DisplayWorkspace DisplayWorkspace { get; }
    public WorkspaceFocus Focus { get; } = new();
    public PutOutOfWorkspace PutOut { get; }
    public DisplayScene DisplayScene { get; }
    public ConcurrentQueue<RenderingModel> Diffs { get; } = [];
    public ConcurrentQueue<string> Presented { get; } = [];
    public ConcurrentQueue<(int Skip, int Take)> FrameQueries { get; } = [];

    /// <summary>The workspace that the presenters were last given.</summary>
    public WorkspaceDisplayModel? Shown { get; private set; }

    /// <summary>The scene that the presenters were last given.</summary>
    public SceneDisplayModel? ShownScene { get; private set; }

    /// <summary>The models that each display read.</summary>
    public ConcurrentQueue<ModelId[]> ModelReads { get; } = [];

    private readonly ConditionalWeakTable<ModelModel, StrongBox<Guid>> _revisions = [];

    /// <summary>A small model as a query delivers it: of all its frames, only the first.</summary>
    public static ModelModel LongTrajectory(int frames) => Displays.SmallModel() with { TrajectoryLength = frames };

    public async Task Open()
    {
        await DisplayWorkspace.Execute(new(Displays.SampleWorkspaceId)).FirstAsync();
        await ShowScene();
    }

    public Task ShowScene() => DisplayScene.Execute(new(Scene.Id)).FirstAsync();

    /// <summary>
    /// Whether a read of the scene unchanged since the last one gives the record it gave then, as the scene repository
    /// does for the same answer.
    /// </summary>
    public bool RepeatsAnswers { get; set; }

    private (SceneSketch Sketch, IReadOnlyList<SceneModel> Read)? _lastRead;

    public async Task<IReadOnlyList<SceneModel>> Query(SceneId? sceneId, WorkspaceId? workspaceId)
    {
        await Connection();
        if (!IsOpenToUser || !HasScene || sceneId is { } id && id != Scene.Id)
            return [];

        var sketch = Scene;
        if (RepeatsAnswers && _lastRead is var (last, read) && ReferenceEquals(last, sketch))
        {
            await SceneAnswer();
            return read;
        }
        IReadOnlyList<SceneModel> answer = [ToModel(sketch)];
        _lastRead = (sketch, answer);
        await SceneAnswer();
        return answer;
    }

    private SceneModel ToModel(SceneSketch sketch)
    {
        SceneDisplayModel scene = sketch;
        var components = scene.Components.Select(component => new ComponentModel(
            component.Id,
            component.Name,
            component.Filter,
            component.Visualizations,
            component.Hidden
        ));
        return new(
            scene.Id,
            scene.Serial,
            SceneOrderSerial.First,
            Displays.SampleWorkspaceId,
            components,
            Annotations,
            scene.EntryTransforms,
            scene.ModelSerials,
            scene.Name,
            scene.Transform,
            new Dictionary<EntrySerial, List<ModelSerial>>(),
            new Dictionary<EntrySerial, int>(),
            scene.FrameIndices
        );
    }

    public Task<IReadOnlyList<WorkspaceModel>> Query() => Query(Displays.SampleWorkspaceId.Value);

    public async Task<IReadOnlyList<WorkspaceModel>> Query(Guid workspaceId, CancellationToken cancellation = default)
    {
        await Connection();
        var entries = Models
            .Take(StoredEntries)
            .Select(
                (model, index) => new EntryModel(index + 1, $"Entry {index + 1}", [model.Id.Value], default, default)
            );
        return IsOpenToUser && workspaceId == Displays.SampleWorkspaceId
            ? [new(workspaceId, "Workspace", "", default, default) { Entries = [.. entries] }]
            : [];
    }

    public Task<IReadOnlyList<ModelModel>> Query(WorkspaceId? workspaceId, ModelId? modelId) =>
        Task.FromResult<IReadOnlyList<ModelModel>>([.. Enumerable.Reverse(Models)]);

    public Task<IReadOnlyList<ModelModel>> Query(WorkspaceId workspaceId, IReadOnlyCollection<ModelId> modelIds)
    {
        ModelReads.Enqueue([.. modelIds]);
        return Task.FromResult<IReadOnlyList<ModelModel>>([
            .. Enumerable.Reverse(Models).Where(model => modelIds.Contains(model.Id)),
        ]);
    }

    /// <summary>Each model that the rig holds is a revision of its own, as each stored change is on the server.</summary>
    public Task<IReadOnlyList<ModelRevision>> QueryRevisions(WorkspaceId workspaceId) =>
        Task.FromResult<IReadOnlyList<ModelRevision>>([
            .. Enumerable
                .Reverse(Models)
                .Select(model => new ModelRevision(
                    model.Id,
                    _revisions.GetValue(model, _ => new(Guid.NewGuid())).Value
                )),
        ]);

    public async Task<Frame[]> GetFrames(ModelId modelId, int skip, int take)
    {
        FrameQueries.Enqueue((skip, take));
        await FrameAnswer();
        return [.. Enumerable.Range(skip, take).Select(Displays.SmallFrame)];
    }

    public void UpdateWorkspace(WorkspaceDisplayModel workspace)
    {
        Shown = workspace;
        Presented.Enqueue(workspace.Name);
    }

    public void ClearWorkspace() => Presented.Enqueue("Cleared");

    public void UpdateScene(SceneDisplayModel scene)
    {
        ShownScene = scene;
        Presented.Enqueue(scene.Name);
    }
}
