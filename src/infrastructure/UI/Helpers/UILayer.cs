namespace Tavrel.Infrastructure.UI;

/// <summary>The permission that a control needs. A root can switch a layer off for everything inside it.</summary>
public enum UILayer
{
    None,
    EditorOnly,
    OwnerOnly,
}
