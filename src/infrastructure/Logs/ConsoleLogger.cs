using Tavrel.Application.Logs;

namespace Tavrel.Infrastructure.Logs;

/// <summary>Writes warnings and errors to one writer and the rest, traces aside, to another.</summary>
/// <remarks>The engine's messages are among them: an engine whose log is taken over prints nothing itself.</remarks>
public sealed class ConsoleLogger(TextWriter output, TextWriter errors) : Observer<Message>
{
    protected override void OnNextCore(Message message)
    {
        var writer = message.Level switch
        {
            LogLevel.Debug or LogLevel.Information => output,
            LogLevel.Warning or LogLevel.Error or LogLevel.Critical => errors,
            _ => null,
        };
        try
        {
            writer?.WriteLine(message.Fill());
        }
        catch (Exception error)
        {
            errors.WriteLine(error);
        }
    }

    protected override void OnErrorResumeCore(Exception error) { }

    protected override void OnCompletedCore(R3.Result result) { }
}
