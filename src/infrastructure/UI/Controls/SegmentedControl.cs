/*
 * Keeps the selected class on one button and gives the direct child buttons a common look. A click
 * on a child button is turned into an index for SetSelectedIndex, which owners may also call
 * themselves. Geometry changes restyle the child buttons from ControlSize.
 */
using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.UI;

/// <summary>A row of <see cref="TavoButton"/>s that marks the one clicked last. Owners listen to the buttons.</summary>
public class SegmentedControl : Element
{
    public enum Size
    {
        Default,
        Small,
        Large,
    }

    public const string ClassName = "segmented-control";
    public const string SelectedClassName = "segmented-control__button--selected";

    public SegmentedControl()
    {
        AddClass(ClassName);
        On<ClickEvent>(OnClick);
        On<GeometryChangedEvent>(_ => AdoptButtons());
    }

    [LayoutName("size")]
    public Size ControlSize
    {
        get;
        set
        {
            // The buttons themselves take the new size in AdoptButtons, at the next geometry
            // change, not here.
            field = value;
            SetClass("segmented-control--small", value == Size.Small);
            SetClass("segmented-control--large", value == Size.Large);
        }
    }

    /// <summary>An index that is out of range changes nothing.</summary>
    public void SetSelectedIndex(int index)
    {
        var buttons = FindAll<TavoButton>();
        if (buttons.ElementAtOrDefault(index) is { } selected)
            buttons.ForEach(button => button.SetClass(SelectedClassName, button == selected));
    }

    private void OnClick(ClickEvent click)
    {
        // Clicks on disabled buttons or on ones nested deeper select nothing. The index must come
        // from the same FindAll list that SetSelectedIndex reads.
        if (click.Target is TavoButton button && button.Parent == this && !MenuDetailUtils.IsDisabledInLayer(button))
            SetSelectedIndex(FindAll<TavoButton>().IndexOf(button));
    }

    private void AdoptButtons()
    {
        // Overwrites a Variant or Size that a child button was given by its owner.
        foreach (var button in Children.OfType<TavoButton>())
        {
            button.Variant = TavoButton.ButtonVariant.Secondary;
            button.Size = ControlSize switch
            {
                Size.Small => TavoButton.ButtonSize.Small,
                Size.Large => TavoButton.ButtonSize.Large,
                _ => TavoButton.ButtonSize.Default,
            };
        }
    }
}
