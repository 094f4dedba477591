namespace Tavrel.Testing;

/// <summary>
/// How long a monkey test's loop goes on: <c>TAVREL_MONKEY_MINUTES</c>, or a few rounds when it is not set; and which seed
/// it takes: <c>TAVREL_MONKEY_SEED</c>, or the suite's own.
/// </summary>
public static class MonkeyRuns
{
    public static double Minutes =>
        double.TryParse(Environment.GetEnvironmentVariable("TAVREL_MONKEY_MINUTES"), out var given) ? given : 0;

    public static int Seed(int suites) =>
        int.TryParse(Environment.GetEnvironmentVariable("TAVREL_MONKEY_SEED"), out var given) ? given : suites;
}
