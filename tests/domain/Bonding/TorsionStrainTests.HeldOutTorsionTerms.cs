/*
 * Runs one xUnit theory over many tables of held-out bonds and checks each bond's strain reading
 * against its torsion terms alone, not against a whole field or a relaxed scan. Each MemberData
 * attribute names a static member of this partial class, and every row in it becomes one test
 * case. A row has to supply the method's four values in order: title, class, four atoms and
 * profile. A six-column table such as HeldOutScanTable would not bind to these parameters. Because
 * the names go through nameof, removing or renaming a table stops the build instead of quietly
 * dropping its rows, but a new table is only checked here once it has an attribute of its own.
 */
namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// Every bond of the held-out molecules whose class's table holds them beside the torsion terms about the bond
    /// alone follows those terms, as each table's doc comment says why.
    /// </summary>
    [Theory]
    [MemberData(nameof(AcylaminoTertiaryAmideScans))]
    [MemberData(nameof(AcylaminoTertiaryAmideOtherScans))]
    [MemberData(nameof(GeminalHeteroatomCarbonylScans))]
    [MemberData(nameof(GeminalHeteroatomAmideScans))]
    [MemberData(nameof(ArylTertiaryAmideScans))]
    [MemberData(nameof(AzoleSulfonylScans))]
    [MemberData(nameof(SecondaryAminoAmideAlphaScans))]
    [MemberData(nameof(PrimaryAminoAmideAlphaScans))]
    [MemberData(nameof(AzetidineCarbonylScans))]
    [MemberData(nameof(AcylAminoRingCarboxylateScans))]
    [MemberData(nameof(AmmonioAmideAlphaScans))]
    [MemberData(nameof(AminoEsterAlphaScans))]
    [MemberData(nameof(OxymethylAmmonioScans))]
    [MemberData(nameof(AminomethylCarbonylMethineScans))]
    [MemberData(nameof(AcylaminomethylCarbonylMethineScans))]
    [MemberData(nameof(OxyAcylaminoethylScans))]
    [MemberData(nameof(OxyArylaminoethylScans))]
    [MemberData(nameof(BranchedOxyAcylaminoethylScans))]
    [MemberData(nameof(HeteroarylAzacycleOtherScans))]
    [MemberData(nameof(OxymethylKetoneScans))]
    [MemberData(nameof(QuaternaryMethyleneScans))]
    [MemberData(nameof(ArylQuaternaryCarboxylateScans))]
    [MemberData(nameof(ArylTertiaryBenzylicScans))]
    [MemberData(nameof(AzolylethylCarbonylScans))]
    [MemberData(nameof(TertiaryBenzylicSulfideScans))]
    [MemberData(nameof(BranchedQuaternaryCarboxylScans))]
    [MemberData(nameof(SuccinylScans))]
    [MemberData(nameof(BranchedSuccinylScans))]
    [MemberData(nameof(AcylaminoSuccinylScans))]
    [MemberData(nameof(TertiaryAcidScans))]
    [MemberData(nameof(TertiaryAldehydeScans))]
    [MemberData(nameof(TertiaryAllylScans))]
    [MemberData(nameof(TertiaryAmideScans))]
    [MemberData(nameof(TertiaryArylKetoneScans))]
    [MemberData(nameof(TertiaryImineScans))]
    [MemberData(nameof(TertiaryKetimineScans))]
    [MemberData(nameof(TertiaryKetoneScans))]
    [MemberData(nameof(VicinalOxyMethineScans))]
    [MemberData(nameof(CarboxylateChainScans))]
    [MemberData(nameof(ThreeRingMethyleneCarbonylScans))]
    [MemberData(nameof(DifluoroCarbinolScans))]
    [MemberData(nameof(CarbonylOxyMethineScans))]
    [MemberData(nameof(OxyMethineKetoneScans))]
    [MemberData(nameof(AldolMethineScans))]
    [MemberData(nameof(AlkoxyCarbonylMethineOtherScans))]
    [MemberData(nameof(AlkoxyAmideMethineOtherScans))]
    [MemberData(nameof(BranchedAlkoxyCarbonylEtherOtherScans))]
    [MemberData(nameof(DiarylQuaternaryEtherOtherScans))]
    [MemberData(nameof(PyridylArylQuaternaryEtherOtherScans))]
    [MemberData(nameof(AzaarylAlkylEtherOtherScans))]
    [MemberData(nameof(TertiaryAlkylEtherMethyleneOtherScans))]
    [MemberData(nameof(AlkoxyAmideMethyleneScans))]
    [MemberData(nameof(ArylAcetalScans))]
    [MemberData(nameof(ArylKetalScans))]
    [MemberData(nameof(PeriCrowdedArylmethylEtherOtherTermScans))]
    [MemberData(nameof(OneNitrogenAzinylMethylEtherOtherTermScans))]
    [MemberData(nameof(MethoxyBranchedMethyleneOtherScans))]
    [MemberData(nameof(AlkoxyCarbonylEtherOtherScans))]
    [MemberData(nameof(CarboxylateCarbonylChainScans))]
    [MemberData(nameof(CarboxylateCarbonylChainOtherScans))]
    [MemberData(nameof(CarboxylateAcylaminoChainScans))]
    [MemberData(nameof(CarboxylateAcylaminoChainOtherScans))]
    public void A_held_out_bond_follows_its_torsion_terms(
        string name,
        string bondClass,
        int[] dihedral,
        double[] torsionTerms
    )
    {
        // The class plays no part in the check. It stays a parameter because each row carries it
        // and xUnit binds values by position, and it shows in the case's display name, so a
        // failure tells which class the bond belongs to. The discard marks it as used for
        // analyzers that report idle theory parameters.
        _ = bondClass;
        // The title picks the molecule out of HeldOut, and the four numbers are atom indices in
        // that molecule, the middle two being the bond's ends. Reordering a record's atoms would
        // therefore point the row at another bond.
        AssertFollows(HeldOut, name, dihedral, torsionTerms);
    }
}
