using System.Numerics;
using static Tavrel.Adapter.Display.RenderingViewModel;
using static Tavrel.Adapter.Display.RenderingViewModel.RibbonRenderData;

namespace Tavrel.Infrastructure.Display.EntryRendering.Ribbons;

/// <summary>One cross-section of a ribbon.</summary>
/// <param name="Across">The unit direction of the ribbon's width.</param>
/// <param name="HalfSize">Half the width and half the thickness, in Ångström.</param>
/// <param name="Roundness">0 where the ribbon is flat, 1 along coil.</param>
internal readonly record struct RibbonSection(
    Vector3 Center,
    Vector3 Across,
    Vector2 HalfSize,
    float Roundness,
    Vector3 Color
);

/// <summary>The uniform cubic B-spline along a backbone, and the ribbon's shape around it.</summary>
internal static class RibbonSpline
{
    // In Ångström.
    private const float ArrowHalfWidth = 1.575f;
    private static readonly Vector2 FlatHalfSize = new(0.9f, 0.075f);
    private static readonly Vector2 CoilHalfSize = new(0.1275f);

    /// <param name="residues">At least two.</param>
    /// <param name="sections">Receives <paramref name="steps"/> sections for each residue.</param>
    public static void Sample(Residue[] residues, int steps, Span<RibbonSection> sections)
    {
        var guides = Guides(residues);
        for (var i = 0; i < residues.Length; i++)
        {
            var previous = Math.Max(i - 1, 0);
            // An amino acid's span leads up to its own trace point, and a nucleotide's away from it.
            var first = residues[i].CartoonStyle == CartoonStyle.NucleicHelix ? i - 1 : i - 2;
            var (p0, p1, p2, p3) = (
                ControlPoint(residues, first),
                ControlPoint(residues, first + 1),
                ControlPoint(residues, first + 2),
                ControlPoint(residues, first + 3)
            );
            var (cubic, square, linear, constant) = (
                (p3 - p0) / 6 + (p1 - p2) / 2,
                (p0 + p2) / 2 - p1,
                (p2 - p0) / 2,
                (p0 + 4 * p1 + p2) / 6
            );

            for (var step = 0; step < steps; step++)
            {
                var t = (float)step / steps;
                sections[i * steps + step] = new RibbonSection(
                    ((cubic * t + square) * t + linear) * t + constant,
                    Vector3.Lerp(guides[previous], guides[i], t).UnitOrZero(),
                    HalfSizeAt(residues, i, t, isFirstHalf: step < steps / 2),
                    RoundnessAt(residues, i, t),
                    Vector3.Lerp(residues[previous].Color, residues[i].Color, t)
                );
            }
        }
    }

    /// <summary>Degenerate geometry collapses onto a point, where normalising would make it not a number.</summary>
    public static Vector3 UnitOrZero(this Vector3 vector) =>
        float.IsNormal(vector.LengthSquared()) ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <summary>The direction of each peptide plane, turned to the side of the one before so that strands do not twist.</summary>
    private static Vector3[] Guides(Residue[] residues)
    {
        var guides = new Vector3[residues.Length];
        for (var i = 1; i < residues.Length; i++)
        {
            var along = residues[i].Position1 - residues[i - 1].Position1;
            var across = Vector3.Cross(
                Vector3.Cross(along, residues[i - 1].Position2 - residues[i - 1].Position1),
                along
            );
            guides[i] = (guides[i - 1] + (Vector3.Dot(across, guides[i - 1]) < 0 ? -across : across)).UnitOrZero();
        }

        guides[0] = guides[1];
        return guides;
    }

    /// <summary>A strand's points lean towards their predecessors, which flattens its pleats.</summary>
    private static Vector3 ControlPoint(Residue[] residues, int index)
    {
        var i = Math.Clamp(index, 0, residues.Length - 1);
        return residues[i].CartoonStyle == CartoonStyle.Sheet
            ? (3 * residues[i].Position1 + residues[Math.Max(i - 1, 0)].Position1) / 4
            : residues[i].Position1;
    }

    /// <summary>An arrow head opens half way through a strand's last residue, and closes half way through the next.</summary>
    private static Vector2 HalfSizeAt(Residue[] residues, int i, float t, bool isFirstHalf)
    {
        var (previous, next) = (Math.Max(i - 1, 0), Math.Min(i + 1, residues.Length - 1));
        var (from, to) = (HalfSizeOf(residues, previous), HalfSizeOf(residues, i));
        var size = Vector2.Lerp(from, to, t);
        if (IsArrowHead(residues, i))
            size.X = isFirstHalf ? from.X : float.Lerp(to.X, HalfSizeOf(residues, next).X, t - 0.5f);
        else if (IsArrowHead(residues, previous))
            size.X = isFirstHalf ? float.Lerp(from.X, to.X, t + 0.5f) : to.X;
        return size;
    }

    private static Vector2 HalfSizeOf(Residue[] residues, int i) =>
        IsArrowHead(residues, i) ? FlatHalfSize with { X = ArrowHalfWidth }
        : residues[i].CartoonStyle is > CartoonStyle.Coil and <= CartoonStyle.NucleicHelix ? FlatHalfSize
        : CoilHalfSize;

    private static bool IsArrowHead(Residue[] residues, int i) =>
        residues[i].CartoonStyle == CartoonStyle.Sheet
        && (i == residues.Length - 1 || residues[i + 1].CartoonStyle != CartoonStyle.Sheet);

    private static float RoundnessAt(Residue[] residues, int i, float t)
    {
        bool IsCoil(int index) => residues[Math.Clamp(index, 0, residues.Length - 1)].CartoonStyle == CartoonStyle.Coil;

        return !IsCoil(i) ? 0
            : !IsCoil(i - 1) ? t
            : !IsCoil(i + 1) ? 1 - t
            : 1;
    }
}
