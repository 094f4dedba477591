/*
 * Fills the app information's two lists from the connectivity view model. Each signal of Logged is
 * moved to the main thread's context, where the handler ignores the signal's value, reads the
 * addresses afresh and replaces both lists whole. The subscription is made during construction, so
 * the lists stay empty until a presenter exists, and disposing it ends the updates.
 */
using Tavrel.Adapter.Connectivity;
using Tavrel.Application.Config;

namespace Tavrel.Adapter.Menus;

/// <summary>Renews the app information whenever the services' addresses have changed.</summary>
public sealed class AppInfoPresenter(
    AppInfoViewModel viewModel,
    ConnectivityViewModel connectivity,
    SynchronizationContext mainThread
) : IDisposable
{
    private const string RotamerLibraryTitle = "ProMod3 Backbone-Dependent Rotamer Library";
    private const string RotamerLibraryCredit = """
        Rotamer library from ProMod3 (© 2013-2020 SIB - Swiss Institute of Bioinformatics and Biozentrum - University of Basel), Apache License 2.0; converted to text.
        Studer G, Tauriello G, Bienert S, Biasini M, Johner N, Schwede T. ProMod3 — A versatile homology modelling toolbox. PLoS Comput Biol 17(1): e1008667 (2021).
        """;

    private readonly IDisposable _subscription = connectivity
        .Logged.ObserveOn(mainThread)
        .Subscribe(_ =>
        {
            // A new list is assigned each time, because observers are told of a new value and not
            // of changes inside a list.
            viewModel.Items.Value =
            [
                ("App version", AppVersion.Full),
                ("Router API", connectivity.RouterApiAddress),
                ("Accounts API", connectivity.AccountApiAddress),
                ("Workspace API", connectivity.WorkspaceUrl),
                ("ZUND Address", connectivity.ZundAddress),
            ];
            viewModel.Attributions.Value = [(RotamerLibraryTitle, RotamerLibraryCredit)];
        });

    public void Dispose() => _subscription.Dispose();
}
