using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Runtime;
using Tavrel.Engine;
using Tavrel.Infrastructure.Runtimes;

namespace Tavrel.Infrastructure.Tools.LigandEditing;

/// <summary>
/// The screen rig's hand holds the ligand builder's fragment at the cursor's tip, as the headset's holds it at the
/// controller: drawn there, and placed there for the pointer, which finds the atom that the fragment would bond to.
/// </summary>
public sealed class ScreenFragmentPreview(UserViewModel user, RuntimeViewModel runtime) : Behaviour
{
    private SceneObject _fragment = null!;

    protected override void OnCreated()
    {
        _fragment = Object.CreateChild(Rigs.HandFragmentName);
        var renderer = _fragment.Add<HandFragmentRenderer>();
        _fragment.Active = false;
        user.LigandBuilderPreview.ObserveOn(World.MainThread)
            .Subscribe(preview =>
            {
                Show();
                if (preview is var (fragment, highlight))
                    _ = renderer.RenderAtomistic(fragment, highlight);
            })
            .AddTo(this);
        runtime.PrimaryController.IsOnUI.ObserveOn(World.MainThread).Subscribe(_ => Show()).AddTo(this);
    }

    // Over a menu the cursor points at the menu, and a fragment there would cover what it reads.
    private void Show() =>
        _fragment.Active =
            user.LigandBuilderPreview.Value is not null && !runtime.PrimaryController.IsOnUI.CurrentValue;
}
