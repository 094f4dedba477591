namespace Tavrel.Infrastructure.Representations;

/// <summary>Names that the menus put together from others, such as an entry's and a component's.</summary>
internal static class ComposedNames
{
    /// <summary>The longest name that the server keeps, in characters; each part may be that long already.</summary>
    public const int MaxLength = 512;

    /// <summary>Cut at the end, with an ellipsis, so that the server keeps it rather than refusing it.</summary>
    public static string Fitted(string name) => name.Ellipsis(MaxLength - 1, "…");
}
