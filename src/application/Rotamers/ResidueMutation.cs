/*
 * Swaps one residue's side chain for that of a template. Apply finds the residue in a snapshot,
 * works out a rigid CoordinateTransform from the template's backbone to the residue's, removes
 * what is not backbone, renames the rest, and adds the template's atoms and bonds. The
 * missing-residue, backbone and frame checks come before the first change to the model. Later
 * steps can still throw, and then the snapshot is what the caller goes back to. Old atoms are read
 * by index from the snapshot and changed in the model by serial.
 */
using System.Numerics;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Models;
using Tavrel.Domain.Substructures;

namespace Tavrel.Application.Rotamers;

/// <summary>An amino acid's side chain, with its own N, CA and C, in a frame of the template's own (Å).</summary>
public readonly record struct ResidueMutationTemplate(
    ResidueName ResidueName,
    Coordinate Nitrogen,
    Coordinate AlphaCarbon,
    Coordinate Carbon,
    IReadOnlyList<AtomMutation> SidechainAtoms,
    IReadOnlyList<ResidueMutationBond> Bonds
);

/// <summary>
/// The coordinate is in the template's frame and means nothing in the model until
/// CoordinateTransform has mapped it.
/// </summary>
public readonly record struct AtomMutation(AtomName AtomName, AtomicNumber AtomicNumber, Coordinate Coordinate);

/// <summary>Names side-chain atoms of the template or the residue's kept backbone atoms.</summary>
public readonly record struct ResidueMutationBond(AtomName Atom1, AtomName Atom2, BondType BondType, bool Aromatic);

public interface IResidueMutationLibrary
{
    Task<bool> IsSupported(ResidueName residueName);

    Task<Result<ResidueMutationTemplate>> Get(ResidueName residueName);
}

/// <summary>Replaces a residue's side chain and hydrogens by a template's side chain placed on its own backbone.</summary>
public static class ResidueMutationApplicator
{
    /// <summary>
    /// Atoms with these names survive the mutation. Everything else goes, including hydrogens on N
    /// and CA, as the new side chain brings its own atoms.
    /// </summary>
    private static readonly HashSet<string> BackboneAtomNames = new(
        ["N", "CA", "C", "O", "OXT"],
        StringComparer.OrdinalIgnoreCase
    );

    /// <summary>
    /// Takes the snapshot itself and does not hand it out; a caller that wants to undo a failure
    /// uses the overload below.
    /// </summary>
    public static void Apply(
        EditableModel model,
        ChainName chainName,
        ResidueSerial residueSerial,
        InsertionCode insertionCode,
        ResidueMutationTemplate template
    ) => Apply(model, model.CreateSnapshot(), chainName, residueSerial, insertionCode, template);

    /// <summary>Fails by throwing; after a failure past the checks the caller restores the snapshot.</summary>
    public static void Apply(
        EditableModel model,
        EditableModel.Snapshot snapshot,
        ChainName chainName,
        ResidueSerial residueSerial,
        InsertionCode insertionCode,
        ResidueMutationTemplate template
    )
    {
        // Indices into the snapshot stay put while atoms are removed from and added to the model.
        var data = snapshot.Data;
        var atoms = new List<int>();
        for (var i = 0; i < data.AtomCount; i++)
            if (
                data.ResidueSerials[i] == residueSerial
                && data.InsertCodes[i] == insertionCode
                && string.Equals(data.ChainNames[i].Value, chainName.Value, StringComparison.Ordinal)
            )
                atoms.Add(i);
        if (atoms.Count == 0)
            throw new InvalidOperationException("Residue is not part of the editable model");
        var (n, ca, c) = FindBackboneAtoms(data, atoms);
        // All three are needed to place the side chain; the check comes before the model is
        // touched.
        if (n < 0 || ca < 0 || c < 0)
            throw new InvalidOperationException("Residue mutation requires N, CA and C backbone atoms");
        // Glycine has no CB, and its template nothing to place.
        var beta = template
            .SidechainAtoms.Where(atom => atom.AtomName.Value == "CB")
            .Select(atom => (Coordinate?)atom.Coordinate)
            .FirstOrDefault();
        // With a CB the fit favours the angles at CB; without one, the plain N, CA and C frames
        // are enough.
        var transform = beta is { } cb
            ? CoordinateTransform.AlignOnBeta(
                template.Nitrogen,
                template.AlphaCarbon,
                template.Carbon,
                cb,
                snapshot.Frame[n],
                snapshot.Frame[ca],
                snapshot.Frame[c]
            )
            : CoordinateTransform.Align(
                template.Nitrogen,
                template.AlphaCarbon,
                template.Carbon,
                snapshot.Frame[n],
                snapshot.Frame[ca],
                snapshot.Frame[c]
            );

        var kept = atoms.Where(atom => BackboneAtomNames.Contains(data.AtomNames[atom].Value)).ToList();
        // Removal goes by serial, because the index belongs to the snapshot.
        foreach (var atom in atoms.Except(kept))
            model.RemoveAtom(data.AtomSerials[atom]);
        foreach (var atom in kept)
            model.ChangeAtom(data.AtomSerials[atom], new(ResidueNames: template.ResidueName));

        // Lets the bonds, which are given by name, find kept and new atoms alike. Add throws on a
        // repeated name, for example when CA is present in two alternate locations or the template
        // names an atom that was kept.
        var serialByName = new Dictionary<string, AtomSerial>(StringComparer.OrdinalIgnoreCase);
        foreach (var atom in kept)
            serialByName.Add(data.AtomNames[atom].Value, data.AtomSerials[atom]);
        // The new atoms continue the residue's secondary structure, read from CA; a list too short
        // to hold CA gives NotAssigned.
        var secondary =
            snapshot.SecondaryStructures.Count > ca
                ? snapshot.SecondaryStructures[ca]
                : SecondaryStructureType.NotAssigned;
        // The side chain joins the alternate location of the CA it is attached to.
        var altLoc = data.AltLocs[ca];
        foreach (var sidechainAtom in template.SidechainAtoms)
        {
            var serial = model.AddAtom(
                altLoc,
                template.ResidueName,
                residueSerial,
                insertionCode,
                sidechainAtom.AtomicNumber,
                new Occupancy(1),
                new BFactor(0),
                GroupPdb.Atom,
                chainName,
                Option<FormalCharge>.None(),
                SubstructureType.Protein,
                secondary,
                transform.Apply(sidechainAtom.Coordinate)
            );
            // AddAtom takes no name, so it is set afterwards through the new serial.
            model.ChangeAtom(serial, new(AtomNames: sidechainAtom.AtomName));
            serialByName.Add(sidechainAtom.AtomName.Value, serial);
        }
        foreach (var bond in template.Bonds)
        {
            // A bond that names an atom neither kept nor added throws here.
            var (atom1, atom2) = (serialByName[bond.Atom1.Value], serialByName[bond.Atom2.Value]);
            // Bonds between kept backbone atoms, such as N to CA, may already exist and are left
            // as they are.
            if (model.GetBond(atom1, atom2) is null)
                model.AddBond(atom1, atom2, bond.BondType, bond.Aromatic);
        }
    }

    /// <returns>(N, CA, C), −1 where missing.</returns>
    public static (int N, int CA, int C) FindBackboneAtoms(
        EditableModelData data,
        IReadOnlyList<int> residueAtomIndices
    )
    {
        // Index 0 is a valid atom, so a missing one is marked by -1.
        var (n, ca, c) = (-1, -1, -1);
        foreach (var atom in residueAtomIndices)
        {
            var name = data.AtomNames[atom];
            if (name.IsAlphaCarbon)
                ca = atom;
            else if (name.IsCarbonylCarbon)
                c = atom;
            else if (name.IsNitrogen)
                n = atom;
            // Stops once all three are found. Until then a later atom of the same kind replaces an
            // earlier one.
            if (n >= 0 && ca >= 0 && c >= 0)
                break;
        }
        return (n, ca, c);
    }

    /// <summary>The rigid map of the template's N–CA–C frame onto the residue's: CA on CA, CA→C along CA→C.</summary>
    public readonly struct CoordinateTransform
    {
        /// <summary>
        /// An origin and three perpendicular unit axes on each side; Apply reads a point along the
        /// source axes and rebuilds it along the target's.
        /// </summary>
        private readonly Vector3 _sourceOrigin,
            _sourceX,
            _sourceY,
            _sourceZ;
        private readonly Vector3 _targetOrigin,
            _targetX,
            _targetY,
            _targetZ;

        private CoordinateTransform(
            Vector3 sourceOrigin,
            (Vector3, Vector3, Vector3) source,
            Vector3 targetOrigin,
            (Vector3, Vector3, Vector3) target
        )
        {
            (_sourceOrigin, _targetOrigin) = (sourceOrigin, targetOrigin);
            (_sourceX, _sourceY, _sourceZ) = source;
            (_targetX, _targetY, _targetZ) = target;
        }

        /// <summary>
        /// Makes CA and the direction from CA to C match exactly. N only fixes the turn about that
        /// direction, so a different N–CA–C angle shows up as an error at N.
        /// </summary>
        public static CoordinateTransform Align(
            Coordinate sourceN,
            Coordinate sourceCa,
            Coordinate sourceC,
            Coordinate targetN,
            Coordinate targetCa,
            Coordinate targetC
        ) =>
            new(
                sourceCa.Value,
                CreateBasis(sourceN, sourceCa, sourceC),
                targetCa.Value,
                CreateBasis(targetN, targetCa, targetC)
            );

        /// <summary>
        /// Places the template's CB at its own N–CA–CB and C–CA–CB angles to the residue's N and C, on the same hand, and
        /// the rest of the side chain rigidly with it about the N–CA–CB plane, so that a backbone whose N–CA–C angle is
        /// not the template's leaves both angles at CB ideal and keeps the side chain's dihedrals.
        /// </summary>
        public static CoordinateTransform AlignOnBeta(
            Coordinate sourceN,
            Coordinate sourceCa,
            Coordinate sourceC,
            Coordinate sourceCb,
            Coordinate targetN,
            Coordinate targetCa,
            Coordinate targetC
        )
        {
            var (sourceToN, sourceToC, sourceToCb) = (
                Vector3.Normalize(sourceN.Value - sourceCa.Value),
                Vector3.Normalize(sourceC.Value - sourceCa.Value),
                sourceCb.Value - sourceCa.Value
            );
            var beta = Vector3.Normalize(sourceToCb);
            // The sign tells on which side of the N–CA–C plane the template's CB lies, and so its
            // chirality. Zero means that CB is in the plane or the three atoms are in line, and a
            // non-finite value that atoms coincide; neither gives a side.
            var sourceHand = Vector3.Dot(Vector3.Cross(sourceToN, sourceToC), beta);
            if (!float.IsFinite(sourceHand) || sourceHand == 0)
                throw new InvalidOperationException("Backbone atoms cannot define a coordinate frame");
            var hand = MathF.Sign(sourceHand);
            var (toN, toC) = (
                Vector3.Normalize(targetN.Value - targetCa.Value),
                Vector3.Normalize(targetC.Value - targetCa.Value)
            );
            var (cosN, cosC, cosNC) = (
                Vector3.Dot(beta, sourceToN),
                Vector3.Dot(beta, sourceToC),
                Vector3.Dot(toN, toC)
            );
            var normal = Vector3.Cross(toN, toC);
            // The first term is the squared sine of the residue's N–CA–C angle and the divisor
            // below; under 1e-6 the atoms are within about 0.06 degrees of a line. Coinciding
            // atoms give NaN, which passes these comparisons and is stopped in CreateBasis.
            if (1 - cosNC * cosNC < 1e-6f || normal.LengthSquared() < 1e-12f)
                throw new InvalidOperationException("Backbone atoms cannot define a coordinate frame");
            // Solves a + b cosNC = cosN and a cosNC + b = cosC, so that a * toN + b * toC has the
            // template's cosines to both N and C. With all three angles at 110 degrees, a and b
            // are about -0.52 and the part out of the plane is about 0.80.
            var a = (cosN - cosNC * cosC) / (1 - cosNC * cosNC);
            var b = (cosC - cosNC * cosN) / (1 - cosNC * cosNC);
            var inPlane = a * toN + b * toC;
            // Angles that no direction can meet at once, on a strained backbone, leave CB in the N–CA–C plane's nearest.
            var outOfPlane = MathF.Sqrt(MathF.Max(0, 1 - inPlane.LengthSquared()));
            // The hand puts CB on the template's side of the plane. Normalizing matters when the
            // part in the plane is longer than 1 and nothing is left for the part out of it.
            var targetBeta = Vector3.Normalize(inPlane + hand * outOfPlane * Vector3.Normalize(normal));
            // Keeps the template's own CA–CB bond length.
            var targetCb = new Coordinate(targetCa.Value + targetBeta * sourceToCb.Length());
            // CB takes the place of C in both frames, so CA and CB land exactly and the rest of
            // the side chain turns with them.
            return new(
                sourceCa.Value,
                CreateBasis(sourceN, sourceCa, sourceCb),
                targetCa.Value,
                CreateBasis(targetN, targetCa, targetCb)
            );
        }

        /// <summary>
        /// Both sets of axes are right-handed and of unit length, so distances and chirality are
        /// preserved.
        /// </summary>
        public Coordinate Apply(Coordinate point)
        {
            var v = point.Value - _sourceOrigin;
            var (a, b, c) = (Vector3.Dot(v, _sourceX), Vector3.Dot(v, _sourceY), Vector3.Dot(v, _sourceZ));
            return new Coordinate(_targetOrigin + a * _targetX + b * _targetY + c * _targetZ);
        }

        /// <summary>x from CA to C, z normal to the N–CA–C plane, y in it on N's side.</summary>
        public static (Vector3 X, Vector3 Y, Vector3 Z) CreateBasis(Coordinate n, Coordinate ca, Coordinate c)
        {
            // With CA at the origin, C at (1.5, 0, 0) and N at (-0.5, 1.4, 0), x is (1, 0, 0), z
            // is (0, 0, 1) and y is (0, 1, 0).
            var x = Vector3.Normalize(c.Value - ca.Value);
            var z = Vector3.Normalize(Vector3.Cross(x, n.Value - ca.Value));
            // Coinciding atoms, or three in an exact line, leave a zero vector, and normalizing
            // that gives NaN. Unstopped, it would spread to every placed atom.
            if (float.IsNaN(z.X))
                throw new InvalidOperationException("Backbone atoms cannot define a coordinate frame");
            // z and x are perpendicular unit vectors, so their product needs no normalizing.
            return (x, Vector3.Cross(z, x), z);
        }
    }
}
