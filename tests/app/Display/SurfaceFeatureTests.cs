/*
 * Runs one set of surface tests against two entry templates, through the two classes that derive
 * from the abstract one. A test calls Set, which hands chains to the entry's view model; the
 * feature then asks the SurfaceServer, whose jobs are recorded and can be held back by a gate, and
 * finished surfaces appear in SurfaceRenderers. The set of computing components mirrors the
 * engine's reports, and Settle steps the studio until it is empty. FirstAtoms then tells which
 * surfaces are on show.
 */
using Tavrel.Adapter.Display;
using Tavrel.Application.Display;
using Tavrel.Domain.Models;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.Display.EntryRendering.Surfaces;
using static Tavrel.Adapter.Display.RenderingViewModel.SurfaceRenderData;
using static Tavrel.Testing.SurfaceServer;

namespace Tavrel.App.Tests.Display;

/// <summary>What both forms of the surface feature must do.</summary>
public abstract class SurfaceFeatureTests : IDisposable
{
    /// <summary>
    /// Parts such as [1, 2, 3] and [4, 5, 6] that name this same whole can be served by one
    /// computation.
    /// </summary>
    private static readonly int[] Whole = [1, 2, 3, 4, 5, 6];

    private readonly HashSet<int> _computing = [];

    protected SurfaceFeatureTests(string template)
    {
        Studio = new Studio(
            [Displays.SmallModel()],
            entryTemplate: template,
            setUp: studio => studio.Ports.Use<IMolecularSurfaceQuery>(Server)
        );
        // Subscribed before any test sets a surface, so no report is missed. As a set, it is
        // unharmed by repeated reports for one component.
        Studio.Rig.Engine.SurfaceComputationState.Subscribe(state =>
            _ = state.IsComputing ? _computing.Add(state.ComponentId) : _computing.Remove(state.ComponentId)
        );
    }

    protected SurfaceServer Server { get; } = new();
    protected Studio Studio { get; }
    protected EntryViewModel Entry => Studio.Rig.Entry();

    protected SurfaceRenderer[] Shown =>
        [.. Studio.Entry().Object.GetAllInChildren<SurfaceRenderer>().Where(renderer => renderer.Surface is not null)];

    /// <summary>The first atom of each surface on show.</summary>
    private int[] FirstAtoms => [.. Shown.Select(renderer => (int)renderer.Surface!.Vertices[0].X).Order()];

    public void Dispose()
    {
        Studio.Dispose();
        GC.SuppressFinalize(this);
    }

    [Fact]
    public void OnlyAComponentsNewestChangeIsDrawnAndItIsMarkedUntilThen()
    {
        var gate = HoldJobs();
        Set(1, Chain([1, 2, 3]));
        Studio.Until(() => Server.Jobs.Count == 1);
        // Overtakes the first change while its job is still held. Opening the gate later lets both
        // jobs finish, and the first result must not be drawn.
        Set(1, Chain([4, 5, 6]), Chain([7, 8, 9]));
        Studio.Until(() => Server.Jobs.Count == 2);
        Assert.Equal([1], _computing);

        gate.SetResult();
        Settle();
        Assert.Equal([4, 7], FirstAtoms);

        Set(1, Chain([7, 8, 9]));
        Settle();
        Assert.Equal([7], FirstAtoms);
    }

    [Fact]
    public void ARemovalInTheFrameOfTheChangeWins()
    {
        Set(1, Chain([1, 2, 3]));
        // No step lies between these calls, so change and removal fall into one frame. Component 2
        // shows that the removal touches only its own component.
        Entry.RemoveSurfaceRenderings(1);
        Set(2, Chain([4, 5, 6]));
        Settle();
        Assert.Equal([4], FirstAtoms);
    }

    [Fact]
    public void PartsOfOneChainShareOneJob()
    {
        var gate = HoldJobs();
        Set(1, Chain([1, 2, 3], Whole));
        Set(2, Chain([4, 5, 6], Whole));
        Studio.Until(() => !Server.Jobs.IsEmpty);
        // The extra frames give component 2 time to send a job of its own, which the count at the
        // end would reveal.
        Studio.Step(5);
        gate.SetResult();
        Settle();

        Assert.Equal([1, 4], FirstAtoms);
        Assert.Single(Server.Jobs);
    }

    [Fact]
    public void AComponentThatIsRemovedHandsItsSurfaceOverToOneThatWaits()
    {
        // This gate is never opened, so component 2 can only finish if it stops depending on the
        // job that component 1 started.
        HoldJobs();
        Set(1, Chain([1, 2, 3], Whole));
        Studio.Until(() => !Server.Jobs.IsEmpty);
        Set(2, Chain([4, 5, 6], Whole));
        Studio.Step(5);

        Server.Gate = Task.CompletedTask;
        Entry.RemoveSurfaceRenderings(1);
        Settle();
        Assert.Equal([4], FirstAtoms);
    }

    [Fact]
    public void AFailedComputationIsLoggedAndHoldsNobodyUp()
    {
        var gate = HoldJobs();
        Set(1, Chain([1, 2, 3], Whole));
        Studio.Until(() => !Server.Jobs.IsEmpty);
        Set(2, Chain([4, 5, 6], Whole));
        Studio.Step(5);

        // Replaced before the old gate fails; a job started for component 2 would otherwise meet
        // the same failure.
        Server.Gate = Task.CompletedTask;
        // Announced before the failure, so that the logged error is expected when it comes.
        Studio.Expect("The line is down");
        gate.SetException(new IOException("The line is down"));
        Settle();
        Assert.Equal([4], FirstAtoms);
    }

    [Fact]
    public void EveryChangeMadeDuringPlaybackIsAppliedWhenItEnds()
    {
        Set(1, Chain([1, 2, 3]));
        Settle();

        Entry.SetIsInPlayback(true);
        Entry.RemoveSurfaceRenderings(1);
        Set(2, Chain([3, 4, 5]));
        Set(2, Chain([4, 5, 6]));
        Set(3, Chain([7, 8, 9]));
        Settle();
        // The old surface stays although its removal has already been asked for: during playback
        // changes are only kept.
        Assert.Equal([1], FirstAtoms);

        Entry.SetIsInPlayback(false);
        Settle();
        Assert.Equal([4, 7], FirstAtoms);
        // The jobs are for [1, 2, 3], [4, 5, 6] and [7, 8, 9]. The overwritten [3, 4, 5] never
        // reaches the server.
        Assert.Equal(3, Server.Jobs.Count);
    }

    [Fact]
    public void ANewOpacityNeedsNoJobAndNeverBlanksTheSurfaceButAnEditedModelNeedsOne()
    {
        var chain = Chain([1, 2, 3]);
        Set(1, chain);
        Settle();

        Set(1, chain with { Opacity = Percentage.Half });
        // Assert.Single runs at each poll, so a moment with no surface, or with two, fails the
        // test at once instead of being waited out.
        Studio.Until(() => Assert.Single(Shown).Surface!.IsTransparent);
        Assert.Single(Server.Jobs);

        Entry.SetSurfaceCacheDirty(ModelSerial.First);
        // The very chain that was computed before is set again, so only the dirty mark can explain
        // the second job.
        Set(1, chain);
        Settle();
        Assert.Equal(2, Server.Jobs.Count);
    }

    [Fact]
    public void AnotherSceneEndsTheWork()
    {
        // The gate stays shut, so Settle can return only if the new scene ends the computation
        // itself.
        HoldJobs();
        Set(1, Chain([1, 2, 3]));
        Studio.Until(() => !Server.Jobs.IsEmpty);
        Studio.Rig.Show(Studio.Rig.Scene with { Serial = 2 });
        Settle();
        Assert.Empty(Shown);
    }

    [Fact]
    public void ASurfaceThatArrivesWhileItsEntryIsHiddenIsHiddenToo()
    {
        Studio.Rig.Loads.SetLagDetected(true);
        Set(1, Chain([1, 2, 3]));
        Studio.Rig.Engine.UpdateOverloadStatus();
        Settle();
        var renderer = Assert.Single(Shown);
        Assert.Equal((false, false), (renderer.Enabled, renderer.Collider.Enabled));

        Entry.SetHiddenByOverload(false);
        Studio.Step(2);
        Assert.Equal((true, true), (renderer.Enabled, renderer.Collider.Enabled));
    }

    /// <summary>The files of an entry's surfaces went only at the next start, however many entries came and went.</summary>
    [Fact]
    public void TheCacheAndItsFilesGoWithTheEntry()
    {
        var chain = Chain([1, 2, 3]);
        Set(1, chain);
        Settle();
        // Cache and key are taken now because the entry is gone after Clear, while the test still
        // has to question its cache.
        var (cache, key) = (Studio.Entry().SurfaceCache, SurfaceBuilder.GetSurfaceKey(chain));
        var folder = Studio.Ports.Get<SurfaceCacheFolder>().Path;
        var record = cache.GetFromCache(key).OrThrow();
        Assert.Single(Directory.GetFiles(folder));

        Studio.Rig.Pipeline.Clear();
        Studio.Until(() => Directory.GetFiles(folder).Length == 0);
        Assert.False(cache.GetFromCache(key).TryGetValue(out _, out _));
        // A computation that ends after its entry keeps nothing.
        cache.AddToCache(key, record);
        Assert.Empty(Directory.GetFiles(folder));
    }

    protected void Set(int component, params ChainSurface[] chains) =>
        Entry.SetSurfaceRenderings(component, new(chains));

    protected void Settle() => Studio.Until(() => _computing.Count == 0);

    /// <summary>
    /// Holds jobs until the returned source is completed. Putting another task in Server.Gate does
    /// not release a job that already awaits this one.
    /// </summary>
    protected TaskCompletionSource HoldJobs()
    {
        var gate = new TaskCompletionSource();
        Server.Gate = gate.Task;
        return gate;
    }
}

/// <summary>
/// Runs the inherited tests on the main template and adds what is asserted for this form alone:
/// load reports, grabbing and cancelling the server's job.
/// </summary>
public sealed class AsyncTaskSurfaceFeatureTests() : SurfaceFeatureTests(DisplayTemplates.EntryRendererMain)
{
    [Fact]
    public void SurfacesCountAgainstTheBudgetAndCanBeGrabbed()
    {
        var load = -1;
        Entry.InitSurfaceLoadCallback((_, triangles) => load = triangles);
        Set(1, Chain([1, 2, 3, 4]), Chain([5, 6, 7, 8]) with { Opacity = Percentage.Half });
        Settle();

        // The callback overwrites `load` instead of adding to it, so the last report must carry
        // the sum of both surfaces.
        Assert.Equal(2 + 3, load);
        Assert.Contains(Shown[1].Collider, Studio.Scene.Object.Require<Engine.XR.GrabInteractable>().Colliders);

        Entry.RemoveSurfaceRenderings(1);
        Studio.Until(() => load == 0);
    }

    [Fact]
    public void ARemovalCancelsTheServersJob()
    {
        HoldJobs();
        Set(1, Chain([1, 2, 3]));
        Studio.Until(() => !Server.Jobs.IsEmpty);
        Entry.RemoveSurfaceRenderings(1);
        Settle();
        Assert.True(Server.Jobs.Single().Cancellation.IsCancellationRequested);
    }
}

/// <summary>
/// Adds no tests of its own; the inherited ones must hold on the WebGL template too.
/// </summary>
public sealed class CoroutineSurfaceFeatureTests() : SurfaceFeatureTests(DisplayTemplates.EntryRendererWebGl);
