/*
 * Checks how a refresh fills the scene list and what the list's view model raises when the user
 * acts on it. Refresh runs UpdateSceneList on faked query answers, and a real repository and
 * presenter carry the result into _list, which the tests then read or drive. Commands come out as
 * streams, so a test subscribes before it acts, while calls to fakes are recorded in _ports by
 * method name.
 */
using Tavrel.Application.Display;
using Tavrel.Application.Scenes;
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Application.Tests.Fakes;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Tests.Scenes;

public sealed class SceneListTests
{
    private static readonly SceneId[] Ids = [SceneId.NewId(), SceneId.NewId(), SceneId.NewId()];

    private readonly FakePorts _ports = new();
    private readonly SceneListPresenter.ViewModel _list;

    public SceneListTests()
    {
        _ports.Answer<ISceneQuery>("Query", Array.ConvertAll(Ids, id => Stored.Scene(id)));
        // The workspace stays open to the user: a list emptied here was emptied by a deletion.
        _ports.Answer<IWorkspaceQuery>("Query", new WorkspaceModel[] { new(default, "", "", default, default) });
        _ports.Use<ISceneQueryRepository>(_ports.Get<SceneQueryRepository>());
        _ports.Use<ISceneListPresenter>(_ports.Get<SceneListPresenter>());
        _list = _ports.Get<SceneListPresenter.ViewModel>();
    }

    private Observable<Unit> Refresh(SceneId current = default) =>
        _ports.Get<UpdateSceneList>().Execute(new(WorkspaceId.NewId(), current));

    /// <summary>
    /// The successor is the scene before the deleted one, except that the first scene gives way to
    /// the one after it: deleting 0 selects 1, not its wrapped neighbour 2.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 1, 1)]
    [InlineData(1, 0, 2, 0)]
    [InlineData(2, 1, 0, 1)]
    public async Task NeighboursWrapRoundAndTakeOverFromADeletedScene(
        int current,
        int previous,
        int next,
        int successor
    )
    {
        _list.CurrentScene.Value = Ids[current];
        // The list has no rows before the first refresh, so the current id has no index and no
        // neighbours.
        Assert.Equal(
            (-1, (SceneId.Empty, SceneId.Empty)),
            (_list.CurrentSceneIndex.CurrentValue, _list.AdjacentScenes.CurrentValue)
        );
        await Refresh(Ids[current]).Value();
        using var commands = Observable
            .Merge(
                _list.OnSelectScene.Select(id => ("select", id)),
                _list.OnDeleteScene.Select(deleted => ("delete", deleted.SceneId))
            )
            .ToLiveList();

        // Selecting only raises a command, so the next scene is still counted from Ids[current].
        // Deleting another scene raises just the deletion, while deleting the current one selects
        // its successor first.
        _list.SelectPrevScene();
        _list.SelectNextScene();
        _list.DeleteScene(Ids[next]);
        _list.DeleteScene(Ids[current]);

        Assert.Equal(
            [
                ("select", Ids[previous]),
                ("select", Ids[next]),
                ("delete", Ids[next]),
                ("select", Ids[successor]),
                ("delete", Ids[current]),
            ],
            commands
        );
        Assert.DoesNotContain("Execute", _ports.Methods);
    }

    [Fact]
    public async Task ReorderingRaisesTheWholeNewOrder()
    {
        await Refresh().Value();
        using var orders = _list
            .OnReorderScenes.Select(order => string.Concat(order.SceneIds.Select(id => Array.IndexOf(Ids, id))))
            .ToLiveList();

        // Moving position 0 of 012 to the end gives 120, and moving 1 onto itself raises nothing.
        // The last move gives 201, so it starts from 012 again: raising an order does not change
        // the list.
        _list.ReorderScenes(0, 2);
        _list.ReorderScenes(1, 1);
        _list.ReorderScenes(2, 0);

        Assert.Equal(["120", "201"], orders);
    }

    [Fact]
    public void ThePointOfViewIsStoredWithTheLatestScale()
    {
        Assert.Throws<InvalidOperationException>(_list.ExecuteSetPointOfView);
        using var stored = _list.SetPointOfView.ToLiveList();
        _list.CurrentScene.Value = Ids[0];
        _list.SceneViewerTransform.Value = SceneTransform.InitialTransform;
        _list.SceneViewerTransform.Value = SceneTransform.InitialTransform with { Scale = 0.5f };

        _list.ExecuteSetPointOfView();

        Assert.Equal(0.5f, Assert.Single(stored).Transform.Scale);
    }

    [Fact]
    public async Task ARowNamesTheScenesFirstRecording()
    {
        var anchor = new SceneAnchor(default);
        // The sound annotation is passed over, and the first playback in list order supplies 15
        // and 4, although the second has the lower numbers.
        var recorded = Stored.Scene(
            Ids[0],
            new SoundAnnotationModel(anchor, 1, 3, ""),
            new PlaybackAnnotationModel(anchor, 4, 15, true, 1),
            new PlaybackAnnotationModel(anchor, 2, 9, true, 1)
        );
        _ports.Answer<ISceneQuery>("Query", new[] { recorded, Stored.Scene(Ids[1]) });

        await Refresh().Value();

        Assert.Equal([new SceneInfo("Scene", Ids[0], 15, 4), new SceneInfo("Scene", Ids[1])], _list.SceneList.Value);
    }

    [Fact]
    public async Task WhenTheShownSceneIsDeletedTheFirstIsDisplayedAndFollowed()
    {
        // A new id matches none of the rows, which is how the refresh finds that the shown scene
        // is gone.
        await Refresh(current: SceneId.NewId()).Value();

        Assert.Equal([new DisplayScene.Request(Ids[0])], _ports.ArgumentsOf("Execute"));
        Assert.Equal([Ids[0]], _ports.ArgumentsOf("SwitchSceneSubscriptions"));

        // A null answer fails the read, and the three rows from the first refresh must not outlive
        // it.
        _ports.Answer<ISceneQuery>("Query", null);
        await Refresh(Ids[0]).Failure();
        Assert.Empty(_list.SceneList.Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task ASceneThatTheUserIsMovingToIsNotOverridden(bool busyBeforeTheRead)
    {
        // The answer flips once Query is recorded: true means busy before the read and free after
        // it, false the reverse. Being busy at either moment must be enough to leave the display
        // alone.
        _ports.AnswerWith<IDisplayScene>(
            "IsBusyWithOtherThan",
            _ => busyBeforeTheRead != _ports.Methods.Contains("Query")
        );

        await Refresh(current: SceneId.NewId()).Value();

        Assert.DoesNotContain("Execute", _ports.Methods);
        Assert.DoesNotContain("SwitchSceneSubscriptions", _ports.Methods);
    }
}
