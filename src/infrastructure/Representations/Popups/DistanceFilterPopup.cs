using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Representations.Popups;

/// <summary>Asks for the radius of a distance component.</summary>
internal sealed class DistanceFilterPopup
{
    private readonly TavoPopup _popup;
    private readonly TavoSlider _slider;
    private readonly TavoToggle _wholeResidueToggle;
    private readonly TavoToggle _ignoreSelfToggle;
    private Action<DistanceFilterResult>? _onApply;

    public DistanceFilterPopup(TavoPopup popup)
    {
        _popup = popup;
        _slider = popup.Get<TavoSlider>("pocket-size-slider");
        _wholeResidueToggle = popup.Get<TavoToggle>("whole-residue-toggle");
        _ignoreSelfToggle = popup.Get<TavoToggle>("ignore-self-toggle");
        popup.Get<TavoButton>("cancel-button").Clicked += popup.ClosePopup;
        popup.Get<TavoButton>("apply-button").Clicked += () =>
        {
            // The slider shows one decimal, and so does the name of the new component.
            _onApply?.Invoke(new(MathF.Round(_slider.Value, 1), _wholeResidueToggle.Value, _ignoreSelfToggle.Value));
            popup.ClosePopup();
        };
    }

    /// <param name="Distance">In Ångström.</param>
    public readonly record struct DistanceFilterResult(float Distance, bool WholeResidue, bool IgnoreSelf);

    public void Open(
        Element anchor,
        DistanceFilterResult current,
        bool showOptions,
        Action<DistanceFilterResult> onApply
    )
    {
        _onApply = onApply;
        _slider.SetValueWithoutNotify(current.Distance);
        _wholeResidueToggle.SetValueWithoutNotify(current.WholeResidue);
        _ignoreSelfToggle.SetValueWithoutNotify(current.IgnoreSelf);
        _popup.Get("distance-filter-options").SetHidden(!showOptions);
        _popup.TogglePopupAt(anchor);
    }
}
