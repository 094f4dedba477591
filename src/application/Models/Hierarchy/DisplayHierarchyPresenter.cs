/*
 * Holds the structure names and the selected name in reactive properties, which the presenter sets
 * and a view can observe. The two are set independently: a new list leaves the selection as it
 * was, and a selection is not checked against the list.
 */
namespace Tavrel.Application.Models.Hierarchy;

public interface IDisplayHierarchyPresenter
{
    void UpdateHierarchyList(IEnumerable<string> structureName);

    void UpdateSelectedStructure(string selectedStructure);
}

public interface IDisplayHierarchyController
{
    /// <summary>The name of each structure that the user picks.</summary>
    Observable<string> OnSelectStructure { get; }
}

public sealed class DisplayHierarchyPresenter(DisplayHierarchyPresenter.ViewModel viewModel)
    : IDisplayHierarchyPresenter
{
    /// <summary>
    /// The sequence is stored without a copy, so a lazy one would run again at each enumeration.
    /// </summary>
    public void UpdateHierarchyList(IEnumerable<string> structureName) => viewModel.HierarchyList.Value = structureName;

    public void UpdateSelectedStructure(string selectedStructure) =>
        viewModel.SelectedStructure.Value = selectedStructure;

    public sealed class ViewModel
    {
        public ReactiveProperty<IEnumerable<string>> HierarchyList { get; } = new([]);
        public ReactiveProperty<string?> SelectedStructure { get; } = new();
    }
}
