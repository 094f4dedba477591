using System.Diagnostics.CodeAnalysis;
using Tavrel.Application.IO;

namespace Tavrel.Adapter.Loading;

/// <summary>What the server found wrong with a file, and the user's answer. Written on any thread.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed class LoadingReportViewModel : ILoadingReportPresenter
{
    private readonly ReactiveProperty<LoadingReport?> _currentReport = new();
    private readonly Queue<LoadingReport> _waiting = [];
    private readonly Subject<Guid> _resolve = new();
    private readonly Subject<Guid> _dismiss = new();

    public LoadingReport? CurrentReport => _currentReport.Value;
    public Observable<LoadingReport?> CurrentReportObservable => _currentReport;
    public Observable<Guid> OnResolve => _resolve;
    public Observable<Guid> OnDismiss => _dismiss;

    /// <summary>While another is on show, the report waits for its turn.</summary>
    public void ShowReport(LoadingReport report)
    {
        lock (_waiting)
        {
            if (CurrentReport is null)
                _currentReport.Value = report;
            else if (_waiting.Append(CurrentReport).All(known => known.ReportId != report.ReportId))
                _waiting.Enqueue(report);
        }
    }

    /// <summary>Makes room for the next report, if one is waiting.</summary>
    public void ClearReport()
    {
        lock (_waiting)
            _currentReport.Value = _waiting.TryDequeue(out var next) ? next : null;
    }

    /// <summary>Lets the server repair the file and go on.</summary>
    public void Resolve(Guid reportId) => _resolve.OnNext(reportId);

    /// <summary>Gives the load up.</summary>
    public void Dismiss(Guid reportId) => _dismiss.OnNext(reportId);
}
