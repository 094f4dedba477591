namespace Tavrel.Testing;

/// <summary>How long a monkey test's loop goes on: <c>TAVREL_MONKEY_MINUTES</c>, or a few rounds when it is not set.</summary>
public static class MonkeyRuns
{
    public static double Minutes =>
        double.TryParse(Environment.GetEnvironmentVariable("TAVREL_MONKEY_MINUTES"), out var given) ? given : 0;
}
