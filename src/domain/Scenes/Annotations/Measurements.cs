/*
 * Defines the distance, angle and dihedral measurements, which all check their anchor through
 * MeasuredAtoms and so cannot exist without enough atoms.
 */
namespace Tavrel.Domain.Scenes.Annotations;

public sealed class DistanceAnnotation : Annotation
{
    public DistanceAnnotation(int serial, Anchor anchor)
        : base(serial, anchor)
    {
        var atoms = MeasuredAtoms.Of(anchor);
        // The helper was called without a minimum and checked only the anchor's type, so the exact
        // count is enforced here.
        if (atoms.Count != 2)
            throw new ArgumentException("Exactly 2 atoms must be defined in the anchor");
        // Entry and atom serials must both match to be refused; equal atom serials in different
        // entries are fine.
        if (atoms.EntrySerials[0] == atoms.EntrySerials[1] && atoms.AtomSerials[0] == atoms.AtomSerials[1])
            throw new ArgumentException("Anchor atoms cannot be same atom");
    }

    public override EAnnotationType AnnotationType => EAnnotationType.Distance;
}

/// <summary>
/// Three is a minimum: an anchor with more atoms is accepted too.
/// </summary>
public sealed class AngleAnnotation(int serial, Anchor anchor)
    : Annotation(serial, MeasuredAtoms.Of(anchor, atLeast: 3))
{
    public override EAnnotationType AnnotationType => EAnnotationType.Angle;
}

public sealed class DihedralAngleAnnotation(int serial, Anchor anchor)
    : Annotation(serial, MeasuredAtoms.Of(anchor, atLeast: 4))
{
    public override EAnnotationType AnnotationType => EAnnotationType.Dihedral;
}

file static class MeasuredAtoms
{
    /// <summary>
    /// With the default of 0 no count can be too low.
    /// </summary>
    public static AtomsAnchor Of(Anchor anchor, int atLeast = 0) =>
        anchor is not AtomsAnchor atoms ? throw new ArgumentException("Anchor must be AtomsAnchor")
        : atoms.Count < atLeast
            ? throw new ArgumentException($"At least {atLeast} or more atoms must be defined in the anchor")
        : atoms;
}
