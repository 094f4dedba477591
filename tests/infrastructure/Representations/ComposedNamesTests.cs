/*
 * Checks that a cut falling between the two UTF-16 units of an emoji drops the whole emoji,
 * leaving MaxLength - 1 characters with the ellipsis.
 */
using Tavrel.Domain.Texts;
using Tavrel.Infrastructure.Representations;

namespace Tavrel.Infrastructure.Tests.Representations;

public sealed class ComposedNamesTests
{
    [Fact]
    public void A_long_name_cut_inside_an_emoji_is_still_one_the_server_keeps()
    {
        var name = ComposedNames.Fitted(new string('a', ComposedNames.MaxLength - 2) + "\U0001F9EC - Pocket");

        Assert.Null(WrittenText.NameRefusal(name));
        Assert.Equal(new string('a', ComposedNames.MaxLength - 2) + "…", name);
    }
}
