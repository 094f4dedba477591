using Tavrel.Application.IO;

namespace Tavrel.Adapter.Loading;

/// <summary>A published structure, by its code.</summary>
/// <param name="bankAddress">The structure bank's base address, without a final slash.</param>
public sealed class PdbInput(string pdbId, LoadingFormat format, IFileDownloader fileDownloader, string bankAddress)
    : LoadingInput
{
    public const int CodeLength = 4;
    public const string PdbExtension = ".pdb.gz";
    public const string MmcifExtension = ".cif.gz";

    public override LoadingFormat Format => format;
    public override string FileName { get; } = $"{pdbId}.{format.Value[0]}.gz";

    /// <summary>The code as it was typed.</summary>
    public override string Title => pdbId.Trim();

    /// <summary>A code goes into an address and a file name, so nothing else may pass for one.</summary>
    public static bool IsCode(string text) => text.Length == CodeLength && text.All(char.IsAsciiLetterOrDigit);

    public static Result<Stream> NotACode() =>
        Result<Stream>.Fail(new ArgumentException("A PDB ID is four letters or digits."));

    public override async Task<Result<Stream>> Open(Action<ILoadPresenter.Step, Percentage>? progressHandler = null)
    {
        var extension =
            format == new LoadingFormat("pdb") ? PdbExtension
            : format == new LoadingFormat("mmcif") ? MmcifExtension
            : null;
        if (extension is null)
            return Result<Stream>.Fail(
                new NotSupportedException(
                    $"PdbLoader doesn't support this file format: {string.Join(',', format.Value)}"
                )
            );
        if (!IsCode(pdbId))
            return NotACode();

        var file = await fileDownloader.Get($"{bankAddress}/download/{pdbId}{extension}", pdbId);
        if (file.TryGetValue(out _, out _))
            progressHandler?.Invoke(ILoadPresenter.Step.Downloading, Percentage.Full);
        return file;
    }
}
