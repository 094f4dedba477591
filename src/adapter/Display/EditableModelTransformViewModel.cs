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

    // A transform is several words: the pointer reads it on the pool while a tool sets it on another thread, so each
    // one is published whole, as a reference that is never changed after.
    private Placed _current = new(MoleculeTransform.Identity);

    public ReadOnlyReactiveProperty<MoleculeTransform> Transform => _transform;

    /// <summary>The transform set last, read whole from any thread.</summary>
    public MoleculeTransform Current => Volatile.Read(ref _current).Transform;

    public void SetTransform(MoleculeTransform transform)
    {
        Volatile.Write(ref _current, new Placed(transform));
        _transform.Value = transform;
    }

    private sealed record Placed(MoleculeTransform Transform);
}
