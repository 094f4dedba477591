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

        HashSet<DrawKind> before = [];
        journey.Until(() =>
        {
            if (IsStructureDrawn(journey))
                return true;
            before.UnionWith(KindsOfFrame(journey));
            return false;
        });
        // The rest of the sample can follow its cartoon by a frame or two.
        HashSet<DrawKind> brought = [];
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

    private static bool IsStructureDrawn(Journey journey) =>
        SceneManager
            .Instance(journey.World)
            ?.EntryRenderers.Values.Any(entry => entry.GetFeature<RibbonFeature>()?.Renderer.Mesh is not null) == true;

    private static HashSet<DrawKind> KindsOfFrame(Journey journey)
    {
        HashSet<DrawKind> kinds = [];
        journey.Do(() =>
        {
            var world = journey.World;
            var view = (world.MainCamera?.View ?? new CameraView()) with { IncludesScreen = true };
            kinds.UnionWith(KindsOf(world.CollectDraws(view, world.ScreenSize)));
        });
        return kinds;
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
