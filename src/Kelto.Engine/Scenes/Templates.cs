/*
 * Keeps the templates of a run in a dictionary by path, which Add fills one at a time and AddFrom
 * fills from the attributes in an assembly. The reflection results are cached across runs, so a
 * later run only copies finished templates into its own dictionary. No node is built here: a
 * template holds a delegate that runs when it is instantiated.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Kelto.Engine;

/// <summary>The templates of the current run, by path.</summary>
public static class Templates
{
    private const BindingFlags StaticMethods = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Assembly, Dictionary<string, Template>> scanned = new();
    private static readonly RunLocal<Dictionary<string, Template>> byPath = new(() => []);

    public static IEnumerable<string> Paths => byPath.Value.Keys;

    public static Template? Find(string path) => byPath.Value.GetValueOrDefault(path);

    public static void Add(string path, Func<IElement> build) => byPath.Value[path] = Named(path, build);

    /// <summary>Adds everything in the assembly that carries a <see cref="TemplateAttribute"/>.</summary>
    public static void AddFrom(Assembly assembly)
    {
        // Paths already present are replaced, so the latest Add or AddFrom wins.
        foreach (var (path, template) in scanned.GetOrAdd(assembly, Scan))
            byPath.Value[path] = template;
    }

    private static Dictionary<string, Template> Scan(Assembly assembly)
    {
        var found = new Dictionary<string, Template>();
        foreach (var member in assembly.GetTypes().SelectMany(type => type.GetMethods(StaticMethods).Append<MemberInfo>(type)))
        {
            foreach (var attribute in member.GetCustomAttributes<TemplateAttribute>(inherit: false))
            {
                // With Variants = 2, the path "Cards/" yields "Cards/0" and "Cards/1", built with
                // the arguments 0 and 1.
                if (attribute.Variants == 0)
                    Publish(attribute.Path, member, []);
                for (var variant = 0; variant < attribute.Variants; variant++)
                    Publish(attribute.Path + variant, member, [variant]);
            }
        }

        return found;

        // Unlike Add, two members of one assembly with the same path make this throw.
        void Publish(string path, MemberInfo member, object[] arguments) =>
            found.Add(path, Named(path, () => (IElement)(member is MethodInfo method
                ? method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null)
                : Activator.CreateInstance((Type)member, arguments))!));
    }

    /// <summary>
    /// "Menus/Shop" gives the name "Shop"; without a slash LastIndexOf returns -1, so the slice
    /// starts at 0 and keeps the whole path.
    /// </summary>
    private static Template Named(string path, Func<IElement> build) => new(path[(path.LastIndexOf('/') + 1)..], build);
}
