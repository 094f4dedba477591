namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// Where a chemist looks for the lowest strain beside a group whose own torsion terms are flat: a carbon's
    /// substituent perpendicular to a nitro group's plane, anti to an azide's middle nitrogen, and a sulfonate ester's
    /// carbon anti to the sulfonyl's; highest where it eclipses an oxygen of the nitro group, or clashes syn.
    /// </summary>
    [Theory]
    [InlineData("1-nitropropane", 90, 0)]
    [InlineData("propyl-azide", 180, 0)]
    [InlineData("ethyl-methanesulfonate", 180, 0)]
    public void A_bond_to_a_nitro_group_an_azide_or_a_sulfonate_reads_lowest_where_its_substituent_belongs(
        string name,
        int lowest,
        int highest
    )
    {
        var molecule = Fitted.Single(scan => scan.Name == name).Molecule;
        var readings = Enumerable
            .Range(0, 12)
            .ToDictionary(step => step * 30, step => Strain(Turned(molecule, [1, 2, 3, 4], step * 30)).Total);

        // The molecule's other bonds add what no turn of this one changes.
        var (least, most) = (readings.Values.Min(), readings.Values.Max());
        Assert.Equal(least, readings[lowest], 1e-4f);
        Assert.Equal(most, readings[highest], 1e-4f);
        Assert.InRange(most - least, 0.75f, 1.0001f);
    }
}
