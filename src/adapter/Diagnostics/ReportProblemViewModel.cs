/*
 * Passes requests to open the report form, and reports to send, from callers to subscribers. Both
 * go through subjects that store nothing, so a call made before anyone subscribes is lost;
 * availability is kept as a value and starts false.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tavrel.Adapter.Diagnostics;

[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed class ReportProblemViewModel
{
    /// <summary>
    /// Send does not check this; ReportProblemController.Submit cuts the trimmed text to it.
    /// </summary>
    public const int MaxMessageLength = 1000;

    private readonly Subject<Unit> _openRequested = new();
    private readonly ReactiveProperty<bool> _isAvailable = new();
    private readonly Subject<Report> _onSend = new();

    public readonly record struct Report(string Message, string Email, string Name);

    public Observable<Unit> OpenRequested => _openRequested;

    /// <summary>Whether a report would go anywhere.</summary>
    public ReadOnlyReactiveProperty<bool> IsAvailable => _isAvailable;

    public Observable<Report> OnSend => _onSend;

    public void RequestOpen() => _openRequested.OnNext(Unit.Default);

    public void SetIsAvailable(bool isAvailable) => _isAvailable.Value = isAvailable;

    public void Send(Report report) => _onSend.OnNext(report);
}
