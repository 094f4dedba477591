using Tavrel.Engine;
using Tavrel.Engine.Documents;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Display.EntryRendering;

/// <summary>A floating button with an entry's name. It faces the viewer, and is as large as any other button.</summary>
public sealed class OverloadRenderer : Behaviour
{
    private readonly Subject<Unit> _displayOverloadPopup = new();

    // Made when first shown, which for most entries is never.
    private WorldspaceUI? _panel;

    public Observable<Unit> OnDisplayOverloadPopup => _displayOverloadPopup;

    public string EntryName
    {
        get;
        set
        {
            field = value;
            ShowName();
        }
    } = "";

    private TavoButton? Button => _panel?.Root.Get<TavoButton>("entry-name");

    public void UpdateBounds(Bounds bounds) => Object.LocalPosition = bounds.Center;

    public void SetVisible(bool visible)
    {
        if (visible && _panel is null)
            CreatePanel();
        _panel?.SetVisible(visible);
    }

    protected override void OnLateUpdate()
    {
        if (_panel?.IsVisible() == true && World.MainCamera is { } camera)
            Billboard.FaceAtScreenSize(_panel.Object, camera);
    }

    private void CreatePanel()
    {
        var panel = Object.CreateChild("Button");
        panel.Add(new WorldDocument("OverloadMarker"));
        _panel = panel.Add<WorldspaceUI>();
        Button!.Clicked += () => _displayOverloadPopup.OnNext(Unit.Default);
        ShowName();
    }

    private void ShowName() => Button?.Text = RichText.Escape(EntryName);
}
