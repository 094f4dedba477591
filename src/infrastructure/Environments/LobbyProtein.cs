/*
 * Builds the lobby's molecule from formulas instead of a loaded structure. Build asks Strand for
 * two strands, has RibbonBuilder turn them into one mesh, and hangs that on a scaled child object.
 * Strand takes its trace points from Backbone and its base rings from Ring. The geometry is in
 * Ångström until the child's scale shrinks it.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Tavrel.Adapter.LoadManagement;
using Tavrel.Adapter.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;
using Tavrel.Infrastructure.Display.EntryRendering.Ribbons;
using static Tavrel.Adapter.Display.RenderingViewModel;
using static Tavrel.Adapter.Display.RenderingViewModel.RibbonRenderData;

namespace Tavrel.Infrastructure.Environments;

/// <summary>The lobby's ornament: two turns of ideal B-DNA, standing on the template's origin.</summary>
public static class LobbyProtein
{
    public const string Template = "LobbyProtein";

    private const int BasePairs = 21;
    /// <summary>
    /// The 20 steps between 21 pairs rise 68 Å, which makes about 1.9 units.
    /// </summary>
    private const float UnitsPerAngstrom = 0.028f;
    private const float TwistRadians = MathF.Tau / 10.5f;
    /// <summary>
    /// The angle between the two backbones. It is less than half a turn, so the gaps on either side
    /// of them differ in width.
    /// </summary>
    private const float MinorGrooveRadians = 2.4f;

    // In Ångström.
    private const float Rise = 3.4f;
    private const float BackboneRadius = 9;
    private const float RingRadius = 1.7f;

    [SuppressMessage("Style", "IDE0051", Justification = "The catalogue builds templates by this attribute")]
    [Template(Template)]
    private static void Build(SceneObject root)
    {
        // Each strand gets its own phase first and its partner's second; the swapped arguments
        // make their rings point at each other.
        Segment[] strands =
        [
            Strand(0, MinorGrooveRadians, new(0.36f, 0.55f, 1)),
            Strand(MinorGrooveRadians, 0, new(0.25f, 0.73f, 0.5f)),
        ];
        var cartoon = new RibbonBuilder()
            .CreateMesh([new RibbonRenderData(strands, [], AtomCount: 0)], RenderingQuality.High)
            .Mesh;
        root.Layer = EnvironmentManager.Layer;
        root.CreateChild("Cartoon")
            .Place(new Vector3(0, 0.25f, 0), scale: UnitsPerAngstrom)
            .Add(new MeshView { Mesh = cartoon.ToMesh(), Material = new Material(Shader.Lit) });
    }

    private static Segment Strand(float phase, float partnerPhase, Vector3 color) =>
        new([
            .. Enumerable
                .Range(0, BasePairs)
                .Select(i =>
                {
                    var trace = Backbone(i, phase);
                    // A ring sits half way to the next pair, so the last residue has none: 21
                    // trace points carry 20 rings.
                    var ring =
                        i < BasePairs - 1 ? Ring(Backbone(i + 0.5f, phase), Backbone(i + 0.5f, partnerPhase)) : default;
                    return new Residue(
                        trace,
                        trace + Vector3.UnitY,
                        default,
                        false,
                        color,
                        CartoonStyle.NucleicHelix,
                        i,
                        ring
                    );
                }),
        ]);

    /// <summary>
    /// Takes fractions of a pair as well. Pair 5.25 at phase 0 is half a turn on, at (-9, 0, 17.85)
    /// before the change of chirality.
    /// </summary>
    private static Vector3 Backbone(float pair, float phase)
    {
        var (sin, cos) = MathF.SinCos(pair * TwistRadians + phase);
        return new Vector3(BackboneRadius * cos, BackboneRadius * sin, pair * Rise).ReverseChirality();
    }

    /// <summary>A hexagon just short of half way to the partner strand, with its first corner towards its own.</summary>
    private static NucleicRing Ring(Vector3 own, Vector3 partner)
    {
        var outwards = RingRadius * Vector3.Normalize(own - partner);
        // The centre lies 1.2 × 1.7 = 2.04 Å from the midpoint, so no corner comes nearer to it
        // than 0.34 Å and the partners' rings stay apart. The two points must differ, or Normalize
        // yields NaN.
        var center = (own + partner) / 2 + 1.2f * outwards;
        Vector3 Corner(int i) => center + Rotations.About(Vector3.UnitY, 60 * i).Rotate(outwards);

        return new NucleicRing(Corner(0), Corner(1), Corner(2), Corner(3), Corner(4), Corner(5));
    }
}
