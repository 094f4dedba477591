/*
 * Connects a permissions popup and a row popup, both inside the application menu, to one view
 * model. OnLayoutReady does the wiring once: buttons and dropdowns execute commands, and the view
 * model's observables write back into the texts and dropdowns. IsMenuOpen and the popup follow
 * each other in both directions. The member rows are kept in _rows; a row enters through AddRow
 * and leaves through its own onGone callback, through a reset of the list, or when the menu is
 * disposed of. One UserPermissionPopup serves the rows, so it is created before the first of them.
 */
using System.Net.Mail;
using System.Text.RegularExpressions;
using Tavrel.Adapter.Workspaces;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Workspaces;

/// <summary>
/// The members of a workspace and their levels, a field to give somebody a level by e-mail, the workspace's join code
/// and the level that the code grants. Which buttons work follows the local user's own level.
/// </summary>
public sealed partial class PermissionMenu(PermissionViewModel viewModel) : Menu
{
    public const string PopupLayout = "EditWorkspacePermissionsPopup";
    public const string RowPopupLayout = "UserPermissionItemMorePopup";
    public const string RowTemplate = "UserPermissionItem";

    /// <summary>
    /// The first entry has to stay the level that grants nothing, because ShowCode compares with
    /// index 0 to decide whether the code is off.
    /// </summary>
    private static readonly string[] LinkLevels = ["None", "Viewer", "Editor"];
    private static readonly string[] UserLevels = ["Viewer", "Editor"];

    private readonly List<UserPermissionItem> _rows = [];

    /// <summary>
    /// Blank text and text that fails the pattern are turned down before the parser runs, so the
    /// exception path is left for text that only the parser refuses.
    /// </summary>
    public static bool ValidateEmailAddress(string? text)
    {
        if (string.IsNullOrWhiteSpace(text) || !EmailPattern().IsMatch(text))
            return false;
        try
        {
            // The parser may read an address out of longer text; comparing it with the input
            // accepts the text only when it is the address and nothing else.
            return new MailAddress(text).Address == text;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>A code that grants nothing lets no one in, so it is not offered as one that does.</summary>
    internal static void ShowCode(TavoText text, string level, string code)
    {
        var isOff = level == LinkLevels[0];
        text.Text = isOff ? "off" : code;
        text.SetClass("muted", isOff);
        text.RealTooltip = isOff
            ? "No one can join with the code while it gives None."
            : "Whoever types this code in the Workspaces tab joins with the level below.";
    }

    protected override void OnLayoutReady()
    {
        var itemAsset = LayoutTemplate.Load(RowTemplate);
        var applicationMenu = Root.Get<Element>("application-menu");

        // Inside the application menu, where the layers of the local user's level switch the buttons off.
        var permissionsMenu = AddPopup(PopupLayout, applicationMenu);
        var userPermissionPopup = new UserPermissionPopup(AddPopup(RowPopupLayout, applicationMenu));
        // The row popup lies outside the permissions popup, so without this exception a click in
        // it would count as a click away from the menu.
        permissionsMenu.ExceptFromClickAway(userPermissionPopup.RootElement);
        Disposables.Add(userPermissionPopup);

        OnClick(permissionsMenu.Get<TavoButton>("done-button"), permissionsMenu.ClosePopup);
        // However the popup was closed, the flag has to go back to false, or setting it to true
        // the next time would be no change.
        Observe(permissionsMenu.OnMenuClosed, _ => viewModel.IsMenuOpen.Value = false);

        var container = applicationMenu.Get<Element>("menu-parent");
        var workspaceNameText = permissionsMenu.Get<TavoText>("workspace-name-text");
        var workspaceCodeText = permissionsMenu.Get<TavoText>("workspace-code-text");
        var workspacePermissionDropdown = permissionsMenu.Get<TavoDropdown>("code-access-dropdown");
        var userPermissionDropdown = permissionsMenu.Get<TavoDropdown>("user-access-dropdown");
        var addUserTextField = permissionsMenu.Get<TavoTextField>("add-user-textfield");
        var addUserButton = permissionsMenu.Get<TavoButton>("add-user-button");
        var usersScrollView = permissionsMenu.Get<TavoScrollView>("permissions-scroll-view");

        // The prepended empty text puts the button in its disabled state, with its hint, before
        // anything has been typed.
        addUserTextField
            .OnChange()
            .Prepend("")
            .Subscribe(text =>
                addUserButton.SetEnabled(
                    ValidateEmailAddress(text),
                    string.IsNullOrWhiteSpace(text)
                        ? "Type the e-mail address of whom to give it."
                        : "This is no e-mail address, such as name@example.org."
                )
            )
            .AddTo(Disposables);
        OnClick(
            addUserButton,
            () =>
            {
                // The field is read before ClearValue empties it; the other order would send an
                // empty address.
                viewModel.GivePermissionCommand.Execute((userPermissionDropdown.Text, addUserTextField.Value ?? ""));
                addUserTextField.ClearValue();
            }
        );

        workspacePermissionDropdown.SetItems(LinkLevels.Select(level => new TavoDropdown.Item(Text: level)));
        Observe(
            workspacePermissionDropdown.OnItemSelected,
            item =>
            {
                workspacePermissionDropdown.Text = item.Text!;
                viewModel.ChangeWorkspacePermissionCommand.Execute(item.Text!);
            }
        );
        userPermissionDropdown.SetItems(UserLevels.Select(level => new TavoDropdown.Item(Text: level)));
        Observe(userPermissionDropdown.OnItemSelected, item => userPermissionDropdown.Text = item.Text!);

        Observe(viewModel.WorkspacePermission, level => workspacePermissionDropdown.Text = level);
        Observe(viewModel.WorkspaceName, name => workspaceNameText.Text = name ?? "");
        // The code's text depends on both values, so a change of either one draws it again with
        // the latest of the other.
        Observe(
            viewModel.WorkspacePermission.CombineLatest(viewModel.WorkspaceCode, (level, code) => (level, code)),
            shown => ShowCode(workspaceCodeText, shown.level, shown.code)
        );
        Observe(
            viewModel.IsMenuOpen,
            isOpen =>
            {
                // Opening is a toggle, so an already open popup is left alone.
                if (!isOpen)
                    permissionsMenu.ClosePopup();
                else if (!permissionsMenu.IsOpen())
                    permissionsMenu.TogglePopupIn(container);
            }
        );

        foreach (var row in viewModel.Users.ToArray())
            AddRow(row);
        // Removals are not observed here: each row listens to its own member's Removed and then
        // calls onGone.
        Observe(viewModel.Users.ObserveAdd(), added => AddRow(added.Value));
        Observe(
            viewModel.Users.ObserveReset(),
            _ =>
            {
                // Destroy does not call onGone, so _rows is not changed while ForEach walks it;
                // the list is cleared afterwards.
                _rows.ForEach(row => row.Destroy());
                _rows.Clear();
            }
        );
        Disposables.Add(
            Disposable.Create(() =>
            {
                _rows.ForEach(row => row.Dispose());
                _rows.Clear();
            })
        );

        void AddRow(UserPermissionViewModel user)
        {
            // A member may have left already when its row is due; it gets none.
            if (user.IsGone)
                return;
            var row = UserPermissionItem.Create(usersScrollView, itemAsset, userPermissionPopup, World.MainThread);
            row.SetViewModel(
                user,
                level => viewModel.ChangePermissionCommand.Execute((level.ToString(), user)),
                onGone: () => _rows.Remove(row)
            );
            _rows.Add(row);
        }
    }

    /// <summary>
    /// The part after the last dot needs two letters or more: "c" fails there and "co" passes.
    /// Letter case is ignored.
    /// </summary>
    [GeneratedRegex(@"^(?i)[a-z0-9._%+-]+@[a-z0-9.-]+\.[a-z]{2,}$", RegexOptions.IgnoreCase)]
    private static partial Regex EmailPattern();
}
