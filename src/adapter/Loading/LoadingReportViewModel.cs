using Tavrel.Application.IO;

namespace Tavrel.Adapter.Loading;

/// <summary>What the server found wrong with a file, and the user's answer. Written on any thread.</summary>
public sealed class LoadingReportViewModel : ILoadingReportPresenter
{
    private readonly ReactiveProperty<LoadingReport?> _currentReport = new();
    private readonly Subject<Guid> _resolve = new();
    private readonly Subject<Guid> _dismiss = new();

    public LoadingReport? CurrentReport => _currentReport.Value;
    public Observable<LoadingReport?> CurrentReportObservable => _currentReport;
    public Observable<Guid> OnResolve => _resolve;
    public Observable<Guid> OnDismiss => _dismiss;

    public void ShowReport(LoadingReport report) => _currentReport.Value = report;

    public void ClearReport() => _currentReport.Value = null;

    /// <summary>Lets the server repair the file and go on.</summary>
    public void Resolve(Guid reportId) => _resolve.OnNext(reportId);

    /// <summary>Gives the load up.</summary>
    public void Dismiss(Guid reportId) => _dismiss.OnNext(reportId);
}
