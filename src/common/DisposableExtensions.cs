/*
 * Adds a disposable to a caller's collection and returns the same object, so creation and
 * registration fit in one expression.
 */
namespace Tavrel.Common;

public static class DisposableExtensions
{
    public static T AddToDisposable<T>(this T disposable, ICollection<IDisposable> container)
        where T : IDisposable
    {
        ArgumentNullException.ThrowIfNull(disposable);
        ArgumentNullException.ThrowIfNull(container);
        container.Add(disposable);
        return disposable;
    }
}
