/*
 * Binds the sample list to its entries. A row is built from the template and carries its own
 * TavoListEntryController in UserData; binding fetches that controller back and gives it the entry
 * at the row's index. Selecting an entry copies its class, name and portrait into the detail
 * elements found under the same root.
 */
using Tavrel.Engine;
using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.UI.Sample;

/// <summary>Fills the sample list and shows the details of the selected entry.</summary>
public sealed class TavoListController(Catalogue catalogue)
{
    private const int RowHeight = 45;

    private Action? _showSelection;

    public List<TavoEntryData> AllCharacters { get; } =
    [.. catalogue.Load<IEnumerable<TavoEntryData>>("TavoEntries") ?? []];

    public void InitializeCharacterList(Element root, LayoutTemplate listElementTemplate)
    {
        var list = root.Get<ListView>("character-list");
        var classLabel = root.Get<Label>("character-class");
        // Labels inside the list can bear the same name, so the first one outside it is taken;
        // First throws when there is none.
        var nameLabel = root.FindAll<Label>("character-name").First(label => !list.Contains(label));
        var portrait = root.Get("character-portrait");

        list.FixedItemHeight = RowHeight;
        list.MakeItem = () => MakeRow(listElementTemplate);
        list.BindItem = (row, index) => ((TavoListEntryController)row.UserData!).SetCharacterData(AllCharacters[index]);
        list.ItemsSource = AllCharacters;
        // Removing the handler of an earlier call keeps a second call on the same list from adding
        // another; at first the field is null and nothing is removed.
        list.SelectionChanged -= _showSelection;
        list.SelectionChanged += _showSelection = () =>
        {
            // Null when nothing is selected, which clears the three details below.
            var entry = list.SelectedItem as TavoEntryData;
            classLabel.Text = entry?.Class.ToString();
            nameLabel.Text = entry?.CharacterName;
            portrait.Style.BackgroundImage = entry?.PortraitImage;
        };
    }

    private static Element MakeRow(LayoutTemplate template)
    {
        var row = template.Instantiate();
        var controller = new TavoListEntryController();
        controller.SetElement(row);
        row.UserData = controller;
        return row;
    }
}

public sealed class TavoListEntryController
{
    private Label? _nameLabel;

    public void SetElement(Element element) => _nameLabel = element.Get<Label>("character-name");

    public void SetCharacterData(TavoEntryData entry) => _nameLabel?.Text = entry.CharacterName;
}
