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

    /// <summary>Fills every column in one pass over the atoms, which a ribosome has hundreds of thousands of.</summary>
    public static Model ToModel(this Molecule molecule, ModelSerial serial, Residues missingResidues)
    {
        ReadOnlySpan<Atom> atoms = molecule.Atoms;
        var count = atoms.Length;
        var (names, serials, altLocs, residueNames) = (
            new AtomName[count],
            new AtomSerial[count],
            new AltLoc[count],
            new ResidueName[count]
        );
        var (residueSerials, insertionCodes, elements, occupancies) = (
            new ResidueSerial[count],
            new InsertionCode[count],
            new AtomicNumber[count],
            new Occupancy[count]
        );
        var (bFactors, groups, chains, charges) = (
            new BFactor[count],
            new GroupPdb[count],
            new ChainName[count],
            new Option<FormalCharge>[count]
        );
        var (substructures, secondaryStructures, coordinates) = (
            new SubstructureType[count],
            new SecondaryStructureType[count],
            new Coordinate[count]
        );
        for (var i = 0; i < count; i++)
        {
            ref readonly var atom = ref atoms[i];
            names[i] = new AtomName(atom.Name);
            serials[i] = new AtomSerial(atom.Serial);
            altLocs[i] = new AltLoc(atom.AltLoc);
            residueNames[i] = new ResidueName(atom.ResidueName);
            residueSerials[i] = new ResidueSerial(atom.Residue.Serial);
            insertionCodes[i] = new InsertionCode(atom.Residue.InsertionCode);
            elements[i] = atom.Element;
            occupancies[i] = new Occupancy(atom.Occupancy);
            bFactors[i] = new BFactor(atom.BFactor);
            groups[i] = atom.IsHet ? GroupPdb.Het : GroupPdb.Atom;
            chains[i] = new ChainName(atom.Residue.Chain);
            charges[i] = atom.Charge is { } charge and not 0 ? ToOption(charge) : default;
            substructures[i] = atom.Substructure;
            secondaryStructures[i] = atom.SecondaryStructure;
            coordinates[i] = new Coordinate(atom.Position);
        }

        var data = new ModelData(
            names,
            serials,
            altLocs,
            residueNames,
            residueSerials,
            insertionCodes,
            elements,
            occupancies,
            bFactors,
            groups,
            chains,
            charges
        );
        var laterFrames = molecule.LaterFrames.Select(positions => new Frame(
            Array.ConvertAll(positions, position => new Coordinate(position))
        ));
        return new Model(
            ModelId.NewId(),
            serial,
            data,
            new Substructure(substructures),
            new Bonding(molecule.Bonds),
            new SecondaryStructure(secondaryStructures),
            new MissingSequence(missingResidues),
            new Trajectory([new Frame(coordinates), .. laterFrames]),
            [],
            new Dictionary<string, string[]>(molecule.Metadata),
            0
        );
    }

    private static Option<FormalCharge> ToOption(int charge) =>
        Option<FormalCharge>.Some(new FormalCharge(sbyte.CreateSaturating(charge)));
}
