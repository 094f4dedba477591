namespace Tavrel.Chemistry.Tests;

public sealed class OpenBabelTests
{
    [Fact]
    public void ARunThatExceedsItsLimitIsKilledEvenWhileItsInputIsUnread()
    {
        var input = string.Concat(Enumerable.Repeat(Amprenavir + "\n", 20_000));

        var failure = Assert.Throws<ChemistryException>(() =>
            Babel.Run(["-ismi", "-osdf", "--gen3d"], input, TimeSpan.FromMilliseconds(200), CancellationToken.None)
        );

        Assert.Contains("did not finish", failure.Message);
    }
}
