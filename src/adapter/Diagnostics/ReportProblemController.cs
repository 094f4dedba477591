using Tavrel.Adapter.Networking;

namespace Tavrel.Adapter.Diagnostics;

public sealed class ReportProblemController(ReportProblemViewModel viewModel, NetworkViewModel network)
{
    public void RequestOpen() => viewModel.RequestOpen();

    /// <summary>Sends the message in the current user's name. A blank one is not sent, and a long one is cut.</summary>
    public void Submit(string? message)
    {
        if (message?.Trim() is not { Length: > 0 } text)
            return;
        var kept = text.Ellipsis(ReportProblemViewModel.MaxMessageLength, "");
        viewModel.Send(new(kept, network.Email.Value ?? "", network.Username.Value ?? ""));
    }
}
