/*
 * Checks that dash sets and surface reservations refuse calls from a thread other than the world's
 * main one. A test makes its own thread the main one by stepping the world, does the allowed work
 * there, and repeats it through OtherThread.Run, which hands back the exception thrown or null.
 * Another thread may work on a dash set while it holds the world through Enter.
 */
using System.Numerics;
using Tavrel.Domain.Models;
using Tavrel.Engine;
using Tavrel.Infrastructure.Display.EntryRendering;
using Tavrel.Infrastructure.Display.EntryRendering.Surfaces;
using static Tavrel.Adapter.Display.RenderingViewModel.AnnotationsRenderData;

namespace Tavrel.Infrastructure.Tests.Display.EntryRendering;

/// <summary>The dash sets and the surfaces' reservations belong to the main thread, and say so when another touches them.</summary>
public sealed class DrawingThreadRuleTests : IDisposable
{
    private static readonly DashedLinePart Dash = new(Vector3.Zero, Vector3.UnitX, Vector3.One, 0.1f);

    private readonly World _world = new();

    // The frame makes the test's thread the main thread, whichever made the world.
    public DrawingThreadRuleTests() => _world.Step();

    public void Dispose() => _world.Dispose();

    public static TheoryData<string> DashSets => new() { "ray cast", "instanced meshes" };

    [Theory]
    [MemberData(nameof(DashSets))]
    public void A_dash_set_replaced_or_drawn_from_another_thread_breaks_its_rule(string kind)
    {
        // Puts the thread that runs this body in charge, so that the direct calls below keep the
        // rule.
        _world.Step();
        // With the checks switched off nothing would throw, and the failures below would mislead.
        Assert.True(ThreadRules.AreChecked, "The test hosts check the thread rules.");
        IDashSet dashes = kind == "ray cast" ? new RayCastDashes(_world) : new InstancedMeshDashes(_world, 8);
        dashes.Replace([Dash]);

        var replaced = OtherThread.Run(() => dashes.Replace([Dash, Dash]));
        var drawn = OtherThread.Run(() => dashes.Draw(new(), Matrix4x4.Identity));

        Assert.IsType<ThreadRuleException>(replaced);
        Assert.Contains("Dashes", replaced.Message);
        Assert.IsType<ThreadRuleException>(drawn);
        // The same call passes once the thread has entered the world, so the rule is about access
        // and not about one fixed thread.
        Assert.Null(
            OtherThread.Run(() =>
            {
                using (_world.Enter())
                    dashes.Replace([Dash]);
            })
        );
    }

    [Fact]
    public void A_surface_is_reserved_once_at_a_time_and_only_on_the_main_thread()
    {
        _world.Step();
        var reservations = new SurfaceReservations(_world);
        var key = new CachedSurfaceKey(new ModelSerial(1), [1, 2, 3], 0);
        var first = _world.RunUntilDone(reservations.Reserve([key], CancellationToken.None));
        // Built anew with an array of its own, yet it has to wait for the first: keys are compared
        // by what they hold, not by reference.
        var second = reservations.Reserve([new CachedSurfaceKey(new ModelSerial(1), [1, 2, 3], 0)], default);
        Assert.False(second.IsCompleted);

        // Giving back the first reservation is what lets the second one complete.
        first.Dispose();
        var held = _world.RunUntilDone(second);

        // The key is still held here, but the wrong thread gets the exception instead of a place
        // in the queue.
        var elsewhere = OtherThread.Run(() => reservations.Reserve([key], default));
        Assert.IsType<ThreadRuleException>(elsewhere);
        // Giving back is bound to the main thread as well.
        var released = OtherThread.Run(held.Dispose);
        Assert.IsType<ThreadRuleException>(released);
        Assert.Contains(nameof(SurfaceReservations), released.Message);
    }
}
