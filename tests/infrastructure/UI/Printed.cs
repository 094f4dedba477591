using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.Tests.UI;

/// <summary>Whether a text given by a user, a peer or a file is drawn as the characters it holds.</summary>
internal static class Printed
{
    /// <summary>A name that would draw large and red if its tags were read.</summary>
    public const string Poison = "<size=300><color=red>X";

    /// <summary>The element's label draws as wide as <paramref name="shown"/> does with no tags read.</summary>
    public static void AsItStands(Element element, string shown)
    {
        var label =
            element as Label
            ?? element.SelfAndDescendants().OfType<Label>().First(label => !string.IsNullOrEmpty(label.Text));
        Assert.Equal(Plain(label, shown), label.MeasureText(label.Text));
    }

    /// <summary>A tooltip, which reads tags, draws as wide as <paramref name="shown"/> does with none read.</summary>
    public static void TooltipAsItStands(string? tooltip, string shown)
    {
        var label = new Label();
        Assert.Equal(Plain(label, shown), label.MeasureText(tooltip ?? ""));
    }

    private static System.Numerics.Vector2 Plain(Label label, string shown)
    {
        var rich = label.EnableRichText;
        label.EnableRichText = false;
        var plain = label.MeasureText(shown);
        label.EnableRichText = rich;
        return plain;
    }
}
