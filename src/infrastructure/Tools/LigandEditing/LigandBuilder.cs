/*
 * Subscribes in OnStart to the pointer, the trigger, the mode and the view model, and sends each
 * trigger press through TriggerAction to the method for the current mode. Poses are converted on
 * the main thread, then handled on the thread pool, where UpdateGeometry lays out guides around
 * the selected atom by way of GenerateGeometry and GetAtom. Hovers during a delete drag only set a
 * flag, which OnUpdate acts on. ChangeMode redirects modes that do not fit the state of the ligand
 * and resets what the previous mode left behind. Edits of the ligand go out through the
 * controller.
 */
using System.Numerics;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Display;
using Tavrel.Application.Logs;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Engine;
using Tavrel.Engine.Audio;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.Tools.LigandEditing.Geometry;
using static Tavrel.Adapter.Tools.LigandBuilderViewModel;
using Mode = Tavrel.Adapter.Tools.ToolsViewModel.Mode;
using Tool = Tavrel.Adapter.Tools.ToolsViewModel.Type;

namespace Tavrel.Infrastructure.Tools.LigandEditing;

/// <summary>
/// Turns the trigger and the pointer into the ligand builder's actions: select, build at a guide, replace, bond and
/// delete, each judged against the valences first. It holds no ligand state: all of it is in the view model.
/// </summary>
public sealed partial class LigandBuilder(
    LigandBuilderViewModel viewModel,
    LigandBuilderController controller,
    ToolsViewModel tools,
    RuntimeViewModel runtime,
    StructureInteractorViewModel structureInteractorViewModel,
    GeometryGenerator geometryGenerator,
    UserViewModel userViewModel,
    AtomicRadius atomicRadius,
    ElementColors elementColors
) : ToolBuilder(Tool.LigandBuilding, tools, runtime)
{
    private const string Tag = "[Ligand Builder] ";

    /// <summary>
    /// In Ångström. A cursor stands at the centre of the atom that it is on, and guides that faced it would stand between
    /// the eye and the atom and hide it; so a pointer this close faces them up the view instead.
    /// </summary>
    private const float PointerOnAtomReach = 0.5f;

    // Written on the thread pool with each pose; the trigger's actions read the last one.
    private Quaternion _pointerRotInLigand = Quaternion.Identity;
    /// <summary>
    /// In the domain's axes, unlike the rotation above, which keeps the scene's; the scene's up, Y,
    /// becomes Z there.
    /// </summary>
    private Vector3 _viewUpInLigand = Vector3.UnitZ;
    /// <summary>
    /// Refilled by each layout and handed to viewModel.Guides when that succeeds.
    /// </summary>
    private readonly List<Coordinate> _guidesCache = [];
    /// <summary>
    /// Belongs to GenerateGeometry, which empties it before each use.
    /// </summary>
    private readonly List<Neighbor> _neighborCache = [];
    private readonly AudioSource _audio = new();
    private bool _deleteQueued;

    protected override void OnStart()
    {
        Object.Add(_audio);
        BindTrigger(TriggerAction, viewModel.IsDragging);
        // Skips the value that is replayed on subscribing, so only real presses and releases
        // count.
        var trigger = Hand.Trigger.Skip(1);
        // A release ends the pending start wherever the ray points and whatever tool is in hand.
        trigger
            .Subscribe(isPressed =>
            {
                // A press only marks the start as pending; the fragment itself is built when
                // BuildNewLigandDelayExpired fires.
                if (!isPressed)
                    viewModel.IsPendingBuildNewLigand.Value = false;
                else if (IsCurrent && !Hand.IsOnUI.CurrentValue && CurrentMode == Mode.Build && IsEmptyLigand)
                    viewModel.IsPendingBuildNewLigand.Value = true;
            })
            .AddTo(this);

        var atomHovered = viewModel.OnClosestAtomChanged.Where(atom => atom is not null).AsUnitObservable();
        var bondHovered = viewModel.ClosestBond.Skip(1).Where(bond => bond is not null).AsUnitObservable();
        // The start of a drag covers what is already under the pointer, and the hovers cover what
        // the drag sweeps over. The flag is or-ed, so a later event cannot take back a delete that
        // is waiting for OnUpdate.
        Observe(
            viewModel.IsDragging.Where(dragging => dragging).AsUnitObservable().Merge(atomHovered).Merge(bondHovered),
            _ => _deleteQueued |= CurrentMode == Mode.Delete && viewModel.IsDragging.Value
        );
        Observe(
            viewModel.BuildNewLigandDelayExpired,
            _ =>
            {
                viewModel.IsPendingBuildNewLigand.Value = false;
                BuildNewFragment();
            }
        );
        // A new fragment or a changed selection alters the preview without any pointer movement.
        Observe(
            viewModel.FragmentToBuild.AsUnitObservable().Merge(viewModel.SelectedAtom.AsUnitObservable()),
            _ => UpdateUserPresenterPreview()
        );
        atomHovered
            .Merge(bondHovered)
            .Where(_ => IsCurrent && !viewModel.IsDragging.Value)
            .Subscribe(_ => Hand.SendHapticHover())
            .AddTo(this);
        // Hovering is tested as well because IsActionAllowed is also false in Build and Replace
        // when nothing is pointed at, which is no error to show.
        viewModel
            .OnClosestAtomChanged.AsUnitObservable()
            .Merge(viewModel.ClosestBond.Skip(1).AsUnitObservable())
            .Subscribe(_ => controller.SetHighlightError(IsHovering() && !IsActionAllowed()))
            .AddTo(this);
        // The flag is set before the switch to the main thread, so the preview drawn there already
        // reads the value for the new atom and picks the right colour.
        viewModel
            .OnClosestAtomChanged.Do(_ => viewModel.ClosestFragmentAtomInvalid = IsClosestFragmentAtomInvalid())
            .ObserveOn(World.MainThread)
            .Subscribe(_ =>
            {
                UpdateUserPresenterPreview();
                if (CurrentMode == Mode.Build && viewModel.SelectedAtom.Value is not null)
                    controller.ChangeGuides();
            })
            .AddTo(this);
        // A mouse at rest sends no new pose, so an atom just selected has its guides laid out from the last one.
        var poseAtSelection = viewModel
            .SelectedAtom.Skip(1)
            .Where(atom => atom is not null)
            .ObserveOn(World.MainThread)
            .Select(_ => structureInteractorViewModel.InteractorPose.Value);
        // The renderer and the camera are read on the main thread, and both values travel as one
        // sample; only the geometry runs on the thread pool.
        structureInteractorViewModel
            .InteractorPose.Merge(poseAtSelection)
            .Where(_ => IsCurrent)
            .ObserveOn(World.MainThread)
            .Select(pose =>
                (Pose: GetPointerPoseInEditableModel(pose.Position, pose.Rotation), Up: ViewUpInEditableModel())
            )
            .ObserveOnThreadPool()
            .Subscribe(sample =>
            {
                (_pointerRotInLigand, _viewUpInLigand) = (sample.Pose.Rotation, sample.Up);
                // Comes after the fields are written, because GenerateGeometry reads the view's up
                // on this path.
                UpdateGeometry(sample.Pose.Position);
            })
            .AddTo(this);
        Observe(Tools.CurrentMode.Where(_ => IsCurrent), ChangeMode);
        // Switching to another tool clears the preview, and switching back restores it.
        Observe(Tools.CurrentTool, _ => UpdateUserPresenterPreview());
        Observe(viewModel.Sounds, Play);
    }

    protected override void OnUpdate()
    {
        // Hovers that come within one frame delete once.
        if (!_deleteQueued)
            return;
        // Reset before the delete, so that a hover raised by the delete itself is kept for the
        // next frame.
        _deleteQueued = false;
        // Tested again because the mode or the drag may have ended since the hover was queued.
        if (CurrentMode == Mode.Delete && viewModel.IsDragging.Value)
            DeleteAction();
    }

    /// <summary>
    /// True only for a loaded ligand with no atoms; with no ligand loaded it is false.
    /// </summary>
    private bool IsEmptyLigand => viewModel.LigandData.Value is { } data && data.Model.AtomSerials.Length == 0;

    private ModelDisplayModel? Ligand => viewModel.LigandData.Value?.Model;

    /// <summary>
    /// Reads the mode that ChangeMode has accepted, not the one requested from the tools. In None,
    /// which is kept only while no ligand is open, a press picks the ligand to edit.
    /// </summary>
    public void TriggerAction()
    {
        switch (viewModel.CurrentMode.Value)
        {
            case Mode.None:
                controller.EditClosestLigand();
                break;
            case Mode.Build:
                BuildOrSelect();
                break;
            case Mode.Bond:
                ConnectSelectOrCycleBond();
                break;
            case Mode.Replace:
                Replace();
                break;
            case Mode.Delete:
                DeleteAction();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(viewModel.CurrentMode));
        }
    }

    public void BuildOrSelect()
    {
        // An empty ligand gets its first fragment through the pending start instead. The check
        // also keeps Max below from meeting an empty array.
        if (Ligand is not { AtomSerials.Length: > 0 } ligand)
            return;

        var hovered = viewModel.ClosestAtom;
        // A guide is told from an atom by its serial, which lies above the highest in the ligand:
        // with serials up to 12, target 13 is a guide and 12 an atom.
        if (hovered is { FragmentAtom: not null } guide && guide.TargetAtom.Value > ligand.AtomSerials.Max().Value)
        {
            if (!viewModel.ClosestFragmentAtomInvalid && viewModel.SelectedAtom.Value is not null)
                BuildFragmentAtGuide();
            // A press on a guide ends here even if nothing was built, so the selection stays.
            return;
        }

        if (hovered is { } atom)
        {
            // Only an atom that can take the fragment is selected; otherwise the earlier selection
            // is left as it was.
            if (
                viewModel.SelectedAtom.Value != atom.TargetAtom
                && IsActionAllowed()
                && !viewModel.ClosestFragmentAtomInvalid
            )
                controller.SelectAtom(atom.TargetAtom);
        }
        else
            controller.DeselectAtom();
        UpdateUserPresenterPreview();
    }

    public void Replace()
    {
        // Checks only that there is a usable fragment atom; ReplaceAtomWithFragment judges the
        // target's bonds itself.
        if (
            Ligand is not null
            && viewModel.ClosestAtom is { FragmentAtom: not null }
            && !viewModel.ClosestFragmentAtomInvalid
        )
            ReplaceAtomWithFragment();
    }

    public void ConnectSelectOrCycleBond()
    {
        var (selected, hovered, bond) = (
            viewModel.SelectedAtom.Value,
            viewModel.ClosestAtom,
            viewModel.ClosestBond.Value
        );
        // A pointed bond comes first, but only while no atom is selected; with a selection the
        // press connects or deselects.
        if (selected is null && bond is { } pointed)
        {
            Logging.Debug(Tag + "Cycle bond between {0} and {1}", pointed.Atom1, pointed.Atom2);
            controller.CycleOrUpdateBond(pointed.Atom1, pointed.Atom2, SetOrder());
        }
        else if (hovered is { } atom && selected is null)
        {
            Logging.Debug(Tag + "Select atom {0}", atom.TargetAtom);
            controller.SelectAtom(atom.TargetAtom);
        }
        else if (hovered is { } other && selected is { } from && other.TargetAtom != from)
        {
            Logging.Debug(Tag + "Connect atoms {0} and {1}", from, other.TargetAtom);
            // Cycle has no order of its own, so a new bond starts as single, the same order that
            // GetRequestedBondOrder assumes for it.
            controller.BuildBond(from, other.TargetAtom, SetOrder() ?? BondType.Single);
            // Ends the pair, so the next press starts a new one rather than a chain from the same
            // atom.
            controller.DeselectAtom();
        }
        else
            controller.DeselectAtom();
    }

    public void DeleteAction()
    {
        // An atom takes precedence over a bond when both are near the pointer.
        if (viewModel.ClosestAtom is { } atom)
        {
            Logging.Debug(Tag + "Delete atom {0}", atom.TargetAtom);
            controller.DeleteAtom(atom.TargetAtom);
        }
        else if (viewModel.ClosestBond.Value is { } bond)
        {
            Logging.Debug(Tag + "Delete bond {0} {1}", bond.Atom1, bond.Atom2);
            controller.DeleteBond(bond.Atom1, bond.Atom2);
        }
    }

    /// <summary>Guides follow the pointer while the trigger is held, and stay put otherwise. Thread pool.</summary>
    public void UpdateGeometry(Coordinate pointerPos)
    {
        // Without guides the layout goes on even with the trigger released, which is how a newly
        // selected atom gets its first ones.
        if (!Hand.Trigger.CurrentValue && viewModel.Guides.Count > 0)
            return;
        if (viewModel.SelectedAtom.Value is null || CurrentMode != Mode.Build)
        {
            if (viewModel.Guides.Count > 0)
                viewModel.Guides = [];
            return;
        }

        var generated = GenerateGeometry(pointerPos, AtomicNumber.Carbon, _guidesCache);
        // A failed layout empties the guides, so none from an earlier pose are left standing;
        // ChangeGuides follows in either case.
        viewModel.Guides = generated.TryGetValue(out _, out _) ? _guidesCache : [];
        controller.ChangeGuides();
    }

    public Result<Unit> GenerateGeometry(
        Coordinate pointerPos,
        AtomicNumber pointerAtomicNumber,
        List<Coordinate> result
    )
    {
        // GetAtom only appends, so neighbours of the previous pose would otherwise be counted
        // again.
        _neighborCache.Clear();
        if (viewModel.SelectedAtom.Value is not { } selected || GetAtom(selected, _neighborCache) is not { } atom)
            return Result<Unit>.Fail(new InvalidOperationException("No atom is selected"));
        // A pointer 0.3 from the atom is moved to one carbon-carbon bond length up the view, while
        // one at 0.8 is used as it is.
        if (Vector3.Distance(pointerPos.Value, atom.Coordinate.Value) < PointerOnAtomReach)
            pointerPos = new(atom.Coordinate.Value + _viewUpInLigand * BondLengths.CarbonCarbonSp3BondLength);
        // The pointer takes part as a neighbour joined by a single bond.
        var pointer = new Neighbor(new(0), pointerPos, pointerAtomicNumber, BondType.Single);
        try
        {
            return geometryGenerator.Generate(viewModel.GeometryToBuild.Value, atom, pointer, _neighborCache, result);
        }
        catch (InvalidOperationException error)
        {
            // Becomes a failed result, which UpdateGeometry answers by clearing the guides; other
            // exceptions pass through.
            return Result<Unit>.Fail(error);
        }
    }

    /// <summary>The atom and, appended to the list, its bonded neighbours; null when it is not in the model.</summary>
    public Atom? GetAtom(AtomSerial serial, List<Neighbor> neighbors)
    {
        if (Ligand is not { } ligand || Array.IndexOf(ligand.AtomSerials, serial) is not (>= 0 and var index))
            return null;

        var coordinates = ligand.Frame.Coordinates;
        foreach (var bond in ligand.Bonds)
        {
            if (!bond.Contains(index))
                continue;
            // Bonds hold row indexes, and the atom may be at either end.
            var other = bond.Atom1 == index ? bond.Atom2 : bond.Atom1;
            neighbors.Add(new(ligand.AtomSerials[other], coordinates[other], ligand.AtomicNumbers[other], bond.Type));
        }

        return new Atom(serial, coordinates[index], ligand.AtomicNumbers[index]);
    }

    /// <summary>
    /// Null stands for Cycle, where no fixed order is asked for.
    /// </summary>
    private BondType? SetOrder() =>
        viewModel.BondMode.Value switch
        {
            EBondMode.Cycle => null,
            EBondMode.Single => BondType.Single,
            EBondMode.Double => BondType.Double,
            EBondMode.Triple => BondType.Triple,
            _ => throw new ArgumentOutOfRangeException(nameof(viewModel.BondMode)),
        };

    private void ChangeMode(Mode mode)
    {
        // An open ligand cannot go without a mode. Writing Build back to the tools calls this
        // method again through the subscription, and the return keeps the refused mode from being
        // applied.
        if (mode == Mode.None && viewModel.LigandData.Value is not null)
        {
            Tools.CurrentMode.Value = Mode.Build;
            return;
        }

        // While a new ligand is being started there is nothing to replace, bond or delete yet, so
        // such modes also turn into Build.
        if (mode is not (Mode.None or Mode.Build) && viewModel.IsStartingNewLigand)
        {
            Tools.CurrentMode.Value = Mode.Build;
            return;
        }

        // Only Delete and Bond act on bonds, so a hovered one must not linger in the other modes.
        if (mode is not (Mode.Delete or Mode.Bond))
            viewModel.SetClosestBond(null);
        viewModel.CurrentMode.Value = mode;
        UpdateUserPresenterPreview();
        controller.DeselectAtom();
        viewModel.Guides = [];
        viewModel.IsPendingBuildNewLigand.Value = false;
    }

    /// <summary>The pose in the editable model's frame: the position in domain axes, the rotation in the scene's.</summary>
    public (Coordinate Position, Quaternion Rotation) GetPointerPoseInEditableModel(
        Vector3 position,
        Quaternion rotation
    )
    {
        // Without an editable model there is no frame to convert to, so the pose is kept as given,
        // with only the position's axes swapped.
        if (SceneManager.Instance(World)?.EditableModelRenderer is not { } renderer)
            return (new(Swap(position)), rotation);

        var inverse = Quaternion.Inverse(renderer.Object.LocalRotation);
        // For an unrotated renderer at (1, 0, 0), a pointer at (1, 2, 3) becomes (0, 2, 3), and
        // (0, 3, 2) after the swap.
        var local = Vector3.Transform(position - renderer.Object.LocalPosition, inverse);
        return (new(Swap(local)), inverse * rotation);
    }

    /// <summary>The eye's up in the editable model's frame, with the domain's axes. Main thread.</summary>
    private Vector3 ViewUpInEditableModel()
    {
        var up = World.MainCamera?.Object.Rotation.Rotate(Vector3.UnitY) ?? Vector3.UnitY;
        // A direction needs only the rotation undone, not the position.
        if (SceneManager.Instance(World)?.EditableModelRenderer is { } renderer)
            up = Vector3.Transform(up, Quaternion.Inverse(renderer.Object.Rotation));
        return Swap(up);
    }

    private void Play(string sound)
    {
        _audio.Volume = SoundVolume;
        // A sound that is not in the catalogue is passed over in silence.
        if (World.Catalogue.Load<AudioClip>(sound) is { } clip)
            _audio.PlayOnce(clip);
    }

    /// <summary>
    /// Converts between the scene's axes and the domain's by exchanging Y and Z: (1, 2, 3) becomes
    /// (1, 3, 2). It is its own inverse, so it serves both directions. It also mirrors the frame,
    /// which is why HandTurn negates the vector part of the rotation besides swapping it.
    /// </summary>
    private static Vector3 Swap(Vector3 v) => new(v.X, v.Z, v.Y);
}
