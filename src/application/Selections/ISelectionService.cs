using Tavrel.Application.Display;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Selections;

/// <summary>The local user's atom selection in the open workspace. Open to any thread.</summary>
public interface ISelectionService
{
    /// <summary>The selection as last published. A published set never changes.</summary>
    ReadOnlyReactiveProperty<IReadOnlySet<UniqueAtom>> SelectedAtoms { get; }

    /// <summary>The component that the selection came from.</summary>
    ReadOnlyReactiveProperty<int?> ComponentSerial { get; }

    /// <summary>The selection now, which may be ahead of <see cref="SelectedAtoms"/>. The set never changes.</summary>
    IReadOnlySet<UniqueAtom> CurrentSelection { get; }

    /// <summary>The last workspace displayed.</summary>
    WorkspaceDisplayModel? Workspace { get; }

    /// <summary>The last scene displayed.</summary>
    SceneDisplayModel? Scene { get; }

    bool IsSubsetOfSelection(IReadOnlyCollection<UniqueAtom> atoms);

    /// <exception cref="KeyNotFoundException">The entry is not displayed.</exception>
    IReadOnlyDictionary<ModelSerial, SelectionModel> GetEntryModels(EntrySerial entrySerial);

    /// <summary>A selection that has been read may outlast an entry.</summary>
    bool HasEntry(EntrySerial entrySerial);

    /// <exception cref="KeyNotFoundException">The entry or model is not displayed.</exception>
    SelectionModel GetModel(EntrySerial entrySerial, ModelSerial modelSerial);

    /// <summary>Selects exactly the component's atoms and remembers it, unless it has none.</summary>
    void SelectFromComponent(int componentSerial);

    /// <summary>All atoms of these components. The selection stays as it is.</summary>
    HashSet<UniqueAtom> ResolveComponentAtoms(IEnumerable<int> componentSerials);

    /// <summary>Forgets the component and keeps the atoms.</summary>
    void ClearComponent();

    void SetSelection(IEnumerable<UniqueAtom> atoms);

    void ClearSelection();

    void DeselectEntry(EntrySerial entrySerial);

    /// <returns>Whether the selection changed.</returns>
    bool ModifySelection(IReadOnlyCollection<UniqueAtom> atoms, bool add);
}
