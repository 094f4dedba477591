/*
 * Builds the world menu over a temporary data folder and serves as the injector's fallback for
 * whatever the menus ask for. The constructor provides the real configuration store, installs
 * Create, sets the rig, login and workspace state, and only then instantiates the menu and its
 * panel driver. Afterwards tests change state through Do or Click, which run frames until the
 * panel has caught up, and read it with Shows and TextOf.
 */
using Tavrel.Adapter.Config;
using Tavrel.Adapter.Licensing;
using Tavrel.Adapter.Menus;
using Tavrel.Adapter.Runtime;
using Tavrel.Application.Accounts;
using Tavrel.Application.Config;
using Tavrel.Engine;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Config;
using Tavrel.Infrastructure.Menus;
using Tavrel.Infrastructure.Tests.UI;

namespace Tavrel.Infrastructure.Tests.Menus;

/// <summary>
/// The world application menu on a real headset, with a user logged in and a workspace open. A test adds the menus
/// that it is about, and their view models are made as they are asked for.
/// </summary>
internal sealed class MenuBench : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly AppDataFolder _data;
    /// <summary>
    /// One instance per type, so a test and the menus that it adds share the same view models.
    /// </summary>
    private readonly Dictionary<Type, object> _services = [];
    private readonly FakePorts _ports = new();

    /// <param name="beforeMenu">Runs before the menu binds its view model, as a service made earlier does.</param>
    public MenuBench(Action<MenuBench>? beforeMenu = null)
    {
        _data = Host.Provide(AppDataFolder.Open(_folder.PathOf("data")).OrThrow());
        Host.Provide<IClientConfigRepository>(
            new ClientConfigRepository(new ClientConfigDatastorePersistentCached(_data))
        );
        Host.Provide(new ProductLinks());
        // This must come before the first Get, which relies on Create for types that nobody
        // provided.
        Host.World.Injector.Container = Create;

        Get<RuntimeViewModel>().ActiveRig.Value = Get<RuntimeViewModel>().Rigs.Value = RuntimeViewModel.ERig.HMD;
        Login.Status.Value = ILicensingPresenter.Status.LoggedIn;
        Model.SetIsWorkspaceLoaded(true);
        // The callback can resolve and change view models, but Object and Ui are still unset at
        // this point.
        beforeMenu?.Invoke(this);
        Object = ApplicationMenu.InstantiateWorld(Host.World).Object;
        Ui = Host.Drive(Object);
        Settle();
    }

    public MenuHost Host { get; } = new();
    public SceneObject Object { get; }
    public PanelDriver Ui { get; }
    public ApplicationMenuViewModel Model => Get<ApplicationMenuViewModel>();
    public LicensingPresenter.ViewModel Login => Get<LicensingPresenter.ViewModel>();

    public T Get<T>() => Host.World.Injector.Resolve<T>();

    public void Add<TMenu>()
        where TMenu : Behaviour => Do(() => Object.Add<TMenu>());

    public void Do(Action change)
    {
        change();
        Settle();
    }

    /// <summary>
    /// Exactly one shown element may carry the name. Single throws when there are none or several,
    /// so a click on a hidden button fails the test.
    /// </summary>
    public void Click(string name) => Do(() => Ui.Click(ShownElements(name).Single()));

    public bool Shows(string name) => ShownElements(name).Any();

    public string TextOf(string name) => ShownElements(name).OfType<Label>().Single().Text;

    public void Dispose()
    {
        // The host goes first, then the data opened inside the folder, and the folder last.
        Host.Dispose();
        _data.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// Elements that are in the tree but take up no room or are not visible count as not shown.
    /// </summary>
    private IEnumerable<Element> ShownElements(string name) =>
        Ui
            .Root.FindAll<Element>(name)
            .Where(element => element is { Layout.IsEmpty: false, ResolvedStyle.Visibility: Visibility.Visible });

    /// <summary>
    /// One change may need several frames to pass through bindings and layout, so four are run each
    /// time.
    /// </summary>
    private void Settle()
    {
        for (var frame = 0; frame < 4; frame++)
            Ui.Step();
    }

    /// <summary>
    /// Interfaces become fakes and classes are built from their only public constructor, with the
    /// parameters resolved in turn. A type is stored only once it is built, so constructors must
    /// not depend on each other in a circle.
    /// </summary>
    private object Create(Type type)
    {
        if (_services.TryGetValue(type, out var known))
            return known;

        // Ports beyond the menus, such as the recording client, answer as fakes do.
        if (type.IsInterface)
            return _services[type] = _ports.Get(type);
        var parameters = type.GetConstructors() is [var only]
            ? only.GetParameters()
            : throw new InvalidOperationException($"{type} needs one public constructor to be made here.");
        // An optional parameter keeps its default unless this method has already made its type, so
        // what was resolved earlier can change what a constructor receives.
        return _services[type] = Activator.CreateInstance(
            type,
            [
                .. parameters.Select(parameter =>
                    parameter.HasDefaultValue && !_services.ContainsKey(parameter.ParameterType)
                        ? parameter.DefaultValue
                        : Host.World.Injector.Resolve(parameter.ParameterType)
                ),
            ]
        )!;
    }
}
