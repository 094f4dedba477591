/*
 * Reads embedded texts through UIAssets.ReadText, comparing the first whole, so that a leftover
 * mark would show.
 */
using Tavrel.Engine.UI;

namespace Tavrel.Engine.Tests.UI;

public sealed class UIAssetsTests
{
    [Fact]
    public void An_embedded_text_is_read_as_UTF_8_without_its_byte_order_mark()
    {
        Assert.Equal("/* Ångström */\n.marked { width: 1px; }\n", UIAssets.ReadText("ReadTextMarked.css"));
        Assert.StartsWith("<Layout>", UIAssets.ReadText("WarmUpPart.xml"));
    }
}
