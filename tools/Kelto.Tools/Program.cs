/*
 * Runs the command named by the first argument. Main finds commands by scanning the assembly for
 * static methods with CommandAttribute, hands over the remaining arguments and returns the
 * command's own exit code. Without a known name it lists the commands and returns 2.
 */
using System.Reflection;

namespace Kelto.Tools;

internal static class Program
{
    private static int Main(string[] args)
    {
        var commands = Marked<CommandAttribute>().OrderBy(command => command.Mark.Name).ToArray();
        foreach (var (method, mark) in commands)
        {
            // A marked method must take a string array and return an int, or CreateDelegate
            // throws.
            if (args.FirstOrDefault() == mark.Name)
                return method.CreateDelegate<Func<string[], int>>()(args[1..]);
        }

        Console.Error.WriteLine("Commands:");
        foreach (var (_, mark) in commands)
            Console.Error.WriteLine($"  {mark.Name} {mark.Usage}");
        return 2;
    }

    /// <summary>The static methods of the tool that carry the attribute.</summary>
    public static IEnumerable<(MethodInfo Method, T Mark)> Marked<T>() where T : Attribute =>
        from type in typeof(Program).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        from mark in method.GetCustomAttributes<T>()
        select (method, mark);
}
