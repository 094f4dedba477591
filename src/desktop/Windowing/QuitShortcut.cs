using Tavrel.Engine;
using Tavrel.Engine.Input;

namespace Tavrel.Desktop.Windowing;

/// <summary>
/// Ctrl+Q ends the program as the window's close button does, in every rig and even while a field has the focus. The
/// press is read as it comes, with Ctrl as it was then: in a slow frame the keys of a quick chord are all let go before
/// the frame reads them.
/// </summary>
public sealed class QuitShortcut : Behaviour
{
    public static void Install(World world) => world.Build(nameof(QuitShortcut), root => root.Add(new QuitShortcut()));

    protected override void OnCreated() =>
        World
            .Input.On<InputEvent.KeyPress>()
            .Where(press => press is { Key: Key.Q, IsDown: true } && World.Input.Keys.IsDown(Key.Control))
            .Subscribe(_ => World.Quit())
            .AddTo(this);
}
