/*
 * Holds the server list and the address in use as observable state. SetState fills it, SetCurrent
 * changes only the address and Reset empties it. OnNonDefaultServer and CurrentServerKind are
 * derived from these values, so they follow each write without further calls.
 */
using System.Diagnostics.CodeAnalysis;
using static Tavrel.Adapter.ServerSwitch.ServerOptionsProvider;

namespace Tavrel.Adapter.ServerSwitch;

[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed class ServerSwitchViewModel
{
    private readonly ReactiveProperty<bool> _featureEnabled = new();
    private readonly ReactiveProperty<IReadOnlyList<ServerOption>> _options = new([]);
    private readonly ReactiveProperty<string> _defaultWorkspaceUrl = new("");
    private readonly ReactiveProperty<string> _currentWorkspaceUrl = new("");
    /// <summary>
    /// Keeps no last value: whoever subscribes after a switch does not hear of it.
    /// </summary>
    private readonly Subject<Unit> _switched = new();

    public ReadOnlyReactiveProperty<bool> FeatureEnabled => _featureEnabled;
    public ReadOnlyReactiveProperty<IReadOnlyList<ServerOption>> Options => _options;
    public ReadOnlyReactiveProperty<string> CurrentWorkspaceUrl => _currentWorkspaceUrl;
    public Observable<Unit> Switched => _switched;
    public ReactiveCommand<ServerOption> OnServerSelected { get; } = new();

    /// <summary>
    /// False while no address is set. Addresses that differ only in case or a closing slash count
    /// as the same server.
    /// </summary>
    public Observable<bool> OnNonDefaultServer =>
        _defaultWorkspaceUrl.CombineLatest(
            _currentWorkspaceUrl,
            (defaultUrl, currentUrl) => currentUrl.Length > 0 && !UrlEquals(defaultUrl, currentUrl)
        );

    /// <summary>Silent while nobody is logged in. An address outside the options is an error that ends nothing.</summary>
    public Observable<EServerKind> CurrentServerKind =>
        _options
            .CombineLatest(_currentWorkspaceUrl, (options, url) => (Options: options, Url: url))
            .Where(state => state.Options.Count > 0 && state.Url.Length > 0)
            .Select(state => KindOf(state.Options, state.Url));

    public void SetState(
        bool featureEnabled,
        IReadOnlyList<ServerOption> options,
        string defaultWorkspaceUrl,
        string currentWorkspaceUrl
    )
    {
        // Each assignment publishes at once, so observers can run between two of them. From the
        // reset state CurrentServerKind stays silent until the address, set last, is there to be
        // looked up.
        _featureEnabled.Value = featureEnabled;
        _options.Value = options;
        _defaultWorkspaceUrl.Value = defaultWorkspaceUrl;
        _currentWorkspaceUrl.Value = currentWorkspaceUrl;
    }

    /// <summary>
    /// The address should match one of the options, or CurrentServerKind reports an error.
    /// </summary>
    public void SetCurrent(string workspaceUrl) => _currentWorkspaceUrl.Value = workspaceUrl;

    /// <summary>
    /// Empty options and an empty address are what keep CurrentServerKind silent.
    /// </summary>
    public void Reset() => SetState(false, [], "", "");

    /// <summary>
    /// Changing the address does not raise Switched; that takes this separate call.
    /// </summary>
    public void NotifySwitched() => _switched.OnNext(Unit.Default);

    /// <summary>
    /// A missing option makes the kind null, which leads to the exception instead of a default
    /// kind.
    /// </summary>
    private static EServerKind KindOf(IReadOnlyList<ServerOption> options, string currentWorkspaceUrl) =>
        options.FirstOrDefault(option => UrlEquals(option.WorkspaceUrl, currentWorkspaceUrl))?.Kind
        ?? throw new ArgumentOutOfRangeException(
            nameof(currentWorkspaceUrl),
            $"Current workspace URL '{currentWorkspaceUrl}' is not found in the available options."
        );
}
