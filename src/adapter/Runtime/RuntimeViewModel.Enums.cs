/*
 * Names the devices, rigs, hands and capabilities that the view model's reactive properties hold,
 * with the flag enums as combinable bits.
 */
namespace Tavrel.Adapter.Runtime;

public sealed partial class RuntimeViewModel
{
    public enum ERuntime
    {
        MetaQuest,
        OculusRift,
        WindowsDesktop,
        WebGl,
        VisionPro,
    }

    public enum EHandedness
    {
        /// <summary>
        /// Being the zero value, this is what Handedness starts with, so the right controller is
        /// primary until that changes.
        /// </summary>
        Right,
        Left,
    }

    [Flags]
    public enum ERig
    {
        None = 0,
        Screen = 1 << 1,
        HMD = 1 << 2,
        /// <summary>
        /// Equals 2 | 4 = 6, so HasFlag finds either rig in it.
        /// </summary>
        Both = Screen | HMD,
    }

    [Flags]
    public enum ECapability
    {
        None = 0,
        Passthrough = 1 << 1,
        UserPresence = 1 << 2,
        EyeTracking = 1 << 3,
        FaceTracking = 1 << 4,
    }

    [Flags]
    public enum EDevice
    {
        None = 0,
        WindowsNonXR = 1 << 1,
        Rift = 1 << 2,
        RiftS = 1 << 3,
        RiftLink = 1 << 4,
        Quest = 1 << 5,
        Quest2 = 1 << 6,
        QuestPro = 1 << 7,
        Vive = 1 << 8,
        ViveLink = 1 << 9,
        VivePro = 1 << 10,
        ViveFocus3 = 1 << 11,
        ViveFocusXRElite = 1 << 12,
        PicoNeo3 = 1 << 13,
        PicoNeo3Pro = 1 << 14,
        PicoNeo4 = 1 << 15,
        VisionPro = 1 << 16,
    }
}
