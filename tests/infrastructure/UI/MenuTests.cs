/*
 * Exercises menus in a headless world and the embedded layouts they are built from. The menu tests
 * go through MenuHost, which supplies services, clock and world, and whose disposal also fails a
 * test on a logged error. The layout tests take the names of the assembly's embedded .xml
 * resources, so a new layout is covered without being listed here.
 */
using Tavrel.Engine.Documents;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;
using Tavrel.Infrastructure.UI.Sample;

namespace Tavrel.Infrastructure.Tests.UI;

public sealed class MenuTests
{
    private sealed class RecordingMenu(List<string> calls) : Menu
    {
        protected override void OnLayoutReady()
        {
            calls.Add("bind");
            Disposables.Add(Disposable.Create(() => calls.Add("release")));
        }
    }

    [Fact]
    public void AMenuBindsOnceItHasADocumentAndAgainAfterEachEnabling()
    {
        using var host = new MenuHost();
        // The list must be provided before the menu is built, since RecordingMenu takes it in its
        // constructor.
        var calls = host.Provide(new List<string>());
        var owner = host.World.Build("Menu", root => root.Add<RecordingMenu>());
        host.World.Step();
        Assert.Empty(calls);

        owner.CreateChild("Panel").Add(new WorldDocument("GalleryRow"));
        host.World.Step();
        // Disabling alone records no release. The first binding is let go only on the way to the
        // second, so the order is bind, release, bind, release, without a further world step.
        owner.Active = false;
        Assert.Equal(["bind"], calls);

        owner.Active = true;
        owner.Destroy();
        Assert.Equal(["bind", "release", "bind", "release"], calls);
    }

    [Fact]
    public void TheSampleListShowsTheSelectedEntry()
    {
        using var host = new MenuHost();
        host.World.Catalogue.AddResource(
            "TavoEntries",
            () => new TavoEntryData[] { new("Ubiquitin", ETavoEntryClass.Protein), new("ATP", ETavoEntryClass.Ligand) }
        );
        var ui = host.Show<SampleListView>("SampleList");

        ui.Click(ui.WithText("ATP"));

        Assert.Equal("Ligand", ui.Get<Label>("character-class").Text);
    }

    [Fact]
    public void EveryEmbeddedLayoutLoadsAndStylesWithoutAFault()
    {
        var layouts = typeof(Menu).Assembly.GetManifestResourceNames().Where(name => name.EndsWith(".xml")).ToList();

        // Assert.All passes on an empty list, so a lost set of resources would otherwise go
        // unseen.
        Assert.NotEmpty(layouts);
        Assert.All(layouts, layout => PanelDriver.Load(Path.GetFileNameWithoutExtension(layout)).Dispose());
    }

    [Fact]
    public async Task LayoutsBuiltOnSeveralThreadsAtOnceAreTheTreesThatOneThreadBuilds()
    {
        var layouts = typeof(Menu)
            .Assembly.GetManifestResourceNames()
            .Where(name => name.EndsWith(".xml"))
            .Select(name => LayoutTemplate.Load(Path.GetFileNameWithoutExtension(name)))
            .ToList();
        var alone = layouts.ConvertAll(layout => Shape(layout.Instantiate()));

        var together = await Task.WhenAll(
            Enumerable
                .Range(0, 4)
                .Select(_ => Task.Run(() => layouts.ConvertAll(layout => Shape(layout.Instantiate()))))
        );

        Assert.All(together, built => Assert.Equal(alone, built));

        // Two trees count as equal when types, names and classes agree in tree order; texts and
        // inline styles are not compared.
        static string Shape(Element root) =>
            string.Join(
                '\n',
                root.SelfAndDescendants()
                    .Select(element => $"{element.GetType().Name} {element.Name} {string.Join('.', element.Classes)}")
            );
    }
}
