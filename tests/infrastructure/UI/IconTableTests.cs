/*
 * Checks that icon codepoint text parses into pairs of name and digits, across mixed line endings
 * and padding, with a repeated name keeping its last digits.
 */
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Tests.UI;

public sealed class IconTableTests
{
    [Fact]
    public void Each_line_of_a_name_and_its_digits_is_an_icon_and_every_other_line_is_left_out()
    {
        var table = TavoIcon.ParseCodepoints(
            "bolt ea38\r\n  star eb2e  \n\nthree words here\nalone\nbolt-filled f6a1\nstar ffff"u8
        );

        Assert.Equal(
            [("bolt", "ea38"), ("bolt-filled", "f6a1"), ("star", "ffff")],
            table.Select(entry => (entry.Key, entry.Value)).Order()
        );
    }
}
