using System.Diagnostics.CodeAnalysis;
using Tavrel.Application.Tools.Zund;

namespace Tavrel.Adapter.Tools.Zund;

/// <summary>
/// The editable state of one argument of the selected tool. Its lists are never changed in place: each change is a
/// new list, so that every change reaches the observers.
/// </summary>
[SuppressMessage("Design", "CA1001", Justification = "Plain values that nothing outside holds once the tool is left.")]
public sealed class ArgInputState(ZundToolArg arg, string? initialText, bool initialBool)
{
    public ZundToolArg Arg { get; } = arg;

    public ReactiveProperty<string> TextValue { get; } = new(initialText ?? "");
    public ReactiveProperty<bool> BoolValue { get; } = new(initialBool);
    public ReactiveProperty<IReadOnlyList<FileArgSelection>> Files { get; } = new([]);
    public ReactiveProperty<IReadOnlyList<string>> SmilesValues { get; } = new([]);
    public ReactiveProperty<bool> IsExporting { get; } = new(false);

    public bool IsFile => Arg.Type is ZundArgType.File or ZundArgType.FileList;
    public bool IsMultiFile => Arg.Type == ZundArgType.FileList;
    public bool IsWorkspaceId => Arg.Name == ZundArgType.WorkspaceIdArgName;
    public bool IsSceneSerial => Arg.Name == ZundArgType.SceneSerialArgName;
    public bool IsSmiles => Arg.SmilesKind != ZundSmilesKind.None && !IsFile;
    public bool IsSingleSmiles => IsSmiles && Arg.SmilesKind == ZundSmilesKind.Single;
}
