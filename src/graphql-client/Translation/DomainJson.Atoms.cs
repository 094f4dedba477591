/*
 * Defines the JSON forms of atoms, bonds, frames, residues and whole atom tables, each a pair of
 * functions that write and read one type. Forms for single values adapt a primitive form with As;
 * larger ones use Record and hand their members to the smaller forms, so a change to a small form
 * reaches each object that contains it. The writer and reader of a record repeat the same member
 * names and must be changed together. The forms are computed on access and keep no state, so their
 * order of declaration does not matter.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tavrel.Common;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Models;
using Tavrel.Domain.Sequences;
using static Tavrel.GraphQLClient.Translation.JsonForms;

namespace Tavrel.GraphQLClient.Translation;

public static partial class DomainJson
{
    /// <summary>
    /// As takes the reading function first and the writing one second, while Record and the
    /// JsonForm constructor take the writing one first.
    /// </summary>
    public static JsonForm<AltLoc> AltLocConverter => Character.As(c => new AltLoc(c), code => code.Value);

    public static JsonForm<InsertionCode> InsertCodeConverter =>
        Character.As(c => new InsertionCode(c), code => code.Value);

    public static JsonForm<AtomName> AtomNameConverter => Text.As(text => new AtomName(text), name => name.Value);

    public static JsonForm<ResidueName> ResidueNameConverter =>
        Text.As(text => new ResidueName(text), name => name.Value);

    /// <summary>
    /// Built on TextOrNull, unlike atom and residue names, so a null text can reach the ChainName
    /// constructor; the "!" only quiets the compiler and checks nothing.
    /// </summary>
    public static JsonForm<ChainName> ChainNameConverter =>
        TextOrNull.As(text => new ChainName(text!), name => name.Value);

    public static JsonForm<AtomSerial> AtomSerialConverter =>
        Integer.As(n => new AtomSerial(n), serial => serial.Value);

    public static JsonForm<ResidueSerial> ResidueSerialConverter =>
        Integer.As(n => new ResidueSerial(n), serial => serial.Value);

    public static JsonForm<AtomicNumber> AtomicNumberConverter =>
        Integer.As(AtomicNumber.FromInt, element => element.Value);

    public static JsonForm<BFactor> BFactorConverter => Float.As(value => new BFactor(value), factor => factor.Value);

    public static JsonForm<Occupancy> OccupancyConverter =>
        Float.As(value => new Occupancy(value), share => share.Value);

    /// <summary>
    /// Made from two functions instead of As, because reading accepts more than one JSON type.
    /// ReadCharge reduces them to a nullable int, and FromNumber turns that, null included, into
    /// the option.
    /// </summary>
    public static JsonForm<Option<FormalCharge>> FormalChargeConverter =>
        new(charge => FormalCharge.ToNumber(charge), json => FormalCharge.FromNumber(ReadCharge(json)));

    /// <summary>Runs as [first, last] under "ranges", and single serials under "sets".</summary>
    public static JsonForm<Domain.Atoms.AtomSerialRange> AtomSerialRangeConverter =>
        Record<Domain.Atoms.AtomSerialRange>(
            range =>
                new()
                {
                    ["ranges"] = Run.ToArray(range.Ranges.Where(run => run.From != run.To)),
                    ["sets"] = AtomSerialConverter.ToArray(
                        range.Ranges.Where(run => run.From == run.To).Select(run => run.From)
                    ),
                },
            json => new(Run.ArrayIn(json, "ranges"), AtomSerialConverter.ArrayIn(json, "sets"))
        );

    /// <summary>
    /// Adds null to the form above without repeating its member names, so the two stay in step.
    /// </summary>
    public static JsonForm<Domain.Atoms.AtomSerialRange?> AtomSerialRangeNullableConverter =>
        AtomSerialRangeConverter.OrNull();

    /// <summary>
    /// Missing atoms are read as -1 and a missing bond type as 1. The cast to BondType does not
    /// check its number, so a value without a named member passes through.
    /// </summary>
    public static JsonForm<CovalentBond> CovalentBondConverter =>
        Record<CovalentBond>(
            bond =>
                new()
                {
                    ["atom1"] = bond.Atom1,
                    ["atom2"] = bond.Atom2,
                    ["bondType"] = (int)bond.Type,
                    ["aromatic"] = bond.Aromatic,
                },
            json =>
                new(
                    Integer.In(json, "atom1", -1),
                    Integer.In(json, "atom2", -1),
                    (BondType)Integer.In(json, "bondType", 1),
                    Flag.In(json, "aromatic")
                )
        );

    /// <summary>
    /// A missing "coordinates" member gives a frame without points. ContainsKey is true for an
    /// explicit null as well, so that case goes on to FromArray and is not treated as missing. Each
    /// point is read by the stricter FramePoint.
    /// </summary>
    public static JsonForm<Frame> FrameConverter =>
        Record<Frame>(
            frame => new() { ["coordinates"] = FramePoint.ToArray(frame.Coordinates) },
            json => new(json.ContainsKey("coordinates") ? FramePoint.FromArray(json["coordinates"]) : [])
        );

    /// <summary>
    /// One array per property, lined up by index: entry i of each array belongs to atom i. Member
    /// names are in the singular, as in "atomName", although they hold arrays. The reading side
    /// fills the constructor by position, in another order than the writer lists the members, so
    /// keep each name with its own parameter.
    /// </summary>
    public static JsonForm<ModelDataModel> ModelDataModelConverter =>
        Record<ModelDataModel>(
            atoms =>
                new()
                {
                    ["atomSerial"] = AtomSerialConverter.ToArray(atoms.AtomSerials),
                    ["atomName"] = AtomNameConverter.ToArray(atoms.AtomNames),
                    ["atomicNumber"] = AtomicNumberConverter.ToArray(atoms.AtomicNumbers),
                    ["groupPDB"] = Group.ToArray(atoms.GroupPdbs),
                    ["residueSerial"] = ResidueSerialConverter.ToArray(atoms.ResidueSerials),
                    ["insertionCode"] = InsertCodeConverter.ToArray(atoms.InsertionCodes),
                    ["altLoc"] = AltLocConverter.ToArray(atoms.AltLocs),
                    ["residueName"] = ResidueNameConverter.ToArray(atoms.ResidueNames),
                    ["chainName"] = ChainNameConverter.ToArray(atoms.ChainNames),
                    ["bFactor"] = BFactorConverter.ToArray(atoms.BFactors),
                    ["occupancy"] = OccupancyConverter.ToArray(atoms.Occupancies),
                    ["formalCharge"] = FormalChargeConverter.ToArray(atoms.FormalCharges),
                },
            json =>
                new(
                    AtomNameConverter.ArrayIn(json, "atomName"),
                    AtomSerialConverter.ArrayIn(json, "atomSerial"),
                    AltLocConverter.ArrayIn(json, "altLoc"),
                    ResidueNameConverter.ArrayIn(json, "residueName"),
                    ResidueSerialConverter.ArrayIn(json, "residueSerial"),
                    InsertCodeConverter.ArrayIn(json, "insertionCode"),
                    AtomicNumberConverter.ArrayIn(json, "atomicNumber"),
                    OccupancyConverter.ArrayIn(json, "occupancy"),
                    BFactorConverter.ArrayIn(json, "bFactor"),
                    Group.ArrayIn(json, "groupPDB"),
                    ChainNameConverter.ArrayIn(json, "chainName"),
                    FormalChargeConverter.ArrayIn(json, "formalCharge")
                )
        );

    /// <summary>Residues as one object each.</summary>
    public static JsonForm<Residues> SequenceResiduesConverter =>
        new(
            all =>
                ResidueRow.ToArray(
                    all.ResidueNames.Select(
                        (name, i) => (name, all.ResidueSerials[i], all.ChainNames[i], all.InsertionCodes[i])
                    )
                ),
            json =>
            {
                // Reading all rows first and then splitting them gives four columns of equal
                // length: rows (ALA, 10) and (GLY, 11) become names [ALA, GLY] and serials [10,
                // 11]. In the other direction the writer takes its row count from the names and
                // indexes the other three arrays with it, so none of them may be shorter.
                var rows = ResidueRow.FromArray(json);
                return new(
                    Array.ConvertAll(rows, row => row.Name),
                    Array.ConvertAll(rows, row => row.Serial),
                    Array.ConvertAll(rows, row => row.Chain),
                    Array.ConvertAll(rows, row => row.Code)
                );
            }
        );

    /// <summary>Residues as four parallel arrays.</summary>
    public static JsonForm<Residues> ResidueColumnsConverter =>
        Record<Residues>(
            all =>
                new()
                {
                    ["residueSerial"] = ResidueSerialConverter.ToArray(all.ResidueSerials),
                    ["residueName"] = ResidueNameConverter.ToArray(all.ResidueNames),
                    ["chainName"] = ChainNameConverter.ToArray(all.ChainNames),
                    ["insertionCode"] = InsertCodeConverter.ToArray(all.InsertionCodes),
                },
            json =>
                new(
                    ResidueNameConverter.ArrayIn(json, "residueName"),
                    ResidueSerialConverter.ArrayIn(json, "residueSerial"),
                    ChainNameConverter.ArrayIn(json, "chainName"),
                    InsertCodeConverter.ArrayIn(json, "insertionCode")
                )
        );

    /// <summary>
    /// Stored as the number of the enum member; the cast on reading accepts numbers that have no
    /// named member.
    /// </summary>
    private static JsonForm<GroupPdb> Group => Integer.As(n => (GroupPdb)n, group => (int)group);

    /// <summary>
    /// Written as a two-element array. The list pattern on reading needs two elements and ignores
    /// more, so [3, 7, 9] gives (3, 7), while [3] throws. Nothing here checks that the first serial
    /// is not above the second.
    /// </summary>
    private static JsonForm<(AtomSerial From, AtomSerial To)> Run =>
        new(
            run => new JsonArray(run.From.Value, run.To.Value),
            json =>
                AtomSerialConverter.FromArray(json) is [var from, var to, ..]
                    ? (from, to)
                    : throw new JsonException("A range needs two serials.")
        );

    /// <summary>Unlike a coordinate elsewhere, it must have exactly its three members, in order.</summary>
    private static JsonForm<Domain.Coordinate> FramePoint =>
        CoordinateConverter with
        {
            FromJson = json =>
                json is JsonObject point && point.Select(member => member.Key).SequenceEqual(["x", "y", "z"])
                    ? CoordinateConverter.FromJson(point)
                    : throw new JsonException(),
        };

    /// <summary>
    /// The object for one residue, used by SequenceResiduesConverter. It has the member names of
    /// ResidueColumnsConverter, but with a single value under each where that form has an array.
    /// </summary>
    private static JsonForm<(ResidueName Name, ResidueSerial Serial, ChainName Chain, InsertionCode Code)> ResidueRow =>
        Record<(ResidueName Name, ResidueSerial Serial, ChainName Chain, InsertionCode Code)>(
            row =>
                new()
                {
                    ["residueName"] = ResidueNameConverter.ToJson(row.Name),
                    ["residueSerial"] = ResidueSerialConverter.ToJson(row.Serial),
                    ["chainName"] = ChainNameConverter.ToJson(row.Chain),
                    ["insertionCode"] = InsertCodeConverter.ToJson(row.Code),
                },
            json =>
                (
                    ResidueNameConverter.In(json, "residueName"),
                    ResidueSerialConverter.In(json, "residueSerial"),
                    ChainNameConverter.In(json, "chainName"),
                    InsertCodeConverter.In(json, "insertionCode")
                )
        );

    /// <summary>
    /// JSON null arrives as a null node and stays null. A string is parsed as a signed byte, so
    /// "-1" gives -1 and "200" throws OverflowException. A number has to fit a long, and the
    /// unchecked cast then keeps its low 32 bits: 4294967295, which is -1 written as an unsigned
    /// 32-bit number, becomes -1 again. A fraction such as 1.5 fails the long test and ends in the
    /// exception below, as do booleans, arrays and objects.
    /// </summary>
    private static int? ReadCharge(JsonNode? json) =>
        json?.GetValueKind() switch
        {
            null => null,
            JsonValueKind.String => sbyte.Parse(json.ToString(), CultureInfo.InvariantCulture),
            JsonValueKind.Number when json.AsValue().TryGetValue(out long number) => unchecked((int)number),
            var kind => throw new JsonException(
                $"FormalChargeConverter: unsupported type during deserialization {kind}"
            ),
        };
}
