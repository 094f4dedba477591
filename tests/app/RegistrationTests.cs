/*
 * Pins down the rules by which the program's Autofac registrations make, fill, order and dispose
 * of services. Most tests build a small container from the nested classes below, several of which
 * write to one shared list of strings, so the order of events can be read from it. Two tests look
 * at the program itself: one searches its assemblies by reflection, the other asks which
 * implementations its installers choose.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Autofac;
using Autofac.Builder;
using Autofac.Core;
using Tavrel.Adapter.Config;
using Tavrel.App.Composition;
using Tavrel.Engine;
using Tavrel.Infrastructure.Config;
using Tavrel.Infrastructure.WebGlAPI;

namespace Tavrel.App.Tests;

public sealed class RegistrationTests
{
    [Fact]
    public void A_service_is_made_once_on_first_request_and_offered_under_its_type_and_its_ports_only()
    {
        var builder = new ContainerBuilder();
        // The journal is a constructor argument of the clock, so it must be registered for the
        // clock to be made at all.
        builder.Value(new List<string>());
        builder.Single<Clock>().As<ITicking>();
        using var container = builder.Build();
        var journal = container.Resolve<List<string>>();

        // Still empty after the build, which shows that building makes no clock.
        Assert.Empty(journal);
        var clock = container.Resolve<Clock>();
        Assert.Same(clock, container.Resolve<ITicking>());
        Assert.Equal(["clock made"], journal);
        // Clock implements IClock too, but only ITicking was named as a port.
        Assert.False(container.IsRegistered<IClock>());
    }

    [Fact]
    public void Every_class_of_the_program_with_members_to_inject_says_so_since_the_injector_looks_for_them_only_there()
    {
        // Only members a type declares itself are looked at; inherited ones are judged at the base
        // that declares them. The mark, in contrast, may come from a base class.
        const BindingFlags Declared =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var unmarked = ProgramAssemblies()
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type =>
                type.GetMembers(Declared).Any(member => member.IsDefined(typeof(InjectAttribute), inherit: false))
                && !type.IsDefined(typeof(InjectedMembersAttribute), inherit: true)
            )
            .Select(type => type.FullName);

        Assert.Empty(unmarked);
        // Guards the check above: had the search found no assemblies or no marks, its empty result
        // would prove nothing.
        Assert.Contains(
            ProgramAssemblies().SelectMany(assembly => assembly.GetTypes()),
            type => type.IsDefined(typeof(InjectedMembersAttribute), inherit: false)
        );
    }

    /// <summary>
    /// Follows references from the app's assembly through those whose names begin with Tavrel,
    /// loading each, so an assembly no test has touched yet is searched as well.
    /// </summary>
    private static IEnumerable<Assembly> ProgramAssemblies()
    {
        var found = new Dictionary<string, Assembly>();
        var waiting = new Stack<Assembly>([typeof(TavrelApp).Assembly]);
        while (waiting.TryPop(out var assembly))
        {
            // An assembly can wait twice. If the app refers to B and C, and C to B, then C is
            // taken first and pushes B again; the second B is dropped here.
            if (!found.TryAdd(assembly.GetName().Name!, assembly))
                continue;
            foreach (var reference in assembly.GetReferencedAssemblies())
            {
                if (
                    reference.Name!.StartsWith("Tavrel", StringComparison.Ordinal) && !found.ContainsKey(reference.Name)
                )
                    waiting.Push(Assembly.Load(reference));
            }
        }

        return found.Values;
    }

    /// <summary>
    /// Bell has constructors with one, two and three parameters. The longest needs a Uri that is
    /// not registered, so the one with two is expected. The clock is made only after the bell, as
    /// it is needed for the marked property and not for the constructor.
    /// </summary>
    [Fact]
    public void The_longest_constructor_that_can_be_served_is_called_and_the_marked_members_are_filled_before_activation()
    {
        var builder = new ContainerBuilder();
        builder.Value(new List<string>());
        builder.Single<Clock>().As<ITicking>();
        builder.Single(_ => new Alarm("made by hand"));
        builder
            .Single<Bell>()
            .OnActivated<Bell>(
                (bell, services) =>
                    services.Resolve<List<string>>().Add($"activated with {bell.Ticking is not null} and {bell.Alarm}")
            );
        using var container = builder.Build();

        var bell = container.Resolve<Bell>();

        Assert.Equal(
            ["bell made with 2 services", "clock made", "marked method called", "activated with True and made by hand"],
            container.Resolve<List<string>>()
        );
        Assert.Same(container.Resolve<ITicking>(), bell.Ticking);
    }

    [Fact]
    public void A_single_request_gets_the_last_registration_and_a_sequence_gets_its_members_in_order()
    {
        var builder = new ContainerBuilder();
        builder.Value(new List<string>());
        builder.Single<Clock>().As<ITicking>();
        builder.Single<Metronome>().As<ITicking>();
        // Listed in the opposite order to the registrations above, so the result shows that the
        // sequence's own order counts.
        builder.Sequence<IClock>(typeof(Metronome), typeof(Clock));
        using var container = builder.Build();

        Assert.IsType<Metronome>(container.Resolve<ITicking>());
        Assert.Equal(
            [typeof(Metronome), typeof(Clock)],
            container.Resolve<IEnumerable<IClock>>().Select(each => each.GetType())
        );
    }

    [Fact]
    public async Task Every_service_made_is_let_go_of_at_the_end_the_last_made_first_whatever_one_of_them_throws()
    {
        using var log = LogCapture.OfThisFlow();
        var builder = new ContainerBuilder();
        builder.Value(new List<string>());
        builder.Single<Lamp>();
        builder.Single<BrokenLamp>();
        builder.Single<Radio>();
        var container = builder.Build();
        // A tuple is evaluated from left to right, which fixes the order of making: lamp, broken
        // lamp, radio. The expected journal is its reverse, with the failing one in between.
        _ = (container.Resolve<Lamp>(), container.Resolve<BrokenLamp>(), container.Resolve<Radio>());
        // Fetched beforehand, since a disposed container can no longer resolve it.
        var journal = container.Resolve<List<string>>();

        await container.DisposeAsync();

        Assert.Equal(["radio off", "lamp off"], journal);
        var failure = Assert.Single(log.Errors);
        Assert.StartsWith(
            "A service (BrokenLamp) failed as the program ended: System.InvalidOperationException",
            failure
        );
        // The stack trace must be in the log too, not just the message.
        Assert.Contains(" at ", failure);
    }

    [Fact]
    public void The_page_driven_viewer_keeps_its_settings_in_the_player_settings_and_the_window_in_its_settings_file()
    {
        Assert.Equal(typeof(ClientConfigDatastorePersistentCached), SettingsStoreOf(page: null));
        Assert.Equal(
            typeof(ClientConfigDatastorePersistentCachedPlayerPref),
            SettingsStoreOf(new PageOptions(9, "http://localhost:9"))
        );
        Assert.Equal(
            typeof(StoredPlayerSettings),
            ImplementationOf<IPlayerSettings>(page: new(9, "http://localhost:9"))
        );

        static Type SettingsStoreOf(PageOptions? page) => ImplementationOf<ClientConfigRepository.IDataStore>(page);

        // Reads the registration without resolving it, so the service itself is not made. The
        // browser's bindings are installed last and so win over the general ones, and startable
        // components are left unstarted by the build.
        static Type ImplementationOf<T>(PageOptions? page)
        {
            var builder = new ContainerBuilder();
            MainInstaller.InstallBindings(builder);
            if (page is not null)
                MainInstaller.InstallBrowser(builder, page);
            using var container = builder.Build(ContainerBuildOptions.IgnoreStartableComponents);
            Assert.True(container.ComponentRegistry.TryGetRegistration(new TypedService(typeof(T)), out var made));
            return made.Activator.LimitType;
        }
    }

    public interface IClock;

    public interface ITicking;

    public sealed class Clock : IClock, ITicking
    {
        public Clock(List<string> journal) => journal.Add("clock made");
    }

    public sealed class Metronome : IClock, ITicking;

    public sealed class Lamp(List<string> journal) : IDisposable
    {
        public void Dispose() => journal.Add("lamp off");
    }

    public sealed class BrokenLamp : IDisposable
    {
        public void Dispose() => throw new InvalidOperationException("The switch is stuck.");
    }

    public sealed class Radio(List<string> journal) : IAsyncDisposable
    {
        /// <summary>
        /// The yield lets the disposal finish later, so "radio off" comes before "lamp off" only if
        /// the container waits for it.
        /// </summary>
        public async ValueTask DisposeAsync()
        {
            await Task.Yield();
            journal.Add("radio off");
        }
    }

    public sealed record Alarm(string Name)
    {
        /// <summary>
        /// Replaces the text a record prints by default, so the journal line holds just the name.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// Without this mark the injector would not look for the two marked members.
    /// </summary>
    [InjectedMembers]
    public sealed class Bell
    {
        private readonly List<string> _journal;

        public Bell(List<string> journal) => _journal = journal;

        // Not every parameter can be served: nobody registers a Uri.
        public Bell(List<string> journal, Alarm alarm, Uri address)
            : this(journal) => (Alarm, _) = (alarm, address);

        public Bell(List<string> journal, Alarm alarm)
            : this(journal)
        {
            Alarm = alarm;
            // Only this constructor writes to the journal, so the line tells which one was called.
            journal.Add("bell made with 2 services");
        }

        public Alarm? Alarm { get; }

        [Inject]
        public ITicking? Ticking { get; private set; }

        /// <summary>
        /// Uses the journal set by the constructor, and its line comes after the clock's, which
        /// shows that the property is filled before the method is called.
        /// </summary>
        [SuppressMessage("Style", "IDE0051", Justification = "The injector calls it")]
        [Inject]
        private void Ready() => _journal.Add("marked method called");
    }
}
