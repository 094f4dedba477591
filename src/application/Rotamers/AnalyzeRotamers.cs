/*
 * Finds one residue's atoms, measures its backbone angles, asks the library for the rotamers that
 * fit them, and has the evaluator score them among the atoms of the scene. Execute runs these
 * steps in that order and returns a failed Result as soon as one of them has nothing to work with;
 * cancellation is thrown instead. Atom indices tie the steps together: SelectResidueAtoms gives
 * indices into the residue's model, and CombineColumns puts that model first so that they stay
 * valid in the joined columns.
 */
using Tavrel.Application.Display;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Substructures;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Rotamers;

/// <summary>
/// Names a residue by its place in the chain. The residue name takes no part in finding the atoms;
/// it decides which rotamers are looked up.
/// </summary>
public readonly record struct RotamerResidue(
    ChainName ChainName,
    ResidueSerial ResidueSerial,
    InsertionCode InsertionCode,
    ResidueName ResidueName
);

/// <param name="Positions">The current positions of the model's atoms.</param>
public readonly record struct RotamerEnvironmentModel(
    EntrySerial EntrySerial,
    ModelDisplayModel Model,
    IReadOnlyList<Coordinate> Positions
);

/// <param name="ResidueAtomIndices">Indices in the residue's model, and so in every evaluation's coordinates.</param>
/// <param name="Evaluations">The present side chain first when measurable, then the rotamers by falling probability.</param>
public readonly record struct RotamerAnalysis(
    EntrySerial EntrySerial,
    ModelSerial ModelSerial,
    ResidueName ResidueName,
    ChainName ChainName,
    ResidueSerial ResidueSerial,
    InsertionCode InsertionCode,
    AtomSerialRange AtomSerialRange,
    IReadOnlyList<int> ResidueAtomIndices,
    float Phi,
    float Psi,
    IReadOnlyList<RotamerEvaluation> Evaluations
);

/// <summary>Scores the present side chain and every library rotamer of one protein residue against the scene.</summary>
public sealed class AnalyzeRotamers(
    IRotamerLibrary rotamerLibrary,
    IRotamerConformerEvaluator rotamerConformerEvaluator
)
{
    public readonly record struct Request
    {
        /// <summary>
        /// A null environment becomes an empty one, so that only the residue's own model is scored
        /// against.
        /// </summary>
        public Request(
            EntrySerial entrySerial,
            ModelDisplayModel model,
            RotamerResidue residue,
            IReadOnlyList<Coordinate> positions,
            IReadOnlyList<RotamerEnvironmentModel>? environment
        ) =>
            (EntrySerial, Model, Residue, Positions, Environment) = (
                entrySerial,
                model,
                residue,
                positions,
                environment ?? []
            );

        public EntrySerial EntrySerial { get; }
        public ModelDisplayModel Model { get; }
        public RotamerResidue Residue { get; }
        /// <summary>
        /// Runs parallel to the model's atom columns: the same index means the same atom.
        /// </summary>
        public IReadOnlyList<Coordinate> Positions { get; }
        public IReadOnlyList<RotamerEnvironmentModel> Environment { get; }
    }

    /// <summary>Whether the scene's atoms are cropped around the residue before scoring; off only to compare.</summary>
    public bool CropEnvironment { get; init; } = true;

    /// <summary>
    /// These residues skip the library, so Execute passes no rotamers on for them and does not fail
    /// for having none. The comparison is case-sensitive.
    /// </summary>
    public static bool HasFixedSidechain(ResidueName residueName) => residueName.Value is "ALA" or "GLY" or "PRO";

    /// <param name="cancellation">Reaches the scoring, which stops within one candidate once it is cancelled.</param>
    /// <exception cref="OperationCanceledException">Once <paramref name="cancellation"/> is cancelled.</exception>
    public async Task<Result<RotamerAnalysis>> Execute(Request request, CancellationToken cancellation = default)
    {
        var model = request.Model;
        var residue = request.Residue;
        var atoms = SelectResidueAtoms(model, residue);
        // The substructure list can be shorter than the atom list, so its length is checked before
        // the lookup. The first atom stands for the whole residue.
        if (atoms.Count == 0 || model.Substructures.Count <= atoms[0] || !model.Substructures[atoms[0]].IsProtein())
            return Fail(new NoRotamerException("Rotamers can only be generated for protein residues"));

        var angles = RotamerGeometry.TryComputeBackboneDihedrals(
            request.Positions,
            model.AtomNames,
            model.ResidueSerials,
            model.ChainNames,
            model.InsertionCodes,
            atoms
        );
        // An ArgumentException speaks of the geometry's inputs and is replaced by a message about
        // the residue; a terminal residue keeps its own type, so that callers can tell it apart,
        // and other errors pass unchanged.
        if (!angles.TryGetValue(out var phiPsi, out var angleError))
            return Fail(
                angleError switch
                {
                    ArgumentException => new InvalidOperationException(
                        "Cannot compute backbone phi/psi for selected residue"
                    ),
                    TerminalResidueException => new TerminalResidueException(),
                    _ => angleError,
                }
            );
        var (phi, psi) = phiPsi;

        IReadOnlyList<Rotamer> rotamers = [];
        if (!HasFixedSidechain(residue.ResidueName))
        {
            // Asked before the query, so that an unsupported residue gets its own message, apart
            // from a supported one for which nothing came back.
            if (!await rotamerLibrary.IsSupported(residue.ResidueName))
                return Fail(new NoRotamerException("No rotamers available for residue " + residue.ResidueName.Value));
            rotamers = await rotamerLibrary.Query(new RotamerLibraryQuery(residue.ResidueName, phi, psi));
            // The library calls take no token, so a cancellation during them is noticed here,
            // before the scoring starts.
            cancellation.ThrowIfCancellationRequested();
            if (rotamers.Count == 0)
                return Fail(new NoRotamerException("No conformers returned for residue " + residue.ResidueName.Value));
        }

        // From here on, atom indices refer to the joined columns of all models.
        var input = CombineColumns(request, residue.ResidueName, rotamers, atoms);
        var evaluations = CropEnvironment
            ? RotamerEnvironmentCrop.Evaluate(rotamerConformerEvaluator, input, cancellation)
            : rotamerConformerEvaluator.Evaluate(input, true, cancellation);
        // Indices are places in the columns, whereas the range is made of the atoms' serials.
        var range = AtomSerialRange.Of(atoms.Select(atom => model.AtomSerials[atom]));
        return new RotamerAnalysis(
            request.EntrySerial,
            model.ModelSerial,
            residue.ResidueName,
            residue.ChainName,
            residue.ResidueSerial,
            residue.InsertionCode,
            range,
            atoms,
            phi,
            psi,
            evaluations
        );
    }

    /// <summary>The residue's atoms in index order, with the one alternate location kept that has the highest occupancy.</summary>
    public static List<int> SelectResidueAtoms(ModelDisplayModel model, RotamerResidue residue)
    {
        // Filled by a scan in index order, so the first entry is the lowest index. The chain name
        // is compared by exact case, since chains a and A are different.
        var atoms = new List<int>();
        for (var i = 0; i < model.ChainNames.Length; i++)
            if (
                model.ResidueSerials[i] == residue.ResidueSerial
                && model.InsertionCodes[i] == residue.InsertionCode
                && string.Equals(model.ChainNames[i].Value, residue.ChainName.Value, StringComparison.Ordinal)
            )
                atoms.Add(i);
        // A model without the column has no alternate locations to choose from.
        if (model.AltLocs.Length == 0)
            return atoms;

        // One location is chosen for the whole residue, not atom by atom, so that the atoms kept
        // belong to the same conformer.
        AltLoc? kept = null;
        var keptOccupancy = new Occupancy(0);
        foreach (var atom in atoms)
        {
            var altLoc = model.AltLocs[atom];
            if (altLoc.IsEmpty())
                continue;
            // An atom beyond the end of the occupancy column counts as fully occupied.
            var occupancy = model.Occupancies.Length > atom ? model.Occupancies[atom] : new Occupancy(1);
            if (kept is not { } current || AltLoc.IsPreferred(altLoc, occupancy, current, keptOccupancy))
                (kept, keptOccupancy) = (altLoc, occupancy);
        }
        // Blank atoms are shared by all conformers and stay. With a blank N, a CB in A and a CB in
        // B, and B chosen, N and the CB of B remain. If no atom has a location, all are blank and
        // all stay.
        return atoms.FindAll(atom => model.AltLocs[atom].IsEmpty() || model.AltLocs[atom] == kept);
    }

    /// <summary>
    /// The residue's model has to come first: the other models' atoms are appended after it, so the
    /// indices in residueAtoms need no shift.
    /// </summary>
    private static RotamerEvaluationInput CombineColumns(
        Request request,
        ResidueName residueName,
        IReadOnlyList<Rotamer> rotamers,
        IReadOnlyList<int> residueAtoms
    ) =>
        new(
            residueName,
            rotamers,
            residueAtoms,
            RotamerColumns.Concat([
                RotamerColumns.Of(request.EntrySerial, request.Model, request.Positions),
                .. request.Environment.Select(environment =>
                    RotamerColumns.Of(environment.EntrySerial, environment.Model, environment.Positions)
                ),
            ])
        );

    private static Result<RotamerAnalysis> Fail(Exception error) => Result<RotamerAnalysis>.Fail(error);
}
