namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// Every bond of the molecules that a class's form was shaped on follows its reference, as each class's table
    /// gives it: a relaxed scan, the torsion terms or the whole field.
    /// </summary>
    [Theory]
    [MemberData(nameof(AcetamideSubstituentFittedScans))]
    [MemberData(nameof(AcylaminoethylFittedScans))]
    [MemberData(nameof(AllylCarbonylFittedScans))]
    [MemberData(nameof(AlkoxymethylFittedScans))]
    [MemberData(nameof(AnilideRingCarbonFittedScans))]
    [MemberData(nameof(AzoleSulfonylFittedScans))]
    [MemberData(nameof(HalomethylHeteroareneFittedScans))]
    [MemberData(nameof(FluoromethylHeteroareneFittedScans))]
    [MemberData(nameof(ArylAzacycleFittedScans))]
    [MemberData(nameof(ArylLactamMethyleneFittedScans))]
    [MemberData(nameof(ArylPhosphorylFittedScans))]
    [MemberData(nameof(BranchedNitriteFittedScans))]
    [MemberData(nameof(SecondaryNitriteFittedScans))]
    [MemberData(nameof(CholineEsterFittedScans))]
    [MemberData(nameof(DifluoromethylArylEtherFittedScans))]
    [MemberData(nameof(HydroxycoumarinMethineFittedScans))]
    [MemberData(nameof(LactamAlphaAmideFittedScans))]
    [MemberData(nameof(LactamMethineFittedScans))]
    [MemberData(nameof(NitrosamineFittedScans))]
    [MemberData(nameof(CumylSulfideFittedScans))]
    [MemberData(nameof(OrthoFluoroAlkoxySulfideFittedScans))]
    [MemberData(nameof(AcylAminoAmideFittedScans))]
    [MemberData(nameof(CycloalkenylEtherFittedScans))]
    [MemberData(nameof(DiorthoMethyleneFittedScans))]
    [MemberData(nameof(FiveRingTertiaryAlkylFittedScans))]
    [MemberData(nameof(FluoroMethylArylSulfideFittedScans))]
    [MemberData(nameof(HeteroarylAcetylFittedScans))]
    [MemberData(nameof(NAlkylAzolylAreneFittedScans))]
    [MemberData(nameof(OrthoArylpyrimidineFittedScans))]
    [MemberData(nameof(OrthoArylthiazoleFittedScans))]
    [MemberData(nameof(OrthoFluoroAlkoxyArylpyridineFittedScans))]
    [MemberData(nameof(OrthoTertiaryAlkylFittedScans))]
    [MemberData(nameof(OxyCarboxylicAcidFittedScans))]
    [MemberData(nameof(PolarGaucheFittedScans))]
    [MemberData(nameof(PyridoneMethyleneFittedScans))]
    [MemberData(nameof(TertiaryAcidFittedScans))]
    [MemberData(nameof(TertiaryAldehydeFittedScans))]
    [MemberData(nameof(TertiaryAlkylArylSulfideFittedScans))]
    [MemberData(nameof(TertiaryAllylFittedScans))]
    [MemberData(nameof(TertiaryAmideFittedScans))]
    [MemberData(nameof(TertiaryArylKetoneFittedScans))]
    [MemberData(nameof(TertiaryImineFittedScans))]
    [MemberData(nameof(TertiaryKetoneFittedScans))]
    [MemberData(nameof(ThreeRingEndFittedScans))]
    public void A_fitted_bond_follows_its_reference(string name, int[] dihedral, double[] reference) =>
        AssertFollows(Fitted, name, dihedral, reference);
}
