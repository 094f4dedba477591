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
    public const string NothingNearReason = "Nothing else lies within this distance: try a longer one.";

    private Func<DistanceFilterResult, bool>? _onApply;

    public DistanceFilterPopup(TavoPopup popup)
    {
        _popup = popup;
        _slider = popup.Get<TavoSlider>("pocket-size-slider");
        _wholeResidueToggle = popup.Get<TavoToggle>("whole-residue-toggle");
        _ignoreSelfToggle = popup.Get<TavoToggle>("ignore-self-toggle");
        popup.Get<TavoButton>("cancel-button").Clicked += popup.ClosePopup;
        var apply = popup.Get<TavoButton>("apply-button");
        _slider.OnValueChanged().Subscribe(_ => apply.SetEnabled(true, NothingNearReason));
        _wholeResidueToggle.Toggled += _ => apply.SetEnabled(true, NothingNearReason);
        _ignoreSelfToggle.Toggled += _ => apply.SetEnabled(true, NothingNearReason);
        apply.Clicked += () =>
        {
            // The slider shows one decimal, and so does the name of the new component.
            var result = new DistanceFilterResult(
                MathF.Round(_slider.Value, 1),
                _wholeResidueToggle.Value,
                _ignoreSelfToggle.Value
            );
            if (_onApply?.Invoke(result) == false)
            {
                // Open still, with the distance chosen, so that a longer one is a step away.
                apply.SetEnabled(false, NothingNearReason);
                apply.ShowTooltipNow();
                return;
            }

            popup.ClosePopup();
        };
    }

    /// <param name="Distance">In Ångström.</param>
    public readonly record struct DistanceFilterResult(float Distance, bool WholeResidue, bool IgnoreSelf);

    /// <param name="onApply">False when it made nothing, and then the popup stays open and says why.</param>
    public void Open(
        Element anchor,
        DistanceFilterResult current,
        bool showOptions,
        Func<DistanceFilterResult, bool> onApply
    )
    {
        _onApply = onApply;
        _slider.SetValueWithoutNotify(current.Distance);
        _wholeResidueToggle.SetValueWithoutNotify(current.WholeResidue);
        _ignoreSelfToggle.SetValueWithoutNotify(current.IgnoreSelf);
        _popup.Get("distance-filter-options").SetHidden(!showOptions);
        _popup.Get<TavoButton>("apply-button").SetEnabled(true, NothingNearReason);
        _popup.TogglePopupAt(anchor);
    }
}
