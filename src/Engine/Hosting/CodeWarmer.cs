using System.Reflection;
using System.Runtime.CompilerServices;
using System.Threading;

namespace Quorvane.Engine.Hosting;

/// <summary>
/// Compiles the methods of the game's assemblies on background threads, once per process, while the game loads and
/// waits in its menus. Without it the first shot, kill, cut or explosion of a session waits in its frame for the
/// compiler to translate each method that it meets for the first time.
/// </summary>
/// <remarks>
/// A method of a generic type or a generic method is compiled for each value type that it is used with, and its
/// code cannot be had from the assembly's list of methods. So the warmer also reads the code of every method that
/// it compiles for the generic methods it calls with types filled in (a list of a struct, a sort of it, the
/// library's handles of its constraint data), compiles those, and reads on into what they call, a few calls deep.
/// </remarks>
public static class CodeWarmer
{
    /// <summary>How far into the generic methods that the game's code calls the warmer follows their own calls.</summary>
    internal const int GenericDepth = 8;

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    private const int MostThreads = 4;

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

        var types = fresh.SelectMany(TypesOf).Where(type => !type.ContainsGenericParameters).ToArray();
        var threads = Math.Clamp(Environment.ProcessorCount - 2, 1, MostThreads);
        for (var share = 0; share < threads; share++)
        {
            var own = types.Where((_, index) => index % threads == share).ToArray();
            var thread = new Thread(() => Prepare(own))
            {
                IsBackground = true,
                Name = "Code warmer",
                Priority = ThreadPriority.BelowNormal,
            };
            thread.Start();
        }
    }

    /// <summary>Compiles the methods of these types and the generic methods they call, on the calling thread.</summary>
    internal static void Prepare(IEnumerable<Type> types)
    {
        var reached = new HashSet<MethodBase>();
        foreach (var type in types)
        {
            foreach (var method in type.GetMethods(Declared))
                Prepare(method, reached, GenericDepth);
            foreach (var constructor in type.GetConstructors(Declared))
                Prepare(constructor, reached, GenericDepth);
        }
    }

    private static void Prepare(MethodBase method, HashSet<MethodBase> reached, int depth)
    {
        if (!IsCompiled(method) || !reached.Add(method) || !TryPrepare(method))
            return;
        if (depth == 0)
            return;
        foreach (var called in GenericCalls.Of(method))
            Prepare(called, reached, depth - 1);
    }

    private static bool IsCompiled(MethodBase method)
    {
        const MethodImplAttributes notCompiled = MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime;
        return !method.IsAbstract
            && !method.ContainsGenericParameters
            && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
            && (method.MethodImplementationFlags & notCompiled) == 0;
    }

    private static bool TryPrepare(MethodBase method)
    {
        try
        {
            var instantiation = GenericCalls.Instantiation(method);
            if (instantiation.Length == 0)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            else
                RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
            return true;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // A method that cannot be compiled ahead is compiled when it is first called, as without warming.
            return false;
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
