namespace Tavrel.Chemistry;

/// <summary>Between the domain's columns and the working form.</summary>
internal static class ModelConversion
{
    public static Molecule ToMolecule(this ModelContent content, string name = "")
    {
        var (molecule, data) = (new Molecule { Name = name }, content.Data);
        for (var i = 0; i < data.Count; i++)
        {
            molecule.Add(
                new Atom(data.AtomicNumbers[i], content.Coordinates[i].Value)
                {
                    Name = data.AtomNames[i].Value,
                    ResidueName = data.ResidueNames[i].Value,
                    Residue = new(data.ChainNames[i].Value, data.ResidueSerials[i].Value, data.InsertCodes[i].Value),
                    AltLoc = data.AltLocs[i].IsEmpty() ? ' ' : data.AltLocs[i].Value,
                    Occupancy = data.Occupancies[i].Value,
                    BFactor = data.BFactors[i].Value,
                    IsHet = data.GroupPdbs[i] == GroupPdb.Het,
                    Charge = data.ChargeOf(i),
                    Serial = data.AtomSerials[i].Value,
                    Substructure = content.Substructures[i],
                    SecondaryStructure = content.SecondaryStructures[i],
                }
            );
        }

        molecule.Bonds.AddRange(content.Bonds);
        return molecule;
    }

    public static int? ChargeOf(this ModelData data, int atom) =>
        data.FormalCharges[atom].TryGetValue(out var charge) ? charge.Value : null;

    public static Model ToModel(this Molecule molecule, ModelSerial serial, Residues missingResidues)
    {
        var data = new ModelData(
            molecule.Column(atom => new AtomName(atom.Name)),
            molecule.Column(atom => new AtomSerial(atom.Serial)),
            molecule.Column(atom => new AltLoc(atom.AltLoc)),
            molecule.Column(atom => new ResidueName(atom.ResidueName)),
            molecule.Column(atom => new ResidueSerial(atom.Residue.Serial)),
            molecule.Column(atom => new InsertionCode(atom.Residue.InsertionCode)),
            molecule.Column(atom => atom.Element),
            molecule.Column(atom => new Occupancy(atom.Occupancy)),
            molecule.Column(atom => new BFactor(atom.BFactor)),
            molecule.Column(atom => atom.IsHet ? GroupPdb.Het : GroupPdb.Atom),
            molecule.Column(atom => new ChainName(atom.Residue.Chain)),
            molecule.Column(atom => atom.Charge is { } charge and not 0 ? ToOption(charge) : default)
        );
        var frames = molecule
            .LaterFrames.Prepend(molecule.Positions())
            .Select(positions => new Frame(Array.ConvertAll(positions, position => new Coordinate(position))));
        return new Model(
            ModelId.NewId(),
            serial,
            data,
            new Substructure(molecule.Column(atom => atom.Substructure)),
            new Bonding(molecule.Bonds),
            new SecondaryStructure(molecule.Column(atom => atom.SecondaryStructure)),
            new MissingSequence(missingResidues),
            new Trajectory([.. frames]),
            [],
            new Dictionary<string, string[]>(molecule.Metadata),
            0
        );
    }

    private static Option<FormalCharge> ToOption(int charge) =>
        Option<FormalCharge>.Some(new FormalCharge(sbyte.CreateSaturating(charge)));
}
