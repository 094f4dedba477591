namespace Tavrel.Engine.UI;

/// <summary>A control that holds a value. While it is on a panel, setting a new one sends a <see cref="ChangeEvent{T}"/>.</summary>
public interface IValueControl<T>
{
    T Value { get; set; }

    void SetValueWithoutNotify(T value);
}

public static class ValueControlExtensions
{
    /// <summary>The control's new values, without those that bubble up from controls inside it.</summary>
    public static Observable<T> OnValueChanged<T>(this IValueControl<T> control) =>
        ((Element)control).Observe<ChangeEvent<T>>().Where(e => e.Target == control).Select(e => e.NewValue);

    /// <summary>The body of a <see cref="IValueControl{T}.Value"/> setter.</summary>
    public static void SetValueAndNotify<T>(this IValueControl<T> control, T value)
    {
        var previous = control.Value;
        control.SetValueWithoutNotify(value);
        if (
            control is Element { Panel: not null } element
            && !EqualityComparer<T>.Default.Equals(previous, control.Value)
        )
            element.Send(new ChangeEvent<T>(control.Value));
    }
}
