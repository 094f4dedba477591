namespace Tavrel.Testing;

/// <summary>The fields of /proc/PID/stat that tests of child processes read.</summary>
public readonly record struct ProcessStat(string Name, char State, int Parent)
{
    /// <summary>The process's stat, or null once it is gone (it can exit between listing and reading).</summary>
    public static ProcessStat? Of(int pid)
    {
        try
        {
            var stat = File.ReadAllText($"/proc/{pid}/stat");
            // The name sits in parentheses and may itself hold spaces or parentheses.
            var (open, close) = (stat.IndexOf('('), stat.LastIndexOf(')'));
            var fields = stat[(close + 2)..].Split(' ');
            return new(stat[(open + 1)..close], fields[0][0], int.Parse(fields[1]));
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>The live children of <paramref name="parent"/> that run <paramref name="name"/>.</summary>
    public static IEnumerable<int> ChildrenOf(int parent, string name) =>
        Directory
            .EnumerateDirectories("/proc")
            .Select(Path.GetFileName)
            .Where(entry => int.TryParse(entry, out _))
            .Select(int.Parse!)
            .Where(pid => Of(pid) is { State: not 'Z' } stat && stat.Parent == parent && stat.Name == name);
}
