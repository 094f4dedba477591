/*
 * Serves the API fields that change a scene's components: adding, replacing, renaming, filtering,
 * restyling, hiding and deleting them. Map ties each field to a handler through SceneEdits.
 * Handlers that work on existing components look them up by serial with Find, which ends the call
 * when there is none. Incoming filters pass through ToFilter and incoming visualizations through
 * VisualizationBounds.Checked before the scene takes them. Default components and those between
 * entries are left to DefaultComponents and CrossEntryComponents.
 */
using Tavrel.Common;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.GraphQLClient;
using Tavrel.GraphQLClient.Translation;
using Tavrel.Server.Api;
using Tavrel.Server.Hosting;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Scenes;

internal sealed class ComponentResolvers(SceneEdits edits, DefaultComponents defaults, CrossEntryComponents crossEntry)
    : IResolvers
{
    public void Map(Resolvers api)
    {
        edits.Map<AddComponentsInput>(
            api,
            "addComponents",
            (transaction, scene, input) => Add(transaction, scene, input.Components)
        );
        edits.Map<ReplaceAllComponentsInput>(api, "replaceAllComponents", Replace);
        // Find comes first, so deleting a component that is already gone is an error, unlike
        // deleting an annotation.
        edits.Map<DeleteComponentInput>(
            api,
            "deleteComponent",
            (scene, input) => scene.RemoveComponents([Find(scene, input.ComponentSerial)])
        );
        // Find runs before the name is checked, so an unknown serial is reported ahead of a bad
        // name.
        edits.Map<RenameComponentInput>(
            api,
            "renameComponent",
            (scene, input) => Find(scene, input.ComponentSerial).RenameComponent(Names.Checked(input.Name))
        );
        edits.Map<UpdateComponentFilterInput>(
            api,
            "updateComponentFilter",
            (scene, input) => Find(scene, input.ComponentSerial).ReplaceFilter(ToFilter(input.NewFilters))
        );
        // Serials are handled in order, and one that the scene lacks throws before those after it
        // are touched.
        edits.Map<ToggleComponentHiddenInput>(
            api,
            "toggleComponentHidden",
            (scene, input) =>
                Array.ForEach(input.ComponentSerials, serial => Find(scene, serial).ToggleHidden(input.Hidden))
        );
        // The serials belong to the source scene, so they are looked up there and never in the
        // target.
        edits.MapAcross<ApplyComponentsAcrossScenesInput>(
            api,
            "applyComponentsAcrossScenes",
            (source, target, input) =>
                target.ApplyComponentProperties(input.ComponentSerials.Select(serial => Find(source, serial)))
        );

        edits.Map<ToggleRepresentationInput>(
            api,
            "toggleRepresentation",
            (scene, input) =>
                Toggle(
                    Find(scene, input.ComponentSerial),
                    VisualizationConverter.ToVisualization(VisualizationBounds.Checked(input.Visualization))
                )
        );
        edits.Map<SetVisualizationInput>(
            api,
            "setVisualization",
            (scene, input) => Restyle(Find(scene, input.ComponentSerial), input.Visualization)
        );
        edits.Map<SetVisualizationsInput>(
            api,
            "setVisualizations",
            (scene, input) => Restyle(Find(scene, input.ComponentSerial), input.Visualizations)
        );

        // The handler and ForeseenDefaults must work on the same entries, so both take them from
        // scene.Entries with the input's serial. Change one only together with the other.
        edits.Map<AddDefaultComponentsInput>(
            api,
            "addDefaultComponents",
            (transaction, scene, input) => defaults.Add(transaction, scene, scene.Entries(input.EntrySerial)),
            ForeseenDefaults
        );
        edits.Map<ResetWithDefaultComponentsInput>(api, "resetWithDefaultComponents", Reset);
        edits.Map<AddPolymerLigandInteractionComponentsInput>(
            api,
            "addPolymerLigandInteractionComponents",
            (transaction, scene, input) =>
                crossEntry.AddPolymerLigand(transaction, scene, input.EntrySerial, input.OtherEntries)
        );
        edits.Map<AddPolymerPolymerInteractionComponentsInput>(
            api,
            "addPolymerPolymerInteractionComponents",
            (transaction, scene, input) =>
                crossEntry.AddPolymerPolymer(transaction, scene, input.EntrySerial, input.OtherEntries)
        );
        edits.Map<RemoveCrossEntryInteractionComponentsInput>(
            api,
            "removeCrossEntryInteractionComponents",
            (scene, input) =>
                scene.Entries(input.EntrySerial).ForEach(entry => CrossEntryComponents.Remove(scene, entry))
        );
    }

    /// <summary>
    /// Turns a missing component into an error, so callers need no null check.
    /// </summary>
    private static Component Find(Scene scene, int serial) => scene.GetComponent(serial).OrThrow();

    /// <summary>Most often made while the entry's load committed.</summary>
    private MadeScene? ForeseenDefaults(
        Transaction transaction,
        Scene scene,
        StoredScene stored,
        AddDefaultComponentsInput input
    ) => defaults.MadeAhead(transaction, scene, stored, scene.Entries(input.EntrySerial));

    private void Add(Transaction transaction, Scene scene, ComponentInput[] components)
    {
        // Counts the whole batch at once, so a call that brings too many is refused before its
        // first component is added.
        VisualizationBounds.RequireRoom(scene, components.Length);
        foreach (var component in components)
        {
            // Comes first, so a filter that is empty or too deep throws before the scene is framed
            // for this component or the component is added.
            var filter = ToFilter(component.Filters);
            // Finds the entry to frame: the first in the scene's own order that the filter names,
            // or the scene's first when it names none. With entries 1, 2 and 3 and a filter on 3
            // and 2, that is 2. In a scene without entries the list pattern does not match, and
            // nothing is framed.
            var named = EntryVisitor.EntriesOf(filter);
            if (scene.Entries(null).FindAll(entry => named.Count == 0 || named.Contains(entry)) is [var first, ..])
                defaults.FrameFirstContent(transaction, scene, first);
            // Stays after FrameFirstContent, which must see the scene without the new component.
            scene.AddComponent(
                Names.Checked(component.Name),
                filter,
                component.Visualizations.Select(style =>
                    VisualizationConverter.ToVisualization(VisualizationBounds.Checked(style))
                ),
                hidden: false
            );
        }
    }

    private void Replace(Transaction transaction, Scene scene, ReplaceAllComponentsInput input)
    {
        // Removing comes before Add, so the check for room counts the scene without the old
        // components, and a full scene can still have an entry's components replaced. The new
        // filters are not held to this entry.
        scene.RemoveComponents(scene.ComponentsOnlyOf(scene.Entry(input.EntrySerial)));
        Add(transaction, scene, input.Components);
    }

    private void Reset(Transaction transaction, Scene scene, ResetWithDefaultComponentsInput input)
    {
        // Entries are reset one at a time: the defaults of the first are made while the old
        // components of the later ones are still in the scene.
        foreach (var entry in scene.Entries(input.EntrySerial))
        {
            scene.RemoveComponents(scene.ComponentsOnlyOf(entry));
            defaults.Add(transaction, scene, entry);
        }
    }

    /// <summary>What is switched off stays in the component, so that it comes back with its colours.</summary>
    private static void Toggle(Component component, Visualization visualization)
    {
        // A component that already holds the visualization only has it switched on or off; one
        // that does not gets it added below.
        if (component.Contains(visualization))
        {
            // False from HideVisualization means that there was nothing visible to hide, so the
            // visualization is shown instead.
            if (!component.HideVisualization(visualization))
                component.ShowVisualization(visualization);
            return;
        }

        // Cartoon and coil are two styles of the one ribbon.
        if (visualization is Ribbon && component.Visualizations.OfType<Ribbon>().FirstOrDefault() is { } otherStyle)
            component.RemoveVisualization(otherStyle);
        // Switching on something new has to show it, whatever visibility the input carried.
        component.AddVisualization(visualization.Clone(visible: true));
    }

    /// <summary>
    /// Takes one visualization or an array, for the two fields that set them. Each is checked and
    /// replaced in turn, so a failure throws after the earlier ones were replaced; an empty array
    /// changes nothing.
    /// </summary>
    private static void Restyle(Component component, params VisualizationModelInput[] visualizations)
    {
        foreach (var visualization in visualizations)
            component
                .ReplaceVisualization(
                    VisualizationConverter.ToVisualization(VisualizationBounds.Checked(visualization))
                )
                .OrThrow();
    }

    // Reads select four levels, so a deeper filter would make its scene unreadable.
    private static Filter ToFilter(FilterModelInput[] nodes) =>
        FilterConverter.GenerateFilter(FilterBounds.Checked(nodes)) is { } filter
        && FilterConverter.Depth(filter) <= FilterConverter.MaxComponentDepth
            ? filter
            : throw ApiError.BadRequest(
                $"A component needs a filter of 1 to {FilterConverter.MaxComponentDepth} levels."
            );
}
