using Tavrel.Engine;
using Tavrel.Engine.Documents;
using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.UI.Sample;

/// <summary>
/// A worked example of binding a list, for an object with a document of the layout "SampleList". It shows the
/// entries of the resource "TavoEntries".
/// </summary>
public sealed class SampleListView : Behaviour
{
    private TavoListController? _controller;

    public LayoutTemplate ListEntryTemplate { get; set; } = LayoutTemplate.Load("SampleListEntry");

    protected override void OnEnabled() =>
        (_controller ??= new TavoListController(World.Catalogue)).InitializeCharacterList(
            Object.Require<UIDocument>().Root,
            ListEntryTemplate
        );
}
