/*
 * Pairs a sizing rule with a scale, where the scale has a meaning only for Uniform and Physical.
 */
namespace Tavrel.Domain.Scenes.Visualizations;

public enum SizeOption
{
    NoSize = 0,

    /// <summary>Every atom's radius is the scale.</summary>
    Uniform = 1,

    /// <summary>The element's radius times the scale.</summary>
    Physical = 2,

    /// <summary>The B-factor, normalised over the component's atoms.</summary>
    Disorder = 3,
}

/// <summary>How large atoms are drawn.</summary>
public readonly record struct Size
{
    private const float ZeroScale = 0.0001f;

    /// <summary>
    /// Uniform and Physical need a scale above 0.0001; that value itself, 0 and negative scales
    /// throw. The default struct value skips this constructor and comes out equal to NoSize, whose
    /// option and scale are both 0.
    /// </summary>
    public Size(SizeOption sizeOption, float scale)
    {
        (SizeOption, Scale) = (sizeOption, scale);
        if (sizeOption is SizeOption.Uniform or SizeOption.Physical && scale <= ZeroScale)
            throw new ArgumentException($"{sizeOption} size cannot be 0");
    }

    public SizeOption SizeOption { get; }
    public float Scale { get; }

    public static Size NoSize => new(SizeOption.NoSize, 0);
    public static Size Disorder => new(SizeOption.Disorder, 0);

    /// <summary>
    /// The scale as far as it matters for comparison: NoSize with a scale of 5 counts as 0, and so
    /// equals NoSize with a scale of 0.
    /// </summary>
    private float EffectiveScale =>
        SizeOption switch
        {
            SizeOption.NoSize or SizeOption.Disorder => 0,
            SizeOption.Uniform or SizeOption.Physical => Scale,
            _ => throw new ArgumentOutOfRangeException(nameof(SizeOption)),
        };

    public static Size Uniform(float scale) => new(SizeOption.Uniform, scale);

    public static Size Physical(float scale) => new(SizeOption.Physical, scale);

    public bool Equals(Size other) => SizeOption == other.SizeOption && EffectiveScale == other.EffectiveScale;

    /// <summary>
    /// Hashes the same two values that Equals compares; hashing Scale itself would give equal sizes
    /// different hashes.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(SizeOption, EffectiveScale);
}
