using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.UI;

/// <summary>The virtual list of the menus: rows of one height, and no selection.</summary>
public class TavoListView : ListView
{
    public TavoListView()
    {
        FixedItemHeight = 80;
        SelectionType = SelectionType.None;
        ScrollView.MouseWheelScrollSize = TavoScrollView.WheelStep;
    }

    public ScrollMode Mode
    {
        get => ScrollView.Mode;
        set => ScrollView.Mode = value;
    }
}
