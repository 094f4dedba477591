using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Testing;

// The representations menu. Its rows are found by the name that they show.
public sealed partial class Journey
{
    public ComponentsMenuRenderData Listed => Get<ComponentsMenuViewModel>().RenderData.CurrentValue;

    /// <summary>The names of the entries, groups and components on show, from top to bottom.</summary>
    public IEnumerable<string> RowNames => RowLabels.Select(label => label.Text);

    private IEnumerable<Label> RowLabels =>
        FindAll("RepresentationMenu").SelectMany(menu => menu.FindAll<Label>(className: "name-label")).Where(IsOnShow);

    public ComponentItemRenderData? Component(string name) =>
        Listed.AllComponents.FirstOrDefault(row => row.Name == name);

    /// <summary>The menu's listing of the open workspace.</summary>
    /// <remarks>
    /// The menu takes at most one snapshot a frame, so it lists a workspace a frame or more after the workspace has
    /// opened, and until then still lists the one before.
    /// </remarks>
    public ComponentsMenuRenderData ListedOpenWorkspace()
    {
        var workspace = Workspaces.CurrentWorkspaceId.Value;
        Until(() => Listed.WorkspaceId == workspace, "the menu lists the open workspace");
        return Listed;
    }

    /// <summary>Loads a file into the open workspace, and waits until its entry has components.</summary>
    public void Load(string path)
    {
        var listed = ListedOpenWorkspace();
        Drop(path);
        Until(
            () =>
                Listed is { Entries: var entries } now
                && now.WorkspaceId == listed.WorkspaceId
                && entries.Length > listed.Entries.Length
                && entries[^1].AllComponents.Any(),
            $"{path} is listed"
        );
    }

    /// <summary>Waits for the first row of that name, and gives its control of that name or class.</summary>
    public Element InRow(string row, string control)
    {
        Until(() => RowNames.Contains(row), $"the row \"{row}\" is shown");
        var item = RowLabels
            .First(label => label.Text == row)
            .SelfAndAncestors()
            .First(each => each.HasClass("representation-list__item"));
        return item.Find<Element>(control) ?? item.Get<Element>(className: control);
    }

    public void ClickInRow(string row, string control) => Click(InRow(row, control));

    /// <summary>Opens a row's menu and clicks these texts, one after the other.</summary>
    public void ChooseInRow(string row, string menuButton, params string[] texts)
    {
        ClickInRow(row, menuButton);
        foreach (var text in texts)
            ClickText(text);
    }

    /// <summary>Clicks on the panel's margin, which closes every popup.</summary>
    public void DismissPopups()
    {
        var page = Find("RepresentationMenu");
        var toMargin = new Vector2(page.Layout.Width / 2 - 2, 0);
        var isCovered = page.Panel!.Pick(page.WorldBounds.Center + toMargin)
            ?.SelfAndAncestors()
            .Any(each => each is TavoPopup);
        Click(CenterOf(page) + (isCovered == true ? -toMargin : toMargin));
        Until(() => !Shown.OfType<TavoPopup>().Any(), "no popup is open");
    }

    /// <summary>A digest of the lower right of the view, which the molecule reaches and no menu does.</summary>
    public int MoleculePicture()
    {
        using var picture = World.Capture(World.MainCamera!.View, 320, 180);
        var digest = new HashCode();
        for (var row = 50; row < picture.Height; row++)
            digest.AddBytes(picture.GetPixelSpan(200, row)[..((picture.Width - 200) * picture.BytesPerPixel)]);
        return digest.ToHashCode();
    }
}
