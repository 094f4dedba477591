namespace Tavrel.Chemistry;

internal static class ParallelWork
{
    /// <summary>Fewer atoms or bonds are worked on here: handing them to other cores would cost more than it saves.</summary>
    public const int ItemsForEveryCore = 16384;

    /// <summary>Runs the parts on every core where there are enough items in all, or else one after another here.</summary>
    public static void ForParts(int parts, int items, Action<int> part)
    {
        if (items >= ItemsForEveryCore)
        {
            Each(parts, part);
            return;
        }

        for (var i = 0; i < parts; i++)
            part(i);
    }

    /// <summary>
    /// The threads that help with the parts, one fewer than the cores. They are not the pool's: the server answers its
    /// requests there, and the parts of a structure of millions of atoms, which take the helpers for seconds, held every
    /// thread of the pool while three such files were read, so that another user's smallest request waited for the
    /// pool to grow.
    /// </summary>
    private static readonly HelperThreads Helpers = new("Structure parts", Math.Max(1, Environment.ProcessorCount - 1));

    /// <summary>Runs the parts at once, however few, and throws what the first to fail threw as it was thrown.</summary>
    public static void Each(int parts, Action<int> part) => SharedParts.Run(parts, part, Helpers);

    /// <summary>Runs them all at once where there are enough items, or else one after another here.</summary>
    public static void All(int items, params Action[] actions)
    {
        if (items >= ItemsForEveryCore)
        {
            All(actions);
            return;
        }

        foreach (var action in actions)
            action();
    }

    /// <summary>Runs the two at once, and throws what either threw as it was thrown.</summary>
    public static void Both(Action first, Action second) => All(first, second);

    /// <summary>Runs them all at once, the first here, and throws what the first to fail threw as it was thrown.</summary>
    public static void All(params Action[] actions) => Each(actions.Length, index => actions[index]());
}
