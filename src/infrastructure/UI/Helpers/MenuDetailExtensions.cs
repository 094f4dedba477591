using System.Diagnostics.CodeAnalysis;
using Tavrel.Engine;
using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.UI;

/// <summary>What menus do to elements, and the streams that they bind.</summary>
public static class MenuDetailExtensions
{
    /// <param name="classes">Separated by blanks.</param>
    public static void AddClasses(this Element element, string classes)
    {
        foreach (var name in classes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            element.AddClass(name);
    }

    /// <summary>A hidden element takes no room.</summary>
    public static void SetHidden(this Element element, bool hidden) =>
        element.Style.Display = hidden ? DisplayMode.None : DisplayMode.Flex;

    /// <summary>An invisible element keeps its room.</summary>
    public static void SetInvisible(this Element element, bool invisible) =>
        element.Style.Visibility = invisible ? Visibility.Hidden : null;

    /// <summary>As of the last layout pass, whatever has been set since.</summary>
    public static bool IsVisible([NotNullWhen(true)] this Element? element) =>
        element
            is {
                ResolvedStyle: { Display: DisplayMode.Flex, Visibility: Visibility.Visible },
                ContentRect.IsEmpty: false
            };

    /// <summary>"#RRGGBB", without the alpha.</summary>
    public static string ToHexString(this Rgba color)
    {
        var (red, green, blue, _) = color.ToBytes();
        return $"#{red:X2}{green:X2}{blue:X2}";
    }

    /// <summary>The clicks that the button's layer and confirm step let through.</summary>
    public static Observable<Unit> OnClick(this Button button) =>
        Observable
            .FromEvent(handler => button.Clicked += handler, handler => button.Clicked -= handler)
            .Where(_ => !MenuDetailUtils.IsDisabledInLayer(button));

    public static Observable<Unit> OnPointerEnter(this Element element) =>
        element.Observe<PointerEnterEvent>().AsUnitObservable();

    public static Observable<Unit> OnPointerExit(this Element element) =>
        element.Observe<PointerLeaveEvent>().AsUnitObservable();

    public static Observable<bool> OnPointerHover(this Element element) =>
        element.OnPointerEnter().Select(_ => true).Merge(element.OnPointerExit().Select(_ => false));

    public static Observable<(int OldIndex, int NewIndex)> OnItemIndexChanged(this ListView list) =>
        Observable.FromEvent<Action<int, int>, (int, int)>(
            publish => (from, to) => publish((from, to)),
            handler => list.ItemIndexChanged += handler,
            handler => list.ItemIndexChanged -= handler
        );

    public static Observable<string> OnChange(this TavoTextField field) => field.OnValueChanged();

    public static Observable<Unit> OnSubmit(this TavoTextField field) =>
        field.Observe<SubmitEvent>().AsUnitObservable();

    /// <summary>Every notified change, by the user or by code.</summary>
    public static Observable<bool> OnToggle(this TavoCheckbox checkbox) =>
        Observable.FromEvent<bool>(handler => checkbox.Toggled += handler, handler => checkbox.Toggled -= handler);

    /// <summary>The user's clicks only.</summary>
    public static Observable<bool> OnToggle(this TavoToggle toggle) =>
        Observable.FromEvent<bool>(handler => toggle.Toggled += handler, handler => toggle.Toggled -= handler);

    /// <summary>Gives a new element its classes and appends it.</summary>
    internal static T AddChild<T>(this Element parent, T child, string classes)
        where T : Element
    {
        child.AddClasses(classes);
        parent.Add(child);
        return child;
    }
}
