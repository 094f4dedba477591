/*
 * Checks how moves of entries are gathered before they are saved to a scene and shown in the
 * display. The constructor joins a real EntryTransformController to a repository that records
 * saves in _saved and a pipeline that records redraws in _shown. The clock moves only when a test
 * advances it, so the pause before a save is exact, while results that arrive in the background
 * are awaited with Wait.Until. Moves are compared as short text: "1@3 2@2" means entry 1 at x 3
 * and entry 2 at x 2.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Display;
using Tavrel.Application.Logs;
using Tavrel.Application.Scenes;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using static Tavrel.Testing.Displays;
using Moves = System.Collections.Generic.IReadOnlyDictionary<
    Tavrel.Domain.Workspaces.EntrySerial,
    Tavrel.Domain.Scenes.MoleculeTransform
>;

namespace Tavrel.Adapter.Tests.Display;

public sealed class EntryTransformControllerTests : IDisposable
{
    private static readonly SceneSketch Scene = new();
    /// <summary>
    /// The repository refuses saves to this scene, since it accepts only the id of Scene.
    /// </summary>
    private static readonly SceneSketch OtherScene = new() { Serial = 2 };

    private readonly FakeTimeProvider _time = new();
    private readonly ConcurrentQueue<(SceneId Scene, string Moves)> _saved = [];
    private readonly ConcurrentQueue<string> _shown = [];
    /// <summary>
    /// Open at first, so redraws pass straight through; a test resets it to hold a redraw in the
    /// middle.
    /// </summary>
    private readonly ManualResetEventSlim _redrawMayEnd = new(true);
    private readonly StructureInteractorViewModel _interactor = new();
    private readonly RotamerToolViewModel _rotamerTool = new();
    private readonly WorkspaceFocus _focus = new();
    private readonly ToolsViewModel _tools = new();
    private readonly EntryTransformController _controller;

    public EntryTransformControllerTests()
    {
        var store = FakePorts.Of<ISceneRepository>(
            (_, arguments) =>
            {
                var scene = (SceneId)arguments[0]!;
                // Recorded before the answer is chosen, so refused saves count in _saved too.
                _saved.Enqueue((scene, Describe((Moves)arguments[1]!)));
                return Task.FromResult(
                    scene == Scene.Id
                        ? scene
                        : Result<SceneId>.Fail(new Exception("This needs the rights of an editor."))
                );
            }
        );
        var pipeline = FakePorts.Of<IWorkspaceSceneDiffGenerator>(
            (_, arguments) =>
            {
                _shown.Enqueue(Describe((Moves)arguments[0]!));
                // The limit keeps a redraw from blocking forever if a test ends without opening
                // the gate.
                _redrawMayEnd.Wait(Wait.Limit);
                return null;
            }
        );
        _controller = new(new SetSceneTransforms(store), pipeline, _interactor, _rotamerTool, _focus, _tools, _time);
    }

    [Fact]
    public async Task ABurstIsSavedOnceWithTheLatestPlaceOfEachEntryInEachSceneAndARefusalIsTold()
    {
        using var log = new LogCapture();
        // Each move follows the last by 0.4 seconds, which is too short for a save, so all four
        // fall into one burst although it lasts longer than the pause.
        foreach (var move in new[] { Move(OtherScene, 1, 9), Move(Scene, 1, 1), Move(Scene, 2, 2), Move(Scene, 1, 3) })
        {
            _controller.UpdateEntryTransform(move);
            _time.Advance(TimeSpan.FromSeconds(0.4));
        }

        // A move from the network must neither be saved nor restart the pause: 0.1 seconds later,
        // 0.5 seconds after the last local move, the saves are due.
        _controller.UpdateEntryTransformFromNetwork(Move(Scene, 3, 7));
        _time.Advance(TimeSpan.FromSeconds(0.1));
        await Wait.Until(() => _saved.Count == 2);

        // A refusal is told in the window, and is no fault of the program's.
        await Wait.Until(() => _tools.CurrentFailure.CurrentValue is not null);
        Assert.Equal(
            "The entry was not moved. This needs the rights of an editor.",
            _tools.CurrentFailure.CurrentValue?.Text
        );
        // The log is shared with the tests running beside this one: only lines of this refusal count.
        Assert.DoesNotContain(log.At(LogLevel.Error), line => line.Contains("editor", StringComparison.Ordinal));
        Assert.Contains(log.At(LogLevel.Warning), line => line.StartsWith("Saving the place of an entry failed"));

        // The refused save has not ended the saving, and nothing is saved twice.
        _controller.UpdateEntryTransform(Move(Scene, 2, 5));
        _time.Advance(TimeSpan.FromSeconds(0.5));
        await Wait.Until(() => _saved.Count == 3);
        // One save for each scene in the burst, then the later move alone. In Scene, entry 1 went
        // to 1 and then 3, so only 3 is saved, and "3@7" from the network is absent.
        Assert.Equal([(OtherScene.Id, "1@9"), (Scene.Id, "1@3 2@2"), (Scene.Id, "2@5")], _saved);
    }

    [Fact]
    public async Task LeavingTheWorkspaceSavesAMoveWithoutThePause()
    {
        _controller.UpdateEntryTransform(Move(Scene, 1, 3));
        // The clock is not advanced here, so only leaving the workspace can set off the save.
        _focus.Leave();

        await Wait.Until(() => !_saved.IsEmpty);
        Assert.Equal([(Scene.Id, "1@3")], _saved);
    }

    [Fact]
    public async Task MovesBehindASlowRedrawAreShownTogether()
    {
        // Both view models need the scene first, as the places of its entries are read back from
        // them at the end.
        _interactor.UpdateScene(Scene);
        _rotamerTool.UpdateScene(Scene);
        _redrawMayEnd.Reset();
        _controller.UpdateEntryTransform(Move(Scene, 1, 1));
        // Waits until the first move is inside the held redraw; otherwise the following moves
        // could be merged with it.
        await Wait.Until(() => !_shown.IsEmpty);

        _controller.UpdateEntryTransform(Move(Scene, 1, 2));
        _controller.UpdateEntryTransformFromNetwork(Move(Scene, 2, 3));
        _controller.UpdateEntryTransform(Move(Scene, 1, 4));
        _redrawMayEnd.Set();

        await Wait.Until(() => Describe(_rotamerTool.Scene!.EntryTransforms) == "1@4 2@3");
        // Two redraws for four moves: the three that came during the first are merged, with 4
        // replacing 2 for entry 1 and the network's move of entry 2 included.
        Assert.Equal(["1@1", "1@4 2@3"], _shown);
        Assert.Equal("1@4 2@3", Describe(_interactor.EntryTransforms));
    }

    public void Dispose() => _controller.Dispose();

    private static EntryTransformController.UpdateEntryTransformArgs Move(SceneSketch scene, int entry, float x) =>
        new(scene.Id, 1, new Dictionary<EntrySerial, MoleculeTransform> { [new(entry)] = At(x) });

    /// <summary>
    /// Sorted by entry, so the text does not depend on the order in which the dictionary was
    /// filled.
    /// </summary>
    private static string Describe(Moves moves) =>
        string.Join(
            ' ',
            moves.OrderBy(move => move.Key).Select(move => $"{move.Key.Value}@{move.Value.Position.X.Value}")
        );
}
