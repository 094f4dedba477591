/*
 * Checks in which order, and in which frame, the render drivers prepare, commit and bake an
 * entry's changes, and when the panels and interaction lines follow. A test first calls Start or
 * Open, which builds the studio with an entry template holding the chosen driver and a spy, and
 * then feeds changes in through Publish. The spies append each call they receive as a string to
 * one shared queue, so the assertions compare whole sequences. Frames run only when a test steps
 * the world or waits through the studio, while preparation can go on between them, which is why
 * many waits spin without stepping.
 */
using System.Collections.Concurrent;
using Tavrel.Adapter.Display;
using Tavrel.Application.Models;
using Tavrel.Desktop.Windowing;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.Display.EntryRendering.Features;
using static Tavrel.Adapter.Display.RenderingViewModel;
using static Tavrel.Infrastructure.Tests.Display.Spheres;
using static Tavrel.Testing.Displays;

namespace Tavrel.Infrastructure.Tests.Display;

public sealed class RenderDriverTests : IDisposable
{
    /// <summary>
    /// Exists before any studio, so a test and the entry template hold the same object: the test
    /// sets its Preparation and reads its Calls while the driver is calling it. xUnit makes a new
    /// instance of the class for each test, so the queue starts empty.
    /// </summary>
    private readonly SpyFeature _spy = new();
    /// <summary>
    /// Null until Open assigns it, so a test has to call Start or Open before it touches the
    /// studio, and Dispose relies on that too.
    /// </summary>
    private Studio _studio = null!;

    public void Dispose() => _studio.Dispose();

    [Fact]
    public void What_is_finalised_during_a_batch_is_merged_into_the_next()
    {
        var entry = Start<BatchedRenderDriverFeature>();
        // Both renders of the first batch return this pending task, which keeps that batch in
        // preparation while the next two are finalised.
        var slow = new TaskCompletionSource();
        _spy.Preparation = slow.Task;
        Publish(entry, (1, 1), (1, 2), (2, 3));
        _studio.Until(() => _spy.Calls.Count == 2);

        Publish(entry, (1, 4), (2, 5));
        Publish(entry, (1, 6), (2, null));
        // Set but never finalised, so component 3 must not turn up in any later call.
        entry.SetAtomisticRenderings(3, Row(7));
        _studio.Step(3);
        Assert.Equal(["render 1: 2", "render 2: 3"], _spy.Calls);
        slow.SetResult();
        _studio.Until(() => _spy.Calls.Count(call => call == "bake") == 2);

        // Skip(2) drops the two renders already checked. The two waiting batches become one in
        // which the last change to a component wins: 6 atoms replace 4 for component 1, and the
        // removal replaces 5 atoms for component 2. The removed component is committed as well,
        // and one bake closes the batch.
        Assert.Equal(
            ["commit 1", "commit 2", "bake", "render 1: 6", "remove 2", "commit 1", "commit 2", "bake"],
            _spy.Calls.Skip(2)
        );
    }

    [Fact]
    public void A_finalised_batch_is_prepared_without_waiting_for_a_frame_and_committed_in_one()
    {
        var entry = Start<BatchedRenderDriverFeature>();
        // Read before publishing, so that the comparison below shows that no frame ran while the
        // render was being started.
        var frames = _studio.World.FrameCount;
        Publish(entry, (1, 1));

        // Spins without stepping the world, so the render can only be started from outside a
        // frame. The commit is still missing afterwards because it needs a frame, which the
        // studio's wait then supplies.
        Assert.True(SpinWait.SpinUntil(() => _spy.Calls.Contains("render 1: 1"), Wait.Limit));
        Assert.Equal(frames, _studio.World.FrameCount);
        Assert.DoesNotContain("commit 1", _spy.Calls);
        _studio.Until(() => _spy.Calls.Contains("bake"));
        Assert.Equal(["render 1: 1", "commit 1", "bake"], _spy.Calls);
    }

    [Fact]
    public void A_batch_finished_before_the_entry_is_made_waits_until_its_features_are_initialised()
    {
        // The component is in the scene before the entry exists, and the slow feature holds up
        // initialisation between the driver and the spy. Had the driver rendered too early, the
        // spy would have recorded the call with the suffix "before its initialisation" and the
        // comparison below would fail.
        Start<BatchedRenderDriverFeature>(new(Component(1, OfEntry(1), Atomistic.Sticks)), slowFeatureBeforeSpy: true);
        _studio.Until(() => _spy.Calls.Contains("bake"));

        Assert.Equal(["render 1: 20", "commit 1", "bake"], _spy.Calls);
    }

    [Fact]
    public void A_failed_batch_is_logged_and_the_next_one_runs()
    {
        using var log = new LogCapture();
        var entry = Start<BatchedRenderDriverFeature>();
        // The task has already failed when the render returns it, so the call itself is still
        // recorded.
        _spy.Preparation = Task.FromException(new InvalidDataException("No such spheres"));
        Publish(entry, (1, 1));
        _studio.Until(() => log.Has("No such spheres"));

        _spy.Preparation = Task.CompletedTask;
        Publish(entry, (2, 2));
        _studio.Until(() => _spy.Calls.Contains("bake"));

        // The failed batch leaves its render but neither a commit nor a bake, and component 1 is
        // not carried over into the next batch.
        Assert.Equal(["render 1: 1", "render 2: 2", "commit 2", "bake"], _spy.Calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_panels_show_a_change_in_the_frame_after_its_batch_is_drawn_or_after_it_fails(bool succeeds)
    {
        using var log = new LogCapture();
        var entry = Start<BatchedRenderDriverFeature>();
        var slow = new TaskCompletionSource();
        _spy.Preparation = slow.Task;
        Publish(entry, (1, 1));
        Assert.True(SpinWait.SpinUntil(() => _spy.Calls.Contains("render 1: 1"), Wait.Limit));
        var world = _studio.World;
        // Posted while the batch is being prepared. The callback writes to the spy's queue, so its
        // place among the render calls can be read off directly.
        world.PanelUpdates.Post(_ => _spy.Calls.Enqueue("panel"), null);
        // Frames of a clock that stands still, for which no hold runs out.
        world.Step();
        world.Step();
        Assert.DoesNotContain("panel", _spy.Calls);

        if (succeeds)
        {
            slow.SetResult();
            // Stops right after the frame that bakes, so the next line can tell whether the panel
            // update ran in that same frame. One more step must then bring it.
            StepUntil(() => _spy.Calls.Contains("bake"));
            Assert.DoesNotContain("panel", _spy.Calls);
            world.Step();
            Assert.Equal(["render 1: 1", "commit 1", "bake", "panel"], _spy.Calls);
        }
        else
        {
            slow.SetException(new InvalidDataException("No such spheres"));
            // No commit or bake can be awaited after a failure, so the panel update itself is the
            // signal that the hold has ended.
            StepUntil(() => _spy.Calls.Contains("panel"));
            Assert.True(log.Has("No such spheres"));
        }

        // Each poll runs one frame and then tests the condition, so it returns straight after the
        // first frame in which the condition holds. Running into the limit fails the test instead
        // of hanging it.
        void StepUntil(Func<bool> condition) =>
            Assert.True(
                SpinWait.SpinUntil(
                    () =>
                    {
                        world.Step();
                        return condition();
                    },
                    Wait.Limit
                )
            );
    }

    [Fact]
    public void A_new_entrys_panels_wait_until_its_first_batch_is_drawn_and_then_no_longer()
    {
        // Starts with an empty workspace, so that the entry is created in a running world and the
        // test can post a panel update before any of its data arrives. Start would not do, since
        // it expects an entry to be there already.
        Open<BatchedRenderDriverFeature>(models: []);
        var world = _studio.World;
        _studio.Rig.Pipeline.UpdateWorkspace(Displays.Workspace(Displays.Entry(1, Displays.SmallModel())));
        _studio.Until(() => _studio.Scene.EntryRenderers.ContainsKey(new(1)));
        var entry = _studio.Rig.Entry();
        // Posted before any of its data comes, as the entry's row is: frames of a clock that stands still hold it.
        world.PanelUpdates.Post(_ => _spy.Calls.Enqueue("row"), null);
        world.Step();
        world.Step();
        Assert.Empty(_spy.Calls);

        Publish(entry, (1, 1));
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    world.Step();
                    return _spy.Calls.Contains("bake");
                },
                Wait.Limit
            )
        );
        // The frame that baked must not have run the posted row, and the single step after it
        // must.
        Assert.DoesNotContain("row", _spy.Calls);
        world.Step();
        Assert.Equal(["render 1: 1", "commit 1", "bake", "row"], _spy.Calls);

        // Once drawn, the entry holds the panels only while a batch of its own is being prepared.
        world.PanelUpdates.Post(_ => _spy.Calls.Enqueue("later"), null);
        world.Step();
        Assert.Equal("later", _spy.Calls.Last());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_entrys_lines_are_applied_as_they_come_and_shown_with_its_first_meshes_or_their_failure(
        bool succeeds
    )
    {
        using var log = new LogCapture();
        var entry = Start<BatchedRenderDriverFeature>(drawsLines: true);
        var world = _studio.World;
        // Frames of a clock that stands still, for which no hold runs out. The lines come first, as the load's do.
        entry.SetInteractionRenderings(2, InteractionLineTests.Lines(3));
        // Drops the lines just set, before anything was shown. Both the setting and the removal
        // must still reach the feature, in that order.
        entry.RemoveComponent(2);
        world.Step();
        var slow = new TaskCompletionSource();
        _spy.Preparation = slow.Task;
        Publish(entry, (1, 1));
        Assert.True(SpinWait.SpinUntil(() => _spy.Calls.Contains("render 1: 1"), Wait.Limit));
        entry.SetInteractionRenderings(2, InteractionLineTests.Lines(4));
        world.Step();
        world.Step();
        // Applied while the meshes are being prepared, in their order, and not shown.
        string[] applied = ["hide lines", "lines 2: 3", "remove lines 2", "render 1: 1", "lines 2: 4"];
        Assert.Equal(applied, _spy.Calls);

        if (succeeds)
            slow.SetResult();
        else
            slow.SetException(new InvalidDataException("No such spheres"));
        // In the frame that commits the meshes, right after them; in the frame after a failure.
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    world.Step();
                    return _spy.Calls.Contains("show lines");
                },
                Wait.Limit
            )
        );
        // A failed preparation yields neither commit nor bake, so "show lines" then follows
        // directly on what was already applied.
        string[] drawn = succeeds ? ["commit 1", "bake"] : [];
        Assert.Equal([.. applied, .. drawn, "show lines"], _spy.Calls);
        Assert.Equal(!succeeds, log.Has("No such spheres"));

        // Later lines wait for nothing, not even a batch being prepared.
        _spy.Preparation = new TaskCompletionSource().Task;
        Publish(entry, (1, 5));
        Assert.True(SpinWait.SpinUntil(() => _spy.Calls.Contains("render 1: 5"), Wait.Limit));
        entry.SetInteractionRenderings(2, InteractionLineTests.Lines(6));
        world.Step();
        Assert.Equal("lines 2: 6", _spy.Calls.Last());
    }

    [Fact]
    public void A_batch_waits_for_the_rest_of_its_update_and_is_drawn_with_the_lines_that_the_rest_brings()
    {
        var entry = Start<BatchedRenderDriverFeature>(drawsLines: true);
        var world = _studio.World;
        // Stands for the part of the update still to come. The spy's own preparation is complete
        // from the start, so this task alone keeps the batch from being committed.
        var rest = new TaskCompletionSource();
        entry.SetAtomisticRenderings(1, Row(1));
        entry.FinalizeBatch(rest.Task);
        Assert.True(SpinWait.SpinUntil(() => _spy.Calls.Contains("render 1: 1"), Wait.Limit));
        // Prepared, it waits in frames of a clock that stands still.
        for (var frame = 0; frame < 5; frame++)
        {
            world.Step();
            // The condition is never true, so this is a pause of 10 ms. It gives work on other
            // threads real time to commit too early, which the check after the loop would catch.
            SpinWait.SpinUntil(() => false, TimeSpan.FromMilliseconds(10));
        }
        Assert.Equal(["render 1: 1"], _spy.Calls);

        // Arrives after the meshes are prepared but before the rest ends, so the lines have to be
        // applied ahead of the commit and revealed only after the bake.
        entry.SetInteractionRenderings(2, InteractionLineTests.Lines(3));
        rest.SetResult();
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    world.Step();
                    return _spy.Calls.Contains("commit 1");
                },
                Wait.Limit
            )
        );
        // Applied as they come, hidden, and shown in the frame that commits the meshes, right after them.
        Assert.Equal(["render 1: 1", "hide lines", "lines 2: 3", "commit 1", "bake", "show lines"], _spy.Calls);
    }

    [Fact]
    public void A_batch_that_waits_for_its_rest_is_committed_in_the_frame_that_runs_what_was_posted_before_it()
    {
        var entry = Start<BatchedRenderDriverFeature>();
        var world = _studio.World;
        // Two separate gates, opened one after the other below: the spy's preparation first, then
        // the rest of the update.
        var (prepared, rest) = (new TaskCompletionSource(), new TaskCompletionSource());
        _spy.Preparation = prepared.Task;
        entry.SetAtomisticRenderings(1, Row(1));
        entry.FinalizeBatch(rest.Task);
        Assert.True(SpinWait.SpinUntil(() => _spy.Calls.Contains("render 1: 1"), Wait.Limit));

        // Each is let go on a thread of the pool, where what awaits it goes on before the release returns: the driver
        // is waiting for the rest once the preparation ends, and has followed the rest and posted behind it once that
        // ends, however busy the machine. The test's own thread would hand what awaits to the pool.
        foreach (var release in (TaskCompletionSource[])[prepared, rest])
        {
            var released = Task.Run(release.SetResult);
            Assert.True(SpinWait.SpinUntil(() => released.IsCompleted, Wait.Limit));
        }
        // Exactly one step, with no polling: if the commit were posted late, or needed a second
        // frame, the comparison would fail.
        world.Step();
        Assert.Equal(["render 1: 1", "commit 1", "bake"], _spy.Calls);
    }

    [Fact]
    public void A_new_entrys_lines_without_meshes_are_shown_once_its_hold_on_the_panels_runs_out()
    {
        var entry = Start<BatchedRenderDriverFeature>(drawsLines: true);
        entry.SetInteractionRenderings(2, InteractionLineTests.Lines(3));
        _studio.World.Step();
        Assert.Equal(["hide lines", "lines 2: 3"], _spy.Calls);

        // Unlike the single step above, this lets time pass, and that ends the hold. No batch was
        // ever finalised, so the lines are revealed without any commit or bake.
        _studio.Pass(TimeSpan.FromSeconds(0.1));
        Assert.Equal(["hide lines", "lines 2: 3", "show lines"], _spy.Calls);
    }

    [Fact]
    public void A_very_large_change_has_its_window_compact_the_heap_before_its_meshes_are_built()
    {
        var entry = Start<BatchedRenderDriverFeature>(window: Studio.HiddenWindow);
        // More than the window counts as very large work, all of it dropped.
        for (var i = 0; i < 2_800; i++)
            GC.KeepAlive(new byte[64 << 10]);
        // Taken after the loop, which allocated 2,800 arrays of 64 KiB, or 175 MiB. The index
        // grows from collection to collection, so a higher value later means that a newer full
        // blocking collection has run.
        var compactions = GC.GetGCMemoryInfo(GCKind.FullBlocking).Index;

        Publish(entry, (1, 100_000));
        _studio.Until(() => _spy.Calls.Contains("bake"));

        // The spy takes its value when the render is called, not when the bake comes, so the
        // collection has to have happened before the mesh work began.
        Assert.True(_spy.CompactionsAtLastCall > compactions);
    }

    [Fact]
    public void The_direct_driver_starts_every_event_in_order_and_waits_for_none()
    {
        var entry = Start<DirectRenderDriverFeature>();
        // Never completes. A driver that awaited any of the calls would get no further than the
        // first.
        _spy.Preparation = new TaskCompletionSource().Task;

        // Three changes to one component in a single batch. The direct driver must pass on each of
        // them, where the batched one would keep just the last.
        Publish(entry, (1, 1), (1, null), (1, 2));
        _studio.Step();

        Assert.Equal(["render 1: 1", "remove 1", "render 1: 2"], _spy.Calls);
    }

    /// <summary>
    /// Applies the changes in the order given, a null atom count meaning removal, and then closes
    /// them as one batch. An id may occur more than once. Changes made on the entry directly stay
    /// outside a batch until something finalises them.
    /// </summary>
    private static void Publish(EntryViewModel entry, params (int Id, int? Atoms)[] changes)
    {
        foreach (var (id, atoms) in changes)
        {
            if (atoms is { } count)
                entry.SetAtomisticRenderings(id, Row(count));
            else
                entry.RemoveAtomisticRenderings(id);
        }

        entry.FinalizeBatch();
    }

    /// <param name="scene">What the scene shows before the entry is made.</param>
    /// <param name="slowFeatureBeforeSpy">Holds up the initialisation of the features after the driver.</param>
    /// <param name="window">None for a world that draws nothing.</param>
    /// <param name="drawsLines">Whether the entry's interaction lines are spied on too.</param>
    private EntryViewModel Start<TDriver>(
        SceneSketch? scene = null,
        bool slowFeatureBeforeSpy = false,
        WindowOptions? window = null,
        bool drawsLines = false
    )
        where TDriver : EntryRendererFeature
    {
        // Has to come first, because it assigns the studio from which the entry is then read.
        Open<TDriver>(scene, slowFeatureBeforeSpy, window, drawsLines: drawsLines);
        return _studio.Rig.Entry();
    }

    /// <param name="models">The workspace's entries' models; one small one by default.</param>
    private void Open<TDriver>(
        SceneSketch? scene = null,
        bool slowFeatureBeforeSpy = false,
        WindowOptions? window = null,
        ModelModel[]? models = null,
        bool drawsLines = false
    )
        where TDriver : EntryRendererFeature
    {
        // Only null falls back to the small model. An empty array stays empty and gives a
        // workspace without entries.
        _studio = new Studio(
            models ?? [Displays.SmallModel()],
            window,
            entryTemplate: "Spied",
            setUp: studio =>
            {
                // Done during set-up, so that the sketch is in place before the entry is made.
                // Without one, the rig keeps its own scene.
                studio.Rig.Scene = scene ?? studio.Rig.Scene;
                studio.World.Catalogue.AddTemplate(
                    "Spied",
                    entry =>
                    {
                        // The order matters: the driver comes before the optional slow feature,
                        // and the spy is added last, so a driver that starts work too early meets
                        // a spy that is not yet initialised.
                        entry.Add<EntryRenderer>();
                        entry.Add<TDriver>();
                        if (slowFeatureBeforeSpy)
                            entry.Add<SlowFeature>();
                        RibbonFeature.AddTo(entry);
                        if (drawsLines)
                            entry.Add(new SpyLines(_spy.Calls));
                        // The spy sits on an inactive child, so the tests also require that the
                        // driver finds, initialises and calls features there.
                        entry.CreateChild("Inactive").Add(_spy).Object.Active = false;
                    }
                );
            }
        );
    }

    private sealed class SlowFeature : EntryRendererFeature
    {
        /// <summary>
        /// Blocks the calling thread for 300 ms, as the condition is never true, which opens a wide
        /// gap between the driver's initialisation and the spy's.
        /// </summary>
        protected override void OnInit(EntryRendererInitContext ctx) =>
            SpinWait.SpinUntil(() => false, TimeSpan.FromMilliseconds(300));
    }

    /// <summary>
    /// Writes into the spy feature's queue rather than one of its own, so that line and mesh calls
    /// can be compared as one sequence.
    /// </summary>
    private sealed class SpyLines(ConcurrentQueue<string> calls) : InteractionFeature
    {
        protected override void RenderInteraction(int componentId, InteractionRenderData data) =>
            calls.Enqueue($"lines {componentId}: {data.Interactions.Count}");

        protected override void RemoveInteraction(int componentId) => calls.Enqueue($"remove lines {componentId}");

        protected override void Show(bool isShown) => calls.Enqueue(isShown ? "show lines" : "hide lines");
    }

    private sealed class SpyFeature : AtomisticFeature
    {
        /// <summary>
        /// Volatile because it is set during initialisation and read in Prepare, which the driver
        /// can reach from another thread.
        /// </summary>
        private volatile bool _isInitialised;

        /// <summary>
        /// A concurrent queue, since the driver may add calls while the test's thread is reading
        /// them.
        /// </summary>
        public ConcurrentQueue<string> Calls { get; } = [];

        /// <summary>
        /// Handed back by each Render and Remove at the moment of the call. Assigning a new task
        /// affects later calls only; a batch already in preparation keeps waiting for the task it
        /// was given.
        /// </summary>
        public Task Preparation { get; set; } = Task.CompletedTask;

        /// <summary>The collector's count of its full blocking collections when the last call came.</summary>
        public long CompactionsAtLastCall { get; private set; }

        public override Task Render(int componentId, AtomisticRenderData data, CancellationToken ct) =>
            Prepare($"render {componentId}: {data.Atoms.Count}");

        public override Task Remove(int componentId, CancellationToken ct) => Prepare($"remove {componentId}");

        /// <summary>
        /// Commits and bakes go straight to the queue and bypass Prepare, so they return no task
        /// and leave the collection count as the last render or removal set it.
        /// </summary>
        public override void Commit(int componentId) => Calls.Enqueue($"commit {componentId}");

        public override void RequestBake() => Calls.Enqueue("bake");

        protected override void OnInit(EntryRendererInitContext ctx) => _isInitialised = true;

        private Task Prepare(string call)
        {
            // Stored before the call is queued, so a test that sees the call in the queue also
            // finds the count that belongs to it.
            CompactionsAtLastCall = GC.GetGCMemoryInfo(GCKind.FullBlocking).Index;
            Calls.Enqueue(_isInitialised ? call : $"{call} before its initialisation");
            return Preparation;
        }
    }
}
