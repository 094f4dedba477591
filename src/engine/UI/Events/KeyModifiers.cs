/*
 * Gives each modifier key its own bit: Shift with Control is 3.
 */
namespace Tavrel.Engine.UI;

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,
    Control = 2,
    Alt = 4,
}
