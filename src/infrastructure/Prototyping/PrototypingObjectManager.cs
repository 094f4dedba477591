using Tavrel.Engine;

namespace Tavrel.Infrastructure.Prototyping;

public sealed record ActiveStateObject(string ObjectName = "Target", bool ActiveState = true);

/// <summary>
/// Places the templates "Prototyping/NAME" in the scene, for actions to show and hide. They find it on the scene
/// object that has this class's name.
/// </summary>
public sealed class PrototypingObjectManager(params ActiveStateObject[] entries) : Behaviour
{
    private const string TemplateFolder = "Prototyping/";

    private readonly Dictionary<string, SceneObject> _placed = [];

    public SceneObject? FindObjectByName(string name) => _placed.GetValueOrDefault(name);

    protected override void OnStart()
    {
        foreach (
            var (name, isActive) in entries.Where(entry =>
                World.Catalogue.HasTemplate(TemplateFolder + entry.ObjectName)
            )
        )
        {
            var instance = World.Instantiate(TemplateFolder + name);
            (instance.Name, instance.Active) = (name, isActive);
            _placed.Add(name, instance);
        }
    }
}
