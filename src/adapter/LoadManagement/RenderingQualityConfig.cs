/*
 * Defines the quality steps and the tessellation behind each, from which the triangle costs of
 * atoms, bonds and ribbons are computed. Row is the one table from quality to numbers; the static
 * getters pick a column of it, the cost methods multiply that column out, and the instance methods
 * pass the same results on through the interface. Changing a constant therefore changes both the
 * geometry figures and the estimates.
 */
namespace Tavrel.Adapter.LoadManagement;

/// <summary>
/// Ordered from finest to coarsest without gaps: QualityPlan steps down by incrementing the value
/// and stops at Minimum, so a new quality must be inserted in its place in that order, and Row
/// needs a case for it.
/// </summary>
public enum RenderingQuality : byte
{
    High,
    Medium,
    Low,
    Minimum,
}

/// <summary>What one drawn thing costs at each quality.</summary>
public interface IRenderingQualityConfig
{
    /// <summary>Entries are hidden only when the reduced scene still needs this many times the budget.</summary>
    float HideThresholdFactor { get; }

    int AtomTriangles(RenderingQuality quality);

    int SingleBondTriangles(RenderingQuality quality);

    int RibbonTrianglesPerResidue(RenderingQuality quality);
}

/// <summary>The tessellation of each quality. Mesh builders and load estimates both read it, so that they agree.</summary>
public sealed class RenderingQualityConfig : IRenderingQualityConfig
{
    /// <summary>
    /// Multiplies the budget, so 4 lets a reduced scene cost up to four times its budget before any
    /// entry is hidden.
    /// </summary>
    public float HideThresholdFactor => 4;

    public static int GetCylinderSlices(RenderingQuality quality) => Row(quality).CylinderSlices;

    public static int GetIcosphereLevel(RenderingQuality quality) => Row(quality).IcosphereLevel;

    public static int GetRibbonSplineSteps(RenderingQuality quality) => Row(quality).RibbonSplineSteps;

    public static bool GetRibbonIsFlatStrip(RenderingQuality quality) => Row(quality).RibbonFlatStrip;

    /// <summary>
    /// An icosahedron has 20 faces, and each level splits every face into four, which is a shift by
    /// two bits. Levels 2, 1 and 0 give 20 &lt;&lt; 4 = 320, 20 &lt;&lt; 2 = 80 and 20 triangles.
    /// </summary>
    public static int GetAtomTriangles(RenderingQuality quality) => 20 << (2 * GetIcosphereLevel(quality));

    /// <summary>
    /// Proportional to the slices: 24, 12 and 6 slices give 192, 96 and 48 triangles.
    /// </summary>
    public static int GetSingleBondTriangles(RenderingQuality quality) => GetCylinderSlices(quality) * 8;

    /// <summary>
    /// Proportional to the spline steps: 8, 4, 2 and 1 give 192, 96, 48 and 24 triangles. The flat
    /// strip flag does not enter the count.
    /// </summary>
    public static int GetRibbonTrianglesPerResidue(RenderingQuality quality) => GetRibbonSplineSteps(quality) * 24;

    public int AtomTriangles(RenderingQuality quality) => GetAtomTriangles(quality);

    public int SingleBondTriangles(RenderingQuality quality) => GetSingleBondTriangles(quality);

    public int RibbonTrianglesPerResidue(RenderingQuality quality) => GetRibbonTrianglesPerResidue(quality);

    public const int CylinderSlicesHigh = 24;
    public const int CylinderSlicesMedium = 12;
    public const int CylinderSlicesLow = 6;
    /// <summary>
    /// Equal to Low, as is the icosphere level, so the step from Low to Minimum saves triangles on
    /// ribbons only.
    /// </summary>
    public const int CylinderSlicesMinimum = 6;

    public const int IcosphereLevelHigh = 2;
    public const int IcosphereLevelMedium = 1;
    public const int IcosphereLevelLow = 0;
    public const int IcosphereLevelMinimum = 0;

    public const int RibbonSplineStepsHigh = 8;
    public const int RibbonSplineStepsMedium = 4;
    public const int RibbonSplineStepsLow = 2;
    public const int RibbonSplineStepsMinimum = 1;

    public const bool RibbonFlatStripHigh = false;
    public const bool RibbonFlatStripMedium = false;
    public const bool RibbonFlatStripLow = false;
    public const bool RibbonFlatStripMinimum = false;

    /// <summary>
    /// A value outside the enum throws here, and with it every getter and cost above, instead of
    /// yielding a zero cost.
    /// </summary>
    private static (int CylinderSlices, int IcosphereLevel, int RibbonSplineSteps, bool RibbonFlatStrip) Row(
        RenderingQuality quality
    ) =>
        quality switch
        {
            RenderingQuality.High => (
                CylinderSlicesHigh,
                IcosphereLevelHigh,
                RibbonSplineStepsHigh,
                RibbonFlatStripHigh
            ),
            RenderingQuality.Medium => (
                CylinderSlicesMedium,
                IcosphereLevelMedium,
                RibbonSplineStepsMedium,
                RibbonFlatStripMedium
            ),
            RenderingQuality.Low => (CylinderSlicesLow, IcosphereLevelLow, RibbonSplineStepsLow, RibbonFlatStripLow),
            RenderingQuality.Minimum => (
                CylinderSlicesMinimum,
                IcosphereLevelMinimum,
                RibbonSplineStepsMinimum,
                RibbonFlatStripMinimum
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(quality), quality, null),
        };
}
