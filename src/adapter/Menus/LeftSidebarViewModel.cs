namespace Tavrel.Adapter.Menus;

public sealed class LeftSidebarViewModel
{
    /// <summary>The menus inside the sidebar shrink to a strip while it is.</summary>
    public ReactiveProperty<bool> IsCollapsed { get; } = new();
}
