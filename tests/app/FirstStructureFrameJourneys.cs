using Tavrel.Engine;
using Tavrel.Engine.Drawing;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.Display.EntryRendering;
using Tavrel.Infrastructure.Display.EntryRendering.Features;

namespace Tavrel.App.Tests;

/// <summary>What the frame that first shows a structure draws for the first time.</summary>
public sealed class FirstStructureFrameJourneys
{
    [Fact]
    public void Every_kind_of_draw_that_the_first_structure_brings_was_prepared_by_the_start()
    {
        // A window: without one there is nothing to prepare.
        using var journey = Journey.StartWithWindow();
        HashSet<DrawKind> prepared = [];
        journey.Do(() =>
            journey.World.PrepareDraws(draws =>
            {
                DefaultRepresentationDraws.Add(draws);
                prepared.UnionWith(KindsOf(draws));
            })
        );

        // A frame's draws are collected with the batches that are ready by then, so a cartoon can first come in the
        // collection itself: its draws are the structure's, not the frames' before it.
        HashSet<DrawKind> before = [];
        HashSet<DrawKind> brought = [];
        journey.Until(() =>
        {
            var isDrawn = false;
            journey.Do(() =>
            {
                isDrawn = IsStructureDrawn(journey.World);
                if (isDrawn)
                    return;
                var kinds = KindsOfFrame(journey.World);
                isDrawn = IsStructureDrawn(journey.World);
                (isDrawn ? brought : before).UnionWith(kinds);
            });
            return isDrawn;
        });
        // The rest of the sample can follow its cartoon by a frame or two.
        for (var frame = 0; frame < 30; frame++)
        {
            brought.UnionWith(KindsOfFrame(journey));
            journey.Step();
        }
        brought.ExceptWith(before);

        // The sample's cartoon, its drug's atoms and bonds, and the dashes of their interactions.
        Assert.Equal(4, brought.Count);
        Assert.Subset(prepared, brought);
    }

    /// <summary>Main thread.</summary>
    private static bool IsStructureDrawn(World world) =>
        SceneManager
            .Instance(world)
            ?.EntryRenderers.Values.Any(entry => entry.GetFeature<RibbonFeature>()?.Renderer.Mesh is not null) == true;

    private static HashSet<DrawKind> KindsOfFrame(Journey journey)
    {
        HashSet<DrawKind> kinds = [];
        journey.Do(() => kinds = KindsOfFrame(journey.World));
        return kinds;
    }

    /// <summary>Main thread.</summary>
    private static HashSet<DrawKind> KindsOfFrame(World world)
    {
        var view = (world.MainCamera?.View ?? new CameraView()) with { IncludesScreen = true };
        return [.. KindsOf(world.CollectDraws(view, world.ScreenSize))];
    }

    /// <summary>What a driver compiles a variant of a program for: the program, the state, and the columns read.</summary>
    private static DrawKind[] KindsOf(DrawList draws) =>
        [
            .. draws
                .Draws.ToArray()
                .Select(draw => new DrawKind(
                    draw.Material.Shader.Name,
                    draw.Material.Blend,
                    draw.Material.Cull,
                    draw.Material.DepthTest,
                    draw.Material.DepthWrite,
                    draw.LocalToWorld.GetDeterminant() < 0,
                    Columns(draw.Mesh, perInstance: false) + Columns(draw.Instances, perInstance: true)
                )),
        ];

    private static string Columns(AttributeSet? columns, bool perInstance) =>
        columns is null
            ? ""
            : string.Concat(
                columns
                    .Streams.ToArray()
                    .Select(stream =>
                        $"{(perInstance ? '*' : ' ')}{stream.Name}:{stream.Components}{(stream.IsBytes ? 'b' : 'f')}"
                    )
                    .Order(StringComparer.Ordinal)
            );

    private sealed record DrawKind(
        string Shader,
        Blend Blend,
        Cull Cull,
        bool DepthTest,
        bool DepthWrite,
        bool IsMirrored,
        string Columns
    );
}
