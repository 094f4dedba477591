/*
 * Checks which bank address a typed code leads to, and the queueing of loading reports behind the
 * one on show.
 */
using Tavrel.Adapter.Loading;
using Tavrel.Application.IO;

namespace Tavrel.Adapter.Tests.Loading;

public sealed class LoadingTests
{
    /// <summary>
    /// The file name is built even for input that is refused, but the bank is asked only for the
    /// first two rows; for mmcif its address ends in cif.gz. The last code ends in a digit outside
    /// ASCII, which a plain Unicode digit test would let through.
    /// </summary>
    [Theory]
    [InlineData("1aBc", "pdb", "1aBc.pdb.gz", "http://bank/download/1aBc.pdb.gz")]
    [InlineData("1abc", "mmcif", "1abc.mmcif.gz", "http://bank/download/1abc.cif.gz")]
    [InlineData("1abc", "sdf", "1abc.sdf.gz", null)]
    [InlineData("../x", "pdb", "../x.pdb.gz", null)]
    [InlineData("1ab٤", "pdb", "1ab٤.pdb.gz", null)]
    public async Task Only_a_code_in_a_known_format_is_asked_of_the_bank(
        string code,
        string format,
        string fileName,
        string? address
    )
    {
        object? asked = null;
        var bank = FakePorts.Of<IFileDownloader>(
            (_, arguments) =>
            {
                asked = arguments[0];
                return Stream.Null;
            }
        );
        var input = new PdbInput(code, new LoadingFormat(format), bank, "http://bank");

        var opened = await input.Open();

        Assert.Equal(
            (fileName, code, address, address is not null),
            (input.FileName, input.Title, asked, opened.TryGetValue(out _, out _))
        );
    }

    [Fact]
    public void A_report_waits_until_the_one_on_show_is_answered()
    {
        var viewModel = new LoadingReportViewModel();
        LoadingReport first = new(Guid.NewGuid(), []),
            second = new(Guid.NewGuid(), []);
        using var shown = viewModel.CurrentReportObservable.ToLiveList();

        // A subscription that reconnects repeats its job's report.
        foreach (var report in new[] { first, second, first, second })
            viewModel.ShowReport(report);
        // first is on show and second waits; the repeats of both are dropped. The first clear then
        // brings up second and the next one leaves nothing, which gives null, first, second, null.
        Assert.Same(first, viewModel.CurrentReport);
        viewModel.ClearReport();
        viewModel.ClearReport();

        Assert.Equal([null, first, second, null], shown);
    }
}
