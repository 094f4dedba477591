using Tavrel.Adapter.Workspaces;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Workspaces;

/// <summary>One member of the workspace: name and e-mail, level, and a button that opens the shared row popup.</summary>
/// <remarks>Main thread.</remarks>
public sealed class UserPermissionItem : IDisposable
{
    private readonly CompositeDisposable _subscriptions = [];
    private readonly Element _root;
    private readonly UserPermissionPopup _popup;
    private readonly TavoButton _moreButton;
    private readonly TavoText _nameText;
    private readonly TavoText _levelText;
    private readonly SynchronizationContext _mainThread;

    private UserPermissionItem(Element root, UserPermissionPopup popup, SynchronizationContext mainThread)
    {
        (_root, _popup, _mainThread) = (root, popup, mainThread);
        _moreButton = root.Get<TavoButton>("user-item-more-button");
        _nameText = root.Find<TavoText>(className: "user-item__username")!;
        _levelText = root.Find<TavoText>(className: "user-item__access-type")!;
    }

    public Element Element => _root;

    /// <param name="mainThread">Where the row shows what changes on other threads.</param>
    public static UserPermissionItem Create(
        Element? parent,
        LayoutTemplate template,
        UserPermissionPopup popup,
        SynchronizationContext mainThread
    )
    {
        var root = template.Instantiate();
        root.AddClasses("representation-list__item component-item");
        parent?.Add(root);
        return new UserPermissionItem(root, popup, mainThread);
    }

    /// <summary>What a row shows of a level.</summary>
    public static string LevelText(EPermissionLevel level, bool isProject) =>
        (isProject ? "Project " : "") + (level == EPermissionLevel.None ? "Banned" : level.ToString());

    /// <summary>
    /// The account by the name that the lists of workspaces and people give it, with the address that holds the right;
    /// an address that has no account yet stands alone.
    /// </summary>
    public static string HolderText(string? name, string? email) =>
        string.IsNullOrWhiteSpace(name) ? RichText.Escape(email ?? "")
        : string.IsNullOrEmpty(email) ? RichText.Escape(name)
        : $"{RichText.Escape(name)} <color=#9AA3B2>{RichText.Escape(email)}</color>";

    /// <param name="onGone">Told once the row has taken itself away, as its member left the list.</param>
    public void SetViewModel(UserPermissionViewModel viewModel, Action<EPermissionLevel> onChosen, Action onGone)
    {
        _subscriptions.Clear();
        _moreButton.Enabled = !viewModel.IsProject && !viewModel.IsSelf;
        _moreButton.RealTooltip =
            viewModel.IsProject ? "Project permissions can be managed on web"
            : viewModel.IsSelf ? "You can't change your own permission"
            : "";
        _moreButton
            .OnClick()
            .Subscribe(_ => _popup.Open(_moreButton, viewModel.PermissionLevel.Value, onChosen))
            .AddTo(_subscriptions);
        Follow(viewModel.PermissionLevel, level => _levelText.Text = LevelText(level, viewModel.IsProject));
        Follow(
            viewModel.Name.CombineLatest(viewModel.Email, (name, email) => (name, email)),
            holder => _nameText.Text = HolderText(holder.name, holder.email)
        );
        viewModel.Removed.ObserveOn(_mainThread).Subscribe(_ => Gone(), _ => Gone()).AddTo(_subscriptions);

        void Gone()
        {
            Destroy();
            onGone();
        }

        void Follow<T>(Observable<T> values, Action<T> show) =>
            values.ObserveOn(_mainThread).Subscribe(show).AddTo(_subscriptions);
    }

    public void Destroy()
    {
        _root.RemoveFromParent();
        Dispose();
    }

    public void Dispose() => _subscriptions.Dispose();
}
