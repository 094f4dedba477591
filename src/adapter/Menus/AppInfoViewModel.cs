/*
 * Holds the rows and credits of the app information and whether its menu is open. Both lists start
 * empty, so a view can bind before they are filled. The open state is exposed as a plain
 * observable and changes through ToggleOpen and Close.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tavrel.Adapter.Menus;

[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed class AppInfoViewModel
{
    private readonly ReactiveProperty<bool> _isMenuOpen = new();

    public ReactiveProperty<IReadOnlyList<(string Label, string Value)>> Items { get; } = new([]);
    public ReactiveProperty<IReadOnlyList<(string Title, string Text)>> Attributions { get; } = new([]);
    public Observable<bool> IsMenuOpen => _isMenuOpen;

    public void ToggleOpen() => _isMenuOpen.Value = !_isMenuOpen.Value;

    public void Close() => _isMenuOpen.Value = false;
}
