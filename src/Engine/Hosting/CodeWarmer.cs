using System.Reflection;
using System.Runtime.CompilerServices;
using System.Threading;

namespace Quorvane.Engine.Hosting;

/// <summary>
/// Compiles the methods of the game's assemblies on a background thread, once per process, while the game loads and
/// waits in its menus. Without it the first shot, kill, cut or explosion of a session waits in its frame for the
/// compiler to translate each method that it meets for the first time.
/// </summary>
public static class CodeWarmer
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    private static readonly HashSet<Assembly> Warmed = [];

    /// <summary>Starts compiling these assemblies and the physics library's, those not started before.</summary>
    public static void Start(params Assembly[] assemblies)
    {
        List<Assembly> fresh;
        lock (Warmed)
            fresh =
            [
                .. assemblies
                    .Append(typeof(CodeWarmer).Assembly)
                    .Append(typeof(Jitter2.World).Assembly)
                    .Where(Warmed.Add),
            ];
        if (fresh.Count == 0)
            return;

        var thread = new Thread(() => fresh.ForEach(Prepare))
        {
            IsBackground = true,
            Name = "Code warmer",
            Priority = ThreadPriority.BelowNormal,
        };
        thread.Start();
    }

    private static void Prepare(Assembly assembly)
    {
        foreach (var type in TypesOf(assembly))
        {
            if (type.ContainsGenericParameters)
                continue;
            foreach (var method in type.GetMethods(Declared))
                Prepare(method);
            foreach (var constructor in type.GetConstructors(Declared))
                Prepare(constructor);
        }
    }

    private static void Prepare(MethodBase method)
    {
        const MethodImplAttributes notCompiled = MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime;
        if (
            method.IsAbstract
            || method.ContainsGenericParameters
            || (method.Attributes & MethodAttributes.PinvokeImpl) != 0
            || (method.MethodImplementationFlags & notCompiled) != 0
        )
            return;
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // A method that cannot be compiled ahead is compiled when it is first called, as without warming.
        }
    }

    private static IEnumerable<Type> TypesOf(Assembly assembly)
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
