/*
 * Gives display tests a studio with two small models, simulated hands and a record of scene saves.
 * The constructor builds the studio and the accessors read through it, so a test drives one shared
 * world. Grip makes a hand, which Move and Release then change; all three set the device first and
 * step the studio once afterwards. Saves is rebuilt from the recorded port calls at each read,
 * matched by the types of their two arguments, so its count grows over the whole test.
 */
using System.Collections.Concurrent;
using System.Numerics;
using Tavrel.Adapter.Networking;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine;
using Tavrel.Engine.Physics;
using Tavrel.Engine.XR;
using Tavrel.Infrastructure.Display;
using static Tavrel.Testing.Displays;

namespace Tavrel.Infrastructure.Tests.Display;

/// <summary>A headless scene of two small entries, each a row of atoms from the origin along x.</summary>
public abstract class SceneTestBase : IDisposable
{
    protected static readonly Quaternion Turned = Rotations.FromEuler(20, 70, 0);

    private protected SceneTestBase(string template = DisplayTemplates.EntryRendererMain) =>
        Studio = new Studio([SmallModel(), SmallModel()], entryTemplate: template);

    protected Studio Studio { get; }
    protected SceneManager Scene => Studio.Scene;
    protected SceneObject Root => Scene.Object;
    protected GrabInteractable SceneGrab => Root.Require<GrabInteractable>();
    protected NetworkViewModel Network => Studio.Ports.Get<NetworkViewModel>();
    protected SceneId SceneId => Studio.Rig.Scene.Id;

    /// <summary>What has been sent to the scene repository.</summary>
    protected List<(SceneId Scene, IReadOnlyDictionary<EntrySerial, MoleculeTransform> Moves)> Saves =>
        [
            .. Studio
                .Ports.Calls.Where(call =>
                    call.Arguments is [Domain.Scenes.SceneId _, IReadOnlyDictionary<EntrySerial, MoleculeTransform>]
                )
                .Select(call =>
                    (
                        (SceneId)call.Arguments[0]!,
                        (IReadOnlyDictionary<EntrySerial, MoleculeTransform>)call.Arguments[1]!
                    )
                ),
        ];

    public void Dispose()
    {
        Studio.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static ConcurrentQueue<T> Record<T>(Observable<T> stream)
    {
        // A concurrent queue lets the stream deliver values from another thread while the test
        // reads them.
        ConcurrentQueue<T> values = [];
        stream.Subscribe(values.Enqueue);
        return values;
    }

    protected void Pass(double seconds) => Studio.Pass(TimeSpan.FromSeconds(seconds));

    /// <summary>
    /// Lets one second pass, then waits until the number of saves since the studio began equals the
    /// count. A second wait in one test must therefore give the running total, not the number of
    /// new saves.
    /// </summary>
    protected void WaitForSaves(int count)
    {
        Pass(1);
        Studio.Until(() => Saves.Count == count);
    }

    protected List<ConvexCollider> HullsOf(SceneObject molecule) =>
        [.. molecule.GetAllInChildren<ConvexCollider>().Where(hull => hull.IsRunning && hull.Shape is not null)];

    /// <summary>Closes a new hand on an object.</summary>
    protected XrDevice Grip(Hand side, SceneObject target, Vector3 at)
    {
        // Grip and intent are set before the device connects, so the single step below already
        // meets a closed hand that means the target. The target must have a GrabInteractable.
        var hand = new XrDevice(side.ToString(), side)
        {
            Pose = new Pose(at, Quaternion.Identity),
            GripButton = true,
            Intent = target.Require<GrabInteractable>(),
        };
        Studio.World.Xr.IsWorn = true;
        Studio.World.Xr.Connect(hand);
        var anchor = Studio.World.CreateObject("Hand");
        anchor.Add(new PoseTracker(side));
        anchor.Add(new NearInteractor(side));
        Studio.Step();
        return hand;
    }

    protected void Move(XrDevice hand, Vector3 to)
    {
        hand.Pose = hand.Pose with { Position = to };
        Studio.Step();
    }

    protected void Release(XrDevice hand)
    {
        (hand.GripButton, hand.Intent) = (false, null);
        Studio.Step();
    }
}
