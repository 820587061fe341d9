using System.Reflection;
using System.Reflection.Emit;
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

    // How far generic code is followed from the game's own calls: a dictionary's lookup reaches its hashing in two steps.
    private const int GenericDepth = 5;

    /// <summary>Compiles the engine, its drawing library and these assemblies.</summary>
    /// <returns>Completes when every method that can be compiled ahead has been.</returns>
    public static Task Start(params Assembly[] assemblies)
    {
        var done = new TaskCompletionSource();
        var thread = new Thread(() =>
        {
            var own = assemblies.Prepend(typeof(Runtime).Assembly).Distinct().ToArray();
            foreach (var assembly in own.Prepend(typeof(SKCanvas).Assembly).Distinct())
                Compile(assembly);
            new GenericUses().Compile(own);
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
            // Generic code is compiled for each set of type arguments; those that are used are found below.
            if (type.ContainsGenericParameters)
                continue;
            foreach (var method in DeclaredMethods(type))
                Prepare(method);
        }
    }

    private static IEnumerable<MethodBase> DeclaredMethods(Type type) =>
        type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared));

    private static bool Prepare(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null)
            return false;
        try
        {
            var arguments = method.DeclaringType!.GetGenericArguments()
                .Concat(method.IsGenericMethod ? method.GetGenericArguments() : [])
                .Select(type => type.TypeHandle).ToArray();
            if (arguments.Length == 0)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            else
                RuntimeHelpers.PrepareMethod(method.MethodHandle, arguments);
            return true;
        }
        catch (Exception)
        {
            // Whatever goes wrong here, the method is still compiled when it first runs.
            return false;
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

    /// <summary>
    /// Finds the generic methods and types that the game's code calls or creates with its own type arguments, such as a
    /// dictionary keyed by one of its value types, and compiles them and what they call in turn.
    /// </summary>
    private sealed class GenericUses
    {
        private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => (OpCode)field.GetValue(null)!)
            .ToDictionary(code => code.Value);

        private readonly HashSet<MethodBase> seen = [];
        private readonly HashSet<Type> created = [];

        public void Compile(IEnumerable<Assembly> assemblies)
        {
            var work = new Queue<(MethodBase Method, int Depth)>();
            foreach (var type in assemblies.SelectMany(LoadableTypes).Where(type => !type.ContainsGenericParameters))
            {
                foreach (var method in DeclaredMethods(type).Where(method => !method.ContainsGenericParameters))
                    work.Enqueue((method, 0));
            }

            while (work.TryDequeue(out var next))
            {
                foreach (var used in Uses(next.Method))
                {
                    if (next.Depth >= GenericDepth || !IsClosedGeneric(used) || !seen.Add(used) || !Prepare(used))
                        continue;
                    work.Enqueue((used, next.Depth + 1));
                    // A created object's other methods are reached through its interfaces, which a reading cannot follow.
                    if (used is ConstructorInfo && created.Add(used.DeclaringType!))
                    {
                        foreach (var method in DeclaredMethods(used.DeclaringType!).Where(seen.Add))
                        {
                            if (Prepare(method))
                                work.Enqueue((method, next.Depth + 1));
                        }
                    }
                }
            }
        }

        private static bool IsClosedGeneric(MethodBase method) =>
            !method.ContainsGenericParameters && (method.IsGenericMethod || method.DeclaringType is { IsGenericType: true });

        /// <summary>The methods that this method's body calls, creates objects with or takes delegates of.</summary>
        private static IEnumerable<MethodBase> Uses(MethodBase method)
        {
            byte[]? code;
            try
            {
                code = method.GetMethodBody()?.GetILAsByteArray();
            }
            catch (Exception)
            {
                yield break;
            }

            if (code is null)
                yield break;
            var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
            var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
            var at = 0;
            while (at < code.Length)
            {
                var value = code[at] == 0xFE && at + 1 < code.Length ? (short)(0xFE00 | code[at + 1]) : code[at];
                if (!Codes.TryGetValue(value, out var opCode))
                    yield break;
                at += opCode.Size;
                if (opCode.OperandType == OperandType.InlineMethod && at + 4 <= code.Length)
                {
                    MethodBase? used = null;
                    try
                    {
                        used = method.Module.ResolveMethod(BitConverter.ToInt32(code, at), typeArguments, methodArguments);
                    }
                    catch (Exception)
                    {
                        // A token that cannot be resolved here is left to compile when it runs.
                    }

                    if (used is not null)
                        yield return used;
                }

                at += OperandSize(opCode, code, at);
            }
        }

        private static int OperandSize(OpCode opCode, byte[] code, int at) => opCode.OperandType switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => 4 + 4 * (at + 4 <= code.Length ? BitConverter.ToInt32(code, at) : 0),
            _ => 4,
        };
    }
}
