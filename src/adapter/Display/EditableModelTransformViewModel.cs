using System.Diagnostics.CodeAnalysis;
using Tavrel.Domain.Scenes;

namespace Tavrel.Adapter.Display;

/// <summary>Where the model under editing stands in the scene.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed class EditableModelTransformViewModel
{
    private readonly ReactiveProperty<MoleculeTransform> _transform = new(MoleculeTransform.Identity);

    public ReadOnlyReactiveProperty<MoleculeTransform> Transform => _transform;

    public void SetTransform(MoleculeTransform transform) => _transform.Value = transform;
}
