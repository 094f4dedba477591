/*
 * Holds one selection of a scene together with an ordered list of styles, and keeps the rules for
 * changing that list. AddVisualization decides which held styles a new one displaces, while
 * restyling, showing and hiding swap an entry in place and so keep its position. Styles are mostly
 * looked up through IndexOf, which asks each held one whether it is the given one. A translator
 * turns the state into an outside model and back.
 */
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;

namespace Tavrel.Domain.Scenes;

/// <summary>A named, hideable atom selection with the ways in which it is drawn.</summary>
public sealed class Component(
    int id,
    string name,
    Filter filter,
    IEnumerable<Visualization> visualizations,
    bool hidden
)
{
    /// <summary>What a restyling of a style that the component does not hold is refused with; often a race.</summary>
    public const string VisualizationNotFoundError = "The visualization could not be found in this component";

    public int Id { get; set; } = id;
    public bool Hidden { get; set; } = hidden;
    public string Name { get; set; } = Checked(name);
    public Filter Filter { get; set; } = filter ?? throw new ArgumentException(nameof(filter));

    /// <summary>
    /// The sequence is copied, so later changes to the caller's collection do not reach the
    /// component. It is taken as it stands, without the replacement rules of AddVisualization.
    /// </summary>
    private readonly List<Visualization> _visualizations =
    [
        .. visualizations ?? throw new ArgumentException(nameof(visualizations)),
    ];

    public IReadOnlyList<Visualization> Visualizations => _visualizations;

    /// <summary>
    /// The copy has the same Id and shares the filter and the visualization objects, but its list
    /// is its own: adding or hiding a style in one leaves the other as it was.
    /// </summary>
    public Component Duplicate() => new(Id, Name, Filter, _visualizations, Hidden);

    public void ReplaceFilter(Filter newFilter) => Filter = newFilter;

    public void ToggleHidden(bool hidden) => Hidden = hidden;

    public void RenameComponent(string newName) => Name = Checked(newName);

    public bool Contains(Visualization visualization) => IndexOf(visualization) >= 0;

    /// <summary>
    /// A standard atomistic style replaces the standard style held and inherits its colouring and hydrogens; an
    /// interaction replaces the one of its type; a second surface, label or ribbon is refused.
    /// </summary>
    public void AddVisualization(Visualization visualization)
    {
        ArgumentNullException.ThrowIfNull(visualization);
        // The order of the cases matters. Interactions are handled before the general case, which
        // would otherwise refuse a second one of the same class even when its InteractionType
        // differs. An atomistic style that is not a standard one matches no case and is simply
        // added beside the others.
        switch (visualization)
        {
            case Atomistic added when added.IsDefaultAtomistic():
                // The held style must be read before the removal below, since its colouring and
                // hydrogen mode pass to the new one. With none held, the visualization is added as
                // given.
                if (_visualizations.Find(IsStandardStyle) is Atomistic replaced)
                    visualization = added.Clone(replaced.Coloring, replaced.HydrogenRenderMode);
                _visualizations.RemoveAll(IsStandardStyle);
                break;
            case Interaction added:
                _visualizations.RemoveAll(held =>
                    held is Interaction other && other.InteractionType == added.InteractionType
                );
                break;
            case not Atomistic when _visualizations.Exists(held => held.GetType() == visualization.GetType()):
                throw new ArgumentException(
                    $"Component can only contain one visualization of type {visualization.GetType().Name}"
                );
        }

        _visualizations.Add(visualization);

        static bool IsStandardStyle(Visualization held) =>
            held is Atomistic atomistic && atomistic.IsDefaultAtomistic();
    }

    /// <summary>
    /// Matches by Equals, whereas Contains and SetVisible ask Is. The result is false when no entry
    /// is equal.
    /// </summary>
    public bool RemoveVisualization(Visualization visualization) => _visualizations.Remove(visualization);

    public void ShowVisualization(Visualization visualization) => SetVisible(visualization, true);

    /// <returns>Whether it was visible.</returns>
    public bool HideVisualization(Visualization visualization) => SetVisible(visualization, false);

    /// <summary>Replaces the visualization of the same type: a restyling, never a change of style.</summary>
    public Result ReplaceVisualization(Visualization newVisualization)
    {
        // Several interactions can be held side by side, so the type alone would not tell which
        // one is meant.
        var index =
            newVisualization is Interaction
                ? IndexOf(newVisualization)
                : _visualizations.FindIndex(held => held.VisualizationType == newVisualization.VisualizationType);
        // A missing style comes back as a failed result here, whereas showing or hiding one
        // throws.
        if (index < 0)
            return Result.Fail(new NotFoundArgumentException(VisualizationNotFoundError));

        _visualizations[index] = newVisualization;
        return Result.Success();
    }

    /// <summary>
    /// The translator receives the component's own list, so one that keeps the reference would see
    /// later changes.
    /// </summary>
    public T ToModel<T>(ITranslator<T> translator) => translator.ToModel(Id, Name, Filter, _visualizations, Hidden);

    private int IndexOf(Visualization visualization)
    {
        ArgumentNullException.ThrowIfNull(visualization);
        return _visualizations.FindIndex(held => held.Is(visualization));
    }

    private bool SetVisible(Visualization visualization, bool visible)
    {
        var index = IndexOf(visualization);
        ArgumentOutOfRangeException.ThrowIfNegative(index, nameof(visualization));
        var held = _visualizations[index];
        // The swap leaves the local variable on the earlier entry, so the method returns the
        // visibility from before the call. When nothing changes, the list is not touched.
        if (held.Visible != visible)
            _visualizations[index] = held.Clone(visible);
        return held.Visible;
    }

    /// <summary>
    /// Static, because the initialiser of Name calls it. A name made only of spaces passes.
    /// </summary>
    private static string Checked(string name) =>
        string.IsNullOrEmpty(name) ? throw new ArgumentException("Component name cannot be null or empty") : name;

    public interface ITranslator<T>
    {
        T ToModel(int id, string name, Filter filter, IEnumerable<Visualization> visualizations, bool hidden);

        Component ToEntity(T model);
    }
}
