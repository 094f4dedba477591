using System.Numerics;
using Microsoft.Extensions.Time.Testing;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Display;
using Tavrel.Application.LigandEditing;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Models;
using Tavrel.Engine;
using Tavrel.Infrastructure.Persistence.Local;
using Tavrel.Infrastructure.Tests.Tools.LigandEditing;
using Tavrel.Infrastructure.Tools.Torsion;
using Mode = Tavrel.Adapter.Tools.ToolsViewModel.Mode;
using Tool = Tavrel.Adapter.Tools.ToolsViewModel.Type;

namespace Tavrel.Infrastructure.Tests.Tools.Torsion;

/// <summary>Drags of the trigger on a bond of a zigzag butane, with the real controller over the real store.</summary>
public sealed class TorsionBuilderTests : IDisposable
{
    private static readonly TimeSpan Frame = TimeSpan.FromMilliseconds(20);

    private readonly FakeTimeProvider _time = new();
    private readonly World _world;
    private readonly FakePorts _ports = new();
    private readonly HeldStore _store = new(new EditableModelRepository(new MemoryEditableLigandDataStore()));
    private readonly RenderRig _rendering = new();
    private readonly TorsionToolController _controller;

    public TorsionBuilderTests()
    {
        _world = new World(_time);
        _ports.Use(_rendering.Torsion);
        _ports.Use(_rendering.Tools);
        _ports.Use<IEditableModelRepository>(_store);
        _ports.Use<FrameProvider>(new FakeFrameProvider());
        _ports.Use<IEditableModelPresenter>(ViewModel);
        // What the store holds is what is shown, as the display's read side would tell.
        _ports.AnswerWith<ISceneDisplayQueryRepository>(
            nameof(ISceneDisplayQueryRepository.GetEditableModelDisplay),
            _ => ReadShown()
        );
        _store.Add(new EditableModel()).GetAwaiter().GetResult().OrThrow();
        var chain = LigandEditTests.Chain("CCCC", BondType.Single, BondType.Single, BondType.Single);
        Coordinate[] zigzag = [new(0, 0, 0), new(1.5f, 0, 0), new(2, 1.4f, 0), new(3.5f, 1.4f, 0)];
        _ports
            .Get<BuildFragment>()
            .Execute(new(chain.WithCoordinates(zigzag), null, null))
            .WaitAsync()
            .GetAwaiter()
            .GetResult();
        _ports.Get<DisplayEditableModel>().Execute().WaitAsync().GetAwaiter().GetResult();
        _controller = _ports.Get<TorsionToolController>();

        var tools = _ports.Get<ToolsViewModel>();
        tools.EditingToolOwner.Value = Tool.Torsion;
        tools.SetCurrentTool(Tool.Torsion);
        Assert.Equal(Mode.Torsion, tools.CurrentMode.Value);
        // Ahead of the builder's own subscribers, so that a held notification holds the model's lock before them.
        _holdingShown = ViewModel.ModelData.Skip(1).Subscribe(_ => Interlocked.Exchange(ref _heldShown, null)?.Pass());
        _world
            .CreateObject(nameof(TorsionBuilder))
            .Add(new TorsionBuilder(ViewModel, _controller, tools, Runtime, Pointer, _rendering.Engine));
        _world.Step(Frame);
    }

    // While set, a read of the store that still finds these coordinates is answered only once the gate opens.
    private (Coordinate[] Unmoved, TaskCompletionSource Gate)? _lateAnswers;
    private int _answeredLate;

    // While set, the next model shown holds its notification, and with it the model's lock, until the latch opens.
    private Latch? _heldShown;

    // While set, the graph of each model shown from the store is built only past this latch.
    private Latch? _heldBuild;
    private bool _leftWaiting;
    private readonly IDisposable _holdingShown;

    private TorsionToolViewModel ViewModel => _ports.Get<TorsionToolViewModel>();
    private RuntimeViewModel Runtime => _ports.Get<RuntimeViewModel>();
    private StructureInteractorViewModel Pointer => _ports.Get<StructureInteractorViewModel>();

    public void Dispose()
    {
        // Threads left waiting on each other hold the model's lock, which ending the builder's subscriptions takes.
        if (_leftWaiting)
            return;
        _world.Dispose();
        _controller.Dispose();
        _holdingShown.Dispose();
    }

    [Fact]
    public async Task A_press_and_release_that_never_moves_stores_nothing_and_a_turn_stores_the_turned_side()
    {
        var before = await Stored();
        var written = _store.WrittenSoFar;
        var place = new Vector3(2, 1, 1.5f);

        // The pointer's rotation changes under a hand that holds still: its place is the one read at the press.
        Press(place);
        Point(place, Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.3f));
        await UntilRead();
        Release();

        Assert.False(_controller.HasPendingMoves);
        Assert.Equal(written, _store.WrittenSoFar);
        Assert.Equal(before, await Stored());

        Press(place);
        Point(new Vector3(2, 2, 0.5f), Quaternion.Identity);
        await UntilRead();
        Release();

        await _store.Written(written + 1).WaitAsync(Wait.Limit);
        var turned = await Stored();
        // The bond's own atoms lie on the axis, so only the last atom moves, and it keeps its distance from the bond.
        Assert.Equal(before[..3], turned[..3]);
        Assert.NotEqual(before[3], turned[3]);
        Assert.Equal(
            Vector3.Distance(before[1].Value, before[3].Value),
            Vector3.Distance(turned[1].Value, turned[3].Value),
            3
        );
    }

    /// <summary>
    /// A press on the bond, nearly or exactly on its axis, has no direction about it: the drag turns from the first place
    /// that the pointer takes far enough out, as a mouse's pointer does when it starts going round, and not by however
    /// far that place happens to stand from the press. The drag reads sampled poses behind the pointer, later still on
    /// a busy machine, so the first pose that it reads may be far round already: the turn counts from where the pointer
    /// was first. A press well off the axis turns from the press itself.
    /// </summary>
    [Theory]
    [InlineData(0.01f, true, 30)]
    [InlineData(0, true, 30)]
    [InlineData(1.5f, true, 120)]
    [InlineData(0.01f, false, 30)]
    [InlineData(0, false, 30)]
    [InlineData(1.5f, false, 120)]
    public async Task A_drag_turns_from_the_first_direction_that_the_pointer_has_about_the_bond(
        float pressedOffAxis,
        bool firstPlaceRead,
        float turned
    )
    {
        var before = await Stored();
        var written = _store.WrittenSoFar;
        // The bond from the second atom to the third, with y and z swapped as the scene has them.
        var (second, third) = (new Vector3(1.5f, 0, 0), new Vector3(2, 0, 1.4f));
        var (middle, axis) = ((second + third) / 2, Vector3.Normalize(third - second));
        var across = Vector3.UnitY;
        var side = Vector3.Normalize(Vector3.Cross(axis, across));
        // A third of a right angle further round the bond from the side, away from where the press stood.
        var further = MathF.Cos(MathF.PI / 6) * side - MathF.Sin(MathF.PI / 6) * across;

        Press(middle + pressedOffAxis * across);
        if (firstPlaceRead)
        {
            Point(middle + 2 * side, Quaternion.Identity);
            await UntilRead();
            ViewModel.AtomStrains.Value = null;
        }
        else
            Pointer.TipPosition.Value = middle + 2 * side;
        Point(middle + 2 * further, Quaternion.Identity);
        await UntilRead();
        Release();

        await _store.Written(written + 1).WaitAsync(Wait.Limit);
        var after = await Stored();
        var change =
            TorsionStrainCalculator.ComputeDihedralAngle(after[0].Value, after[1].Value, after[2].Value, after[3].Value)
            - TorsionStrainCalculator.ComputeDihedralAngle(
                before[0].Value,
                before[1].Value,
                before[2].Value,
                before[3].Value
            );
        Assert.Equal(turned, MathF.Abs(MathF.IEEERemainder(change, 360)), 0.5f);
    }

    /// <summary>
    /// The reading near the bond that a drag shows is that of the turned coordinates, read afresh, for a drag that
    /// starts from the last one's stored turn as for the first.
    /// </summary>
    [Fact]
    public async Task Each_drag_reads_its_turned_coordinates_as_a_reading_afresh_would()
    {
        var written = _store.WrittenSoFar;
        foreach (var place in new[] { new Vector3(2, 2, 0.5f), new Vector3(2, 0.2f, 2.5f) })
        {
            Press(new Vector3(2, 1, 1.5f));
            Point(place, Quaternion.Identity);
            await UntilRead();
            var shown = ViewModel.AtomStrains.Value!;
            Release();
            await _store.Written(++written).WaitAsync(Wait.Limit);
            var turned = await Stored();
            await Wait.Until(() => Shown().SequenceEqual(turned));

            var model = ViewModel.ModelData.Value!.Model;
            var adjacency = TorsionStrainCalculator.BuildAdjacency(model.Bonds, turned.Length);
            var near = TorsionStrainCalculator.GetLocalAtoms(model.Bonds, turned.Length, 1, 2, 3, adjacency);
            var (afresh, _) = TorsionStrainCalculator.ComputeAtomStrain(
                turned,
                model.AtomicNumbers,
                model.Bonds,
                turned.Length,
                adjacency,
                TorsionStrainCalculator.FindBridges(adjacency, turned.Length),
                near
            );
            Assert.Equal(afresh, shown);
            Assert.True(afresh.Sum(share => share.Strain) > 0.01f, "the turn leaves the bond strained");
        }
    }

    [Fact]
    public async Task A_redraw_asked_for_while_a_turn_is_being_stored_is_never_shown_over_the_stored_turn()
    {
        var before = await Stored();
        var written = _store.WrittenSoFar;
        _store.Hold();
        Press(new Vector3(2, 1, 1.5f));
        Point(new Vector3(2, 2, 0.5f), Quaternion.Identity);
        await UntilRead();
        Release();
        await _store.Reached.WaitAsync(Wait.Limit);

        // The hover asks for a redraw while the turn waits at the store, and the redraw's read comes back late.
        var gate = new TaskCompletionSource();
        _lateAnswers = (before, gate);
        await Task.Run(_controller.RefreshDisplay);
        _store.Release();
        await _store.Written(written + 1).WaitAsync(Wait.Limit);
        var turned = await Stored();
        Assert.NotEqual(before, turned);
        await Wait.Until(() => Shown().SequenceEqual(turned));
        var shownSince = 0;
        using (ViewModel.ModelData.Skip(1).Subscribe(_ => Interlocked.Increment(ref shownSince)))
        {
            gate.SetResult();
            if (Volatile.Read(ref _answeredLate) > 0)
                await Wait.Until(() => Volatile.Read(ref shownSince) > 0, "the late answer is shown");
        }

        Assert.Equal(turned, Shown());
    }

    [Fact]
    public async Task A_press_that_waits_for_the_graph_while_a_redraw_notifies_its_model_neither_waits_for_the_other()
    {
        var shown = ViewModel.ModelData.Value!;
        var building = new Latch();
        _heldBuild = building;
        await Task.Run(_controller.RefreshDisplay);
        await Wait.Until(() => ViewModel.ModelData.Value?.Model.Bonds is HeldBonds);
        var highlighted = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var highlights = ViewModel
            .HoveredRotatingAtomSerials.Where(side => side is not null)
            .Subscribe(_ => highlighted.TrySetResult());

        // The hover builds the graph and is held inside the build; the press then waits for the graph.
        ViewModel.SetClosestBond(new(new AtomSerial(2), new AtomSerial(3), new AtomSerial(3)));
        await building.Reached.Task.WaitAsync(Wait.Limit);
        var pressed = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var presser = new Thread(() =>
        {
            try
            {
                Press(new Vector3(2, 1, 1.5f));
                pressed.SetResult();
            }
            catch (Exception e)
            {
                pressed.SetException(e);
            }
        })
        {
            IsBackground = true,
        };
        presser.Start();
        await Wait.Until(() => (presser.ThreadState & ThreadState.WaitSleepJoin) != 0, "the press waits");

        // A redraw lands: its notification holds the model's lock while the graph is let go to the press.
        var notifying = new Latch();
        _heldShown = notifying;
        var redraw = Task.Run(() => ViewModel.UpdateEditableModel(shown));
        await notifying.Reached.Task.WaitAsync(Wait.Limit);
        building.Open();
        await highlighted.Task.WaitAsync(Wait.Limit);
        notifying.Open();

        try
        {
            await Task.WhenAll(pressed.Task, redraw).WaitAsync(Wait.Limit);
        }
        catch (TimeoutException)
        {
            _leftWaiting = true;
            throw;
        }

        Release();
    }

    private Coordinate[] Shown() => [.. ViewModel.ModelData.Value!.Model.Frame.Coordinates];

    private object? ReadShown()
    {
        var shown = _store.Query().GetAwaiter().GetResult() is [var edit, ..]
            ? new EditableModelDisplayModel(null, DisplayModelTranslator.ModelToModelDisplay(0, edit.EditableModel))
            : null;
        if (shown is not null && _heldBuild is { } building)
            shown = shown with { Model = shown.Model with { Bonds = new HeldBonds(shown.Model.Bonds, building) } };
        if (_lateAnswers is not var (unmoved, gate) || shown?.Model.Frame.Coordinates.SequenceEqual(unmoved) != true)
            return shown;
        Interlocked.Increment(ref _answeredLate);
        return gate.Task.ContinueWith(
            _ => Result<EditableModelDisplayModel?>.Success(shown),
            TaskContinuationOptions.ExecuteSynchronously
        );
    }

    /// <summary>Points near the bond of atoms 2 and 3, with 3 and 4 on the moving side, and presses the trigger.</summary>
    private void Press(Vector3 place)
    {
        ViewModel.AtomStrains.Value = null;
        Point(place, Quaternion.Identity);
        ViewModel.SetClosestBond(new(new AtomSerial(2), new AtomSerial(3), new AtomSerial(3)));
        Runtime.RightController.Trigger.Value = true;
        Assert.True(ViewModel.IsTorsionActive.Value);
    }

    private void Release()
    {
        Runtime.RightController.Trigger.Value = false;
        Assert.False(ViewModel.IsTorsionActive.Value);
    }

    /// <summary>The tip goes there in a frame, and the frame samples its pose.</summary>
    private void Point(Vector3 place, Quaternion rotation)
    {
        Pointer.TipPosition.Value = place;
        Pointer.InteractorPose.Value = (place, rotation);
    }

    /// <summary>Frames go by until the drag has read the pointer's last pose, which it does on the thread pool.</summary>
    private Task UntilRead() =>
        Wait.Until(() =>
        {
            _time.Advance(Frame);
            _world.Step(Frame);
            return ViewModel.AtomStrains.Value is not null;
        });

    private async Task<Coordinate[]> Stored() =>
        (await _store.Get()).Match(
            model => model.CreateSnapshot().Frame.ToArray(),
            () => throw new InvalidOperationException()
        );

    /// <summary>Held once by the first thread that passes it, until it opens.</summary>
    private sealed class Latch
    {
        public TaskCompletionSource Reached { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private readonly TaskCompletionSource _opened = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public void Pass()
        {
            if (Reached.TrySetResult())
                _opened.Task.Wait(Wait.Limit);
        }

        public void Open() => _opened.TrySetResult();
    }

    /// <summary>Bonds whose first walk holds at the latch.</summary>
    private sealed class HeldBonds(IReadOnlyList<CovalentBond> bonds, Latch latch) : IReadOnlyList<CovalentBond>
    {
        public int Count => bonds.Count;
        public CovalentBond this[int index] => bonds[index];

        public IEnumerator<CovalentBond> GetEnumerator()
        {
            latch.Pass();
            return bonds.GetEnumerator();
        }

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
