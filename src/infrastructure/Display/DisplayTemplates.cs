/*
 * Builds the object tree behind each template name: the scene root, three variants of an entry,
 * the editable model and two annotation renderers. The catalogue finds the private build methods
 * by their attribute, so nothing here calls them. Each entry variant starts from the same basics,
 * then adds its own grab or transform feature, a render driver, and features for surfaces, atoms,
 * highlights and interactions. A feature receives its renderer through its constructor, so the
 * renderer is added first, usually on a named child object.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Adapter.Display;
using Tavrel.Engine;
using Tavrel.Engine.Physics;
using Tavrel.Engine.XR;
using Tavrel.Infrastructure.Avatars;
using Tavrel.Infrastructure.Display.EntryRendering;
using Tavrel.Infrastructure.Display.EntryRendering.Features;

namespace Tavrel.Infrastructure.Display;

/// <summary>The scene root and the renderers below it. An entry's features are initialised in the order they are added.</summary>
public static class DisplayTemplates
{
    public const string SceneRoot = "Display/SceneManager";
    public const string EntryRendererMain = "Display/EntryRendererMain";

    /// <summary>For the browser build: small batches of instanced meshes, and no grab of its own.</summary>
    public const string EntryRendererWebGl = "Display/EntryRendererWebGl";

    /// <summary>For a device without instancing: merged meshes, and a grab that is not shared with the session.</summary>
    public const string EntryRendererMesh = "Display/EntryRendererMesh";
    /// <summary>
    /// Shares its name with the renderer's class. In the attribute below it means this string, but
    /// after "new" it means the type.
    /// </summary>
    public const string EditableModelRenderer = "Display/EditableModelRenderer";
    /// <summary>
    /// The path names the instance renderer, unlike the constant, so look templates up through the
    /// constant rather than a path guessed from it.
    /// </summary>
    public const string AnnotationsRenderer = "Display/AnnotationsInstanceRenderer";
    public const string AnnotationsRendererWebGl = "Display/AnnotationsRendererWebGl";

    /// <summary>How far hands may scale the scene up or down from its default.</summary>
    private const float ScaleRange = 10;

    [SuppressMessage("Style", "IDE0051", Justification = "The catalogue builds templates by this attribute")]
    [Template(SceneRoot)]
    private static void BuildSceneRoot(SceneObject root)
    {
        // The default scale is also the speed of one-handed scaling in AddGrab, so changing it
        // affects both.
        root.Place(default, scale: RenderingViewModel.SceneDefaultScale);
        root.Add<BoxCollider>();
        // Only the root's grab is marked as a backdrop; entries and the editable model leave the
        // property as it is.
        AddGrab(root).Interactable.IsBackdrop = true;
        // The inner Add runs first, so the scene manager is on the root before the fog that asks
        // it for the content's bounds.
        root.Add(new DepthFog(root.Add<SceneManager>()));
        root.Add<AvatarPointersView>();
    }

    [SuppressMessage("Style", "IDE0051", Justification = "The catalogue builds templates by this attribute")]
    [Template(EntryRendererMain)]
    private static void BuildMainEntry(SceneObject entry)
    {
        AddEntryBasics(entry);
        var (interactable, transformer) = AddGrab(entry);
        // Takes both halves of the grab. The mesh entry passes the same pair to XRGrabOnlyFeature
        // instead, which is where the two variants part over sharing.
        entry.Add(new NetworkGrabFeature(interactable, transformer));
        entry.Add<BatchedRenderDriverFeature>();
        entry.CreateChild("Surfaces").Add<AsyncTaskSurfaceFeature>();

        var atoms = entry.CreateChild("Atoms");
        // Arguments are evaluated from left to right: the renderer, then the collider, and last
        // the feature that ties them together. All three sit on the Atoms child.
        atoms.Add(
            new InstancedAtomisticFeature(atoms.Add<AtomisticInstanceRenderer>(), AtomisticMeshCollider.AddTo(atoms))
        );
        // The feature sits on the entry itself, while its renderer gets a child of its own from
        // AddHighlightRenderer.
        entry.Add(new AtomisticHighlightFeature(AddHighlightRenderer(entry)));
        entry.Add(new PerComponentInteractionFeature(entry.CreateChild("Interactions").Add<InteractionRenderer>()));
    }

    [SuppressMessage("Style", "IDE0051", Justification = "The catalogue builds templates by this attribute")]
    [Template(EntryRendererWebGl)]
    private static void BuildWebGlEntry(SceneObject entry)
    {
        AddEntryBasics(entry);
        // Stands where the other variants call AddGrab, so this entry has neither an interactable
        // nor a transformer to hand to a feature.
        entry.Add<WebGlTransformFeature>();
        entry.Add<BatchedRenderDriverFeature>();
        entry.CreateChild("Surfaces").Add<CoroutineSurfaceFeature>();

        var atoms = entry.CreateChild("Atoms");
        atoms.Add(
            new InstancedAtomisticWebGlFeature(
                atoms.Add<AtomisticInstancedMeshRenderer>(),
                AtomisticMeshCollider.AddTo(atoms)
            )
        );
        // Highlights are drawn from the Atoms child here, without the Highlights child and label
        // renderer that AddHighlightRenderer makes.
        atoms.Add(new InstancedAtomisticHighlightWebGlFeature(atoms.Add<AtomisticInstancedMeshHighlightRenderer>()));
        entry.Add(
            new InstancedInteractionWebGlFeature(
                entry.CreateChild("Interactions").Add<InteractionsInstancedMeshRenderer>()
            )
        );
    }

    [SuppressMessage("Style", "IDE0051", Justification = "The catalogue builds templates by this attribute")]
    [Template(EntryRendererMesh)]
    private static void BuildMeshEntry(SceneObject entry)
    {
        AddEntryBasics(entry);
        var (interactable, transformer) = AddGrab(entry);
        entry.Add(new XRGrabOnlyFeature(interactable, transformer));
        // The main and browser entries use the batched driver; this variant does not.
        entry.Add<DirectRenderDriverFeature>();
        entry.CreateChild("Surfaces").Add<AsyncTaskSurfaceFeature>();

        var atoms = entry.CreateChild("Atoms");
        atoms.Add(new MeshAtomisticFeature(atoms.Add<AtomisticMeshRenderer>(), AtomisticMeshCollider.AddTo(atoms)));
        // Only the atoms and interactions are merged meshes: the highlight renderer is the same
        // instance-based one as in the main entry.
        entry.Add(new AtomisticHighlightFeature(AddHighlightRenderer(entry)));
        entry.Add(new MergedMeshInteractionFeature(entry.CreateChild("Interactions").Add<InteractionMeshRenderer>()));
    }

    [SuppressMessage("Style", "IDE0051", Justification = "The catalogue builds templates by this attribute")]
    [Template(EditableModelRenderer)]
    private static void BuildEditableModel(SceneObject model)
    {
        // AddEntryBasics is left out, so an editable model has no EntryRenderer, boxes, ribbon or
        // residue labels. Its single renderer takes every part directly instead of through
        // features.
        var (interactable, transformer) = AddGrab(model);
        var atoms = model.CreateChild("Atoms");
        model.Add(
            new EditableModelRenderer(
                interactable,
                transformer,
                atoms.Add<AtomisticMeshRenderer>(),
                AtomisticMeshCollider.AddTo(atoms),
                AddHighlightRenderer(model),
                model.CreateChild("FormalCharges").Add<HighlightLabelRenderer>()
            )
        );
    }

    [SuppressMessage("Style", "IDE0051", Justification = "The catalogue builds templates by this attribute")]
    [Template(AnnotationsRenderer)]
    private static void BuildAnnotations(SceneObject annotations) => annotations.Add<AnnotationsInstanceRenderer>();

    [SuppressMessage("Style", "IDE0051", Justification = "The catalogue builds templates by this attribute")]
    [Template(AnnotationsRendererWebGl)]
    private static void BuildWebGlAnnotations(SceneObject annotations) =>
        annotations.Add<AnnotationsInstancedMeshRenderer>();

    /// <summary>What every kind of entry has.</summary>
    private static void AddEntryBasics(SceneObject entry)
    {
        // Runs ahead of each variant's own additions, so EntryRenderer and these shared features
        // also come first in the order of initialisation.
        entry.Add<EntryRenderer>();
        RibbonFeature.AddTo(entry);
        entry.Add(
            new WireframeBoxFeature(entry.CreateChild("Box").Add(new WireframeBoxRenderer { OnlyCorners = true }))
        );
        entry.Add(new MultiWireframeBoxFeature(entry.CreateChild("ComponentBoxes").Add<MultiWireframeBoxRenderer>()));
        entry.Add(new OverloadPopupFeature(entry.CreateChild("OverloadMarker").Add<OverloadRenderer>()));
        entry.Add(new ResidueLabelFeature(entry.CreateChild("ResidueLabels").Add<ResidueLabelRenderer>()));
    }

    /// <summary>
    /// Adds the interactable before the transformer and returns both for the caller's feature.
    /// ScaleRange is a float, so the ratios run from 0.1 to 10; an integer 10 would turn the lower
    /// one into 0. The parent is read once, during this call, so an object without a parent at that
    /// moment keeps one-handed scaling.
    /// </summary>
    private static (GrabInteractable Interactable, GrabTransformer Transformer) AddGrab(SceneObject held) =>
        (
            held.Add<XRCustomGrabInteractable>(),
            held.Add(
                new XRHapticGrabTransformer
                {
                    MinimumScaleRatio = 1 / ScaleRange,
                    MaximumScaleRatio = ScaleRange,
                    OneHandedScaleSpeed = RenderingViewModel.SceneDefaultScale,

                    // Only two hands take the other molecules along, and no molecule may change its size alone.
                    AllowOneHandedScaling = held.Parent is null,
                }
            )
        );

    /// <summary>
    /// Shared by the main entry, the mesh entry and the editable model. The label renderer is added
    /// first, because the highlight renderer needs it in its constructor.
    /// </summary>
    private static AtomisticInstanceHighlightRenderer AddHighlightRenderer(SceneObject molecule)
    {
        var highlights = molecule.CreateChild("Highlights");
        return highlights.Add(new AtomisticInstanceHighlightRenderer(highlights.Add<HighlightLabelRenderer>()));
    }
}
