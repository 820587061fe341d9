using System.Reflection;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Kelto.Engine;

/// <summary>
/// Compiles the code of whole assemblies on a background thread. Code is otherwise compiled when it first runs, and a
/// popup's first opening runs hundreds of methods for the first time in one frame.
/// </summary>
public static class CodeWarmer
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Compiles the engine, its drawing library and these assemblies.</summary>
    /// <returns>Completes when every method that can be compiled ahead has been.</returns>
    public static Task Start(params Assembly[] assemblies)
    {
        var done = new TaskCompletionSource();
        var thread = new Thread(() =>
        {
            foreach (var assembly in assemblies.Prepend(typeof(SKCanvas).Assembly).Prepend(typeof(Runtime).Assembly).Distinct())
                Compile(assembly);
            done.SetResult();
        })
        { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Code warmer" };
        thread.Start();
        return done.Task;
    }

    private static void Compile(Assembly assembly)
    {
        foreach (var type in LoadableTypes(assembly))
        {
            // Generic code is compiled for each set of type arguments, which cannot be known here.
            if (type.ContainsGenericParameters)
                continue;
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null)
                    continue;
                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
                catch (Exception)
                {
                    // Whatever goes wrong here, the method is still compiled when it first runs.
                }
            }
        }
    }

    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }
}
