using Tavrel.Domain.Scenes;

namespace Tavrel.Adapter.Display;

/// <summary>Where the model under editing stands in the scene.</summary>
public sealed class EditableModelTransformViewModel
{
    private readonly ReactiveProperty<MoleculeTransform> _transform = new(MoleculeTransform.Identity);

    public ReadOnlyReactiveProperty<MoleculeTransform> Transform => _transform;

    public void SetTransform(MoleculeTransform transform) => _transform.Value = transform;
}
