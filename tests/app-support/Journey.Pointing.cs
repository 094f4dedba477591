using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Workspaces;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.Display.EntryRendering.Ribbons;

namespace Tavrel.Testing;

// Atoms as the user meets them: at a pixel, and perhaps behind something.
public sealed partial class Journey
{
    public SceneManager Scene => SceneManager.Instance(World)!;

    public StructureInteractorViewModel Pointer => Get<StructureInteractorViewModel>();

    /// <summary>Waits until the open workspace can be pointed at and has glided into place.</summary>
    public void UntilMoleculeIsAtRest()
    {
        UntilWorkspaceIsOpen();
        Until(() =>
            Pointer.VisibleAtoms.Value.Count + Pointer.VisibleRibbonResidues.Value.Count > 0
            && Scene.GetContentBounds() is not null
        );
        Until(() =>
            Pointer.VisibleRibbonResidues.Value.Count == 0
            || Scene.Object.GetAllInChildren<RibbonRenderer>().Any(ribbon => ribbon.Mesh is not null)
        );
        var (place, since) = (Scene.Object.LocalToWorld, World.Elapsed);
        Until(
            () =>
            {
                if (Scene.Object.LocalToWorld != place)
                    (place, since) = (Scene.Object.LocalToWorld, World.Elapsed);
                return World.Elapsed - since > TimeSpan.FromSeconds(0.3);
            },
            "the scene is at rest"
        );
    }

    /// <summary>In the scene's frame.</summary>
    public Vector3 PositionOf(UniqueAtom atom) =>
        AnnotationAnchorResolver
            .GetSceneCoordinate(atom.EntrySerial, atom.AtomSerial, Pointer.Workspace!, Pointer.Scene!)!
            .Value;

    public Vector2 PixelOf(Vector3 inScene) => Project(inScene).AsVector2();

    public void Hover(UniqueAtom atom) => MoveMouse(PixelOf(PositionOf(atom)));

    public void Click(UniqueAtom atom) => ClickInScene(PixelOf(PositionOf(atom)));

    /// <summary>
    /// Clicks there once the pointer's hover has settled, as a user waits for the highlight: a press off the menus holds
    /// back for the hover only so long.
    /// </summary>
    public void ClickInScene(Vector2 pixel)
    {
        HoverUntilSettled(pixel);
        Click(pixel);
    }

    /// <summary>
    /// Moves the mouse there and runs frames until the hover searched for the tip there has come back. Both rigs search
    /// it on the pool, so what is lit before that search ends is what the last position found.
    /// </summary>
    public void HoverUntilSettled(Vector2 pixel)
    {
        MoveMouse(pixel);
        var xr = World.Xr;
        var screenTip = Get<RuntimeViewModel>().PrimaryController.PointerPose;
        Until(
            () =>
                xr.CursorGuide!.HasHoverSettled(
                    xr.TrackingSpace is null
                        ? screenTip.CurrentValue.Position
                        : (xr.TrackingSpace.Pose * xr.DeviceIn(xr.DominantHand)!.Pose).Position,
                    default
                ),
            $"the hover at {pixel} has settled"
        );
    }

    /// <summary>Moves the mouse onto the screen's line between two atoms, and once more by a pixel, as a hand does.</summary>
    /// <param name="along">0 at the first atom, 1 at the second.</param>
    /// <returns>Where the mouse rests.</returns>
    public Vector2 HoverBetween(UniqueAtom first, UniqueAtom second, float along)
    {
        var pixel = Vector2.Lerp(PixelOf(PositionOf(first)), PixelOf(PositionOf(second)), along);
        MoveMouse(pixel);
        MoveMouse(pixel + Vector2.UnitY);
        return pixel + Vector2.UnitY;
    }

    /// <summary>The drawn atoms whose centre nothing covers, worked out on the screen and so without the program's rays.</summary>
    public List<UniqueAtom> AtomsInView()
    {
        var pixelsPerAngstrom =
            Scene.Object.WorldScale.X * World.ScreenSize.Y / (2 * World.MainCamera!.View.HalfExtent.Y);
        List<(Vector3 From, Vector3 To, float Radius)> rods = [];
        List<Vector3[]> triangles = [];
        foreach (var (serial, entry) in Get<RenderingViewModel>().Entries)
        {
            var frame = Scene.EntryRenderers[serial].Object;
            Vector3 OnScreen(Vector3 local) => World.MainCamera.WorldToScreen(frame.TransformPoint(local));
            foreach (var drawn in entry.GetAtomisticRenderings())
            {
                rods.AddRange(
                    drawn.Atoms.Select(atom => (OnScreen(atom.Position), OnScreen(atom.Position), atom.Radius))
                );
                rods.AddRange(
                    drawn.Bonds.Select(bond => (OnScreen(bond.StartPosition), OnScreen(bond.EndPosition), bond.Radius))
                );
            }

            if (frame.GetInChildren<RibbonRenderer>()?.Mesh is { } mesh)
                triangles.AddRange(mesh.Indices.ToArray().Select(corner => OnScreen(mesh.Positions[corner])).Chunk(3));
        }

        return
        [
            .. Pointer
                .VisibleAtoms.Value.Values.SelectMany(atoms => atoms)
                .Select(atom => new UniqueAtom(atom.EntrySerial, atom.ModelSerial, atom.AtomSerial))
                .Distinct()
                .Where(atom => IsInView(Project(PositionOf(atom)))),
        ];

        bool IsInView(Vector3 atom) =>
            atom is { X: > 0, Y: > 0 }
            && atom.X < World.ScreenSize.X
            && atom.Y < World.ScreenSize.Y
            && World.Documents.Raycast(World.MainCamera.ScreenPointToRay(atom.AsVector2())) is null
            && !rods.Exists(rod => Covers(rod.From, rod.To, rod.Radius, atom))
            && !triangles.Exists(corners => corners[0].Z < atom.Z && Contains(corners, atom.AsVector2()));

        // The atom's own sphere and the halves of its own bonds do not cover it.
        bool Covers(Vector3 from, Vector3 to, float radius, Vector3 atom)
        {
            const int Steps = 8;
            var own = 0.6f * Scene.Object.WorldScale.X;
            return Enumerable
                .Range(0, Steps + 1)
                .Select(step => Vector3.Lerp(from, to, (float)step / Steps))
                .Any(point =>
                    point.Z < atom.Z - own
                    && Vector2.Distance(point.AsVector2(), atom.AsVector2()) < radius * pixelsPerAngstrom / point.Z + 1
                );
        }

        static bool Contains(Vector3[] corners, Vector2 pixel) =>
            Math.Abs(
                Enumerable
                    .Range(0, 3)
                    .Sum(i =>
                        Math.Sign(
                            Vector2.Cross(corners[i].AsVector2() - pixel, corners[(i + 1) % 3].AsVector2() - pixel)
                        )
                    )
            ) == 3;
    }

    private Vector3 Project(Vector3 inScene) => World.MainCamera!.WorldToScreen(Scene.Object.TransformPoint(inScene));
}
