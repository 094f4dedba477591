namespace Tavrel.Chemistry;

/// <summary>Between the domain's columns and the working form.</summary>
internal static class ModelConversion
{
    /// <summary>Atoms that one core takes at a time: enough that handing them out costs little.</summary>
    private const int AtomsPerPart = 16384;

    /// <summary>The atom names that a part remembers, a power of two: a few hundred cover nearly every structure.</summary>
    private const int NamesSeen = 1024;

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

    /// <summary>
    /// Fills every column but the charges and the secondary structure in one pass over the atoms, which a ribosome has
    /// hundreds of thousands of, on every core.
    /// The secondary structure, and the ligands' charges and bond orders, may still be perceived meanwhile:
    /// <see cref="ToModel" /> takes them after.
    /// </summary>
    public static ModelDraft ToDraft(this Molecule molecule, Residues missingResidues)
    {
        var count = molecule.Atoms.Length;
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
        var (bFactors, groups, chains) = (new BFactor[count], new GroupPdb[count], new ChainName[count]);
        var (substructures, secondaryStructures, coordinates) = (
            new SubstructureType[count],
            new SecondaryStructureType[count],
            new Coordinate[count]
        );

        // Each part writes its own atoms' places only.
        ParallelWork.Each(
            (count + AtomsPerPart - 1) / AtomsPerPart,
            part =>
            {
                // The readers share the strings of names, so a name that is the very string met before takes the
                // value made of it then: a value is made by a look-up among the standard names.
                var (seenNames, seenValues) = (new string?[NamesSeen], new AtomName[NamesSeen]);
                var (lastResidueName, residueName) = ((string?)null, default(ResidueName));
                var (lastChain, chain) = ((string?)null, default(ChainName));
                for (var i = part * AtomsPerPart; i < Math.Min(count, (part + 1) * AtomsPerPart); i++)
                {
                    var (name, label) = (molecule.NameColumn[i], molecule.LabelColumn[i]);
                    var seen = SlotOfName(name);
                    if (!ReferenceEquals(seenNames[seen], name))
                        (seenNames[seen], seenValues[seen]) = (name, new AtomName(name));
                    if (!ReferenceEquals(lastResidueName, label.Name))
                        (lastResidueName, residueName) = (label.Name, new ResidueName(label.Name));
                    if (!ReferenceEquals(lastChain, label.Chain))
                        (lastChain, chain) = (label.Chain, new ChainName(label.Chain));
                    names[i] = seenValues[seen];
                    serials[i] = new AtomSerial(molecule.SerialColumn[i]);
                    altLocs[i] = new AltLoc(molecule.AltLocColumn[i]);
                    residueNames[i] = residueName;
                    residueSerials[i] = new ResidueSerial(molecule.ResidueSerialColumn[i]);
                    insertionCodes[i] = new InsertionCode(molecule.InsertionCodeColumn[i]);
                    elements[i] = new AtomicNumber(molecule.ElementColumn[i]);
                    occupancies[i] = new Occupancy(molecule.OccupancyColumn[i]);
                    bFactors[i] = new BFactor(molecule.BFactorColumn[i]);
                    groups[i] = molecule.IsHetColumn[i] ? GroupPdb.Het : GroupPdb.Atom;
                    chains[i] = chain;
                    substructures[i] = (SubstructureType)molecule.SubstructureColumn[i];
                    coordinates[i] = new Coordinate(molecule.PositionColumn[i]);
                }
            }
        );

        var charges = new Option<FormalCharge>[count];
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
        return new ModelDraft(
            data,
            charges,
            secondaryStructures,
            new Substructure(substructures),
            new MissingSequence(missingResidues),
            new Trajectory([new Frame(coordinates), .. laterFrames])
        );
    }

    /// <summary>The model of the draft, with the charges, secondary structure and bonds that the molecule has now.</summary>
    public static Model ToModel(this ModelDraft draft, Molecule molecule, ModelSerial serial)
    {
        var atoms = molecule.Atoms;
        var (charges, secondaryStructures) = (draft.Charges, draft.SecondaryStructures);
        foreach (var atom in atoms)
        {
            charges[atom.Index] = atom.Charge is { } charge and not 0 ? ToOption(charge) : default;
            secondaryStructures[atom.Index] = atom.SecondaryStructure;
        }

        return new Model(
            ModelId.NewId(),
            serial,
            draft.Data,
            draft.Substructure,
            new Bonding(molecule.Bonds),
            new SecondaryStructure(secondaryStructures),
            draft.MissingSequence,
            draft.Trajectory,
            [],
            new Dictionary<string, string[]>(molecule.Metadata),
            0
        );
    }

    /// <summary>Where a part remembers a name: by its length and its first, second and last characters.</summary>
    private static int SlotOfName(string name) =>
        name.Length == 0
            ? 0
            : (31 * (31 * (31 * name.Length + name[0]) + name[^1]) + name[Math.Min(1, name.Length - 1)])
                & (NamesSeen - 1);

    private static Option<FormalCharge> ToOption(int charge) =>
        Option<FormalCharge>.Some(new FormalCharge(sbyte.CreateSaturating(charge)));
}

/// <summary>
/// The columns of a model whose charges and secondary structure are still to come, the charges into the array that its
/// data holds.
/// </summary>
internal sealed record ModelDraft(
    ModelData Data,
    Option<FormalCharge>[] Charges,
    SecondaryStructureType[] SecondaryStructures,
    Substructure Substructure,
    MissingSequence MissingSequence,
    Trajectory Trajectory
);
