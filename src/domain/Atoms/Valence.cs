using static Tavrel.Domain.Atoms.AtomicNumber;

namespace Tavrel.Domain.Atoms;

/// <summary>How many bonds an atom may have.</summary>
public sealed class Valence(
    IReadOnlyDictionary<AtomicNumber, int> maxBonds,
    IReadOnlyDictionary<AtomicNumber, int> valenceElectrons
)
{
    private static readonly HashSet<AtomicNumber> ChargeAdjustable =
    [
        Carbon,
        Nitrogen,
        Oxygen,
        Fluorine,
        Silicon,
        Phosphorus,
        Sulfur,
        Chlorine,
        Arsenic,
        Selenium,
        Bromine,
        Tellurium,
        Iodine,
    ];

    private readonly IReadOnlyDictionary<AtomicNumber, int> _valenceElectrons = valenceElectrons;

    public static Valence MaxBondCount { get; } =
        new(
            PeriodicTable.Column(element => element.MaxBonds),
            PeriodicTable.Column(element => element.ValenceElectrons)
        );

    /// <summary>The maximum bond count of the neutral atom.</summary>
    public int this[AtomicNumber atomicNumber] => maxBonds[atomicNumber];

    public static int GetValenceElectrons(AtomicNumber atomicNumber) => MaxBondCount._valenceElectrons[atomicNumber];

    public static int GetMaxBondCount(AtomicNumber atomicNumber, int formalCharge)
    {
        var neutral = MaxBondCount[atomicNumber];
        if (formalCharge == 0 || !ChargeAdjustable.Contains(atomicNumber))
            return neutral;

        // A half-filled shell loses a bond to a charge of either sign; elsewhere cations gain bonds.
        var change = GetValenceElectrons(atomicNumber) == 4 ? -Math.Abs(formalCharge) : formalCharge;
        return Math.Max(0, neutral + change);
    }

    /// <summary>The limit when building bonds: a negative charge counts as neutral, since a new bond uses it up.</summary>
    public static int GetBondableBondCount(AtomicNumber atomicNumber, int formalCharge) =>
        GetMaxBondCount(atomicNumber, Math.Max(formalCharge, 0));
}
