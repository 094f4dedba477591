namespace Tavrel.Infrastructure.Menus;

/// <summary>The web pages that a deployment offers its users. One that it does not have is null.</summary>
public sealed record ProductLinks(Uri? Terms = null, Uri? Tutorials = null)
{
    /// <summary>Rich text that looks like a link.</summary>
    internal static string Styled(string text) => $"<color=#08f>{text}</color>";
}
