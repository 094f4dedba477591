namespace Tavrel.Engine.UI;

/// <summary>Names a property's attribute in layouts, where that is not its own name in kebab case.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class LayoutNameAttribute(string name) : Attribute
{
    public string Name => name;
}
