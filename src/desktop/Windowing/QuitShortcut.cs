using Tavrel.Engine;
using Tavrel.Engine.Input;

namespace Tavrel.Desktop.Windowing;

/// <summary>Ctrl+Q ends the program as the window's close button does, in every rig and even while a field has the focus.</summary>
public sealed class QuitShortcut : Behaviour
{
    public static void Install(World world) => world.Build(nameof(QuitShortcut), root => root.Add(new QuitShortcut()));

    protected override void OnInput()
    {
        var keys = World.Input.Keys;
        if (keys.IsDown(Key.Control) && keys.WasPressed(Key.Q))
            World.Quit();
    }
}
