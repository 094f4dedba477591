/*
 * Hands each row of a menu the same set of services, so that a row's constructor takes one
 * argument for them and nested rows get it passed on. Rows read the reactive properties in two
 * ways: by subscribing, or through CurrentValue at the moment of need.
 */
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Representations;
using Tavrel.Infrastructure.Representations.Popups;
using Tavrel.Infrastructure.Scenes;
using Tavrel.Infrastructure.UI;
using Tavrel.Infrastructure.Workspaces;

namespace Tavrel.Infrastructure.Representations.Rows;

/// <summary>What all rows of one menu share: the view model, its flags as the main thread sees them, and the popups.</summary>
internal sealed class RowContext
{
    public required ComponentsMenuViewModel ViewModel { get; init; }
    public required StructureAlignmentController AlignmentController { get; init; }
    public required TimeProvider Time { get; init; }

    public required ReadOnlyReactiveProperty<bool> CanZoom { get; init; }
    public required ReadOnlyReactiveProperty<bool> IsAligning { get; init; }
    public required ReadOnlyReactiveProperty<bool> CanAutoplay { get; init; }
    public required ReadOnlyReactiveProperty<bool> StepsNeedEditor { get; init; }
    /// <summary>
    /// Holds an entry's serial, which each entry row compares with its own; null matches none.
    /// </summary>
    public required ReadOnlyReactiveProperty<int?> EntryAutoplay { get; init; }
    /// <summary>
    /// Holds a component's id, not an entry's serial, and null matches no component. Rows subscribe
    /// to it to start and stop their substructure spinner.
    /// </summary>
    public required ReadOnlyReactiveProperty<int?> SubstructureChanging { get; init; }

    public required RenamePrompt RenamePrompt { get; init; }
    public required RepresentationsPopup RepresentationsPopup { get; init; }
    public required DistanceFilterPopup DistanceFilterPopup { get; init; }
    public required CreateComponentPopup CreateComponentPopup { get; init; }
    public required StructureAlignmentPopup AlignPopup { get; init; }
    public required InteractionsPopup InteractionsPopup { get; init; }
    public required PlaybackSettingsPopup PlaybackSettingsPopup { get; init; }
    public required ApplyAcrossScenesPopup ApplyAcrossScenesPopup { get; init; }
}
