/*
 * Scans the IL bytes of a method for instructions that name another method, and yields the generic
 * ones with their type arguments filled in. Of walks the code with TryRead, resolves each token
 * against the type arguments of the method being read, and follows a constrained prefix to the
 * implementation on that type. CodeWarmer compiles what comes out and feeds it back in to go
 * deeper. Whatever cannot be read or resolved is left out instead of throwing.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Quorvane.Engine.Hosting;

/// <summary>Reads a method's code for the methods it calls that are generic, with their types filled in.</summary>
internal static class GenericCalls
{
    /// <summary>
    /// Two-byte codes have negative keys, because 0xFE00 and up does not fit a positive short.
    /// TryRead builds its values with the same cast.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>
    /// The generic methods that the method calls, creates or takes a delegate to, whose types are all known. The
    /// method itself has none left open.
    /// </summary>
    public static IEnumerable<MethodBase> Of(MethodBase method)
    {
        byte[]? code;
        try
        {
            code = method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception problem) when (problem is InvalidOperationException or NotSupportedException)
        {
            yield break;
        }
        if (code is null)
            yield break;

        // These stand in for the open parameters in the tokens: inside a Foo<int>, a call to
        // List<T>.Add resolves to List<int>.Add.
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        Type? constrained = null;
        for (var at = 0; at < code.Length; )
        {
            if (!TryRead(code, ref at, out var opCode, out var token))
                yield break;
            // The prefix comes before the call it belongs to, so its type is kept until the next
            // instruction that names a method.
            if (opCode == OpCodes.Constrained)
            {
                constrained = ResolveType(method.Module, token, typeArguments, methodArguments);
                continue;
            }
            if (opCode.OperandType != OperandType.InlineMethod)
                continue;

            var called = ResolveMethod(method.Module, token, typeArguments, methodArguments);
            // If no implementation is found, the method as named in the code is kept.
            if (constrained is not null && called is MethodInfo { IsVirtual: true } virtualMethod)
                called = ImplementationOn(constrained, virtualMethod) ?? called;
            // Cleared even when the call did not resolve, or the type would leak into a later,
            // unrelated call.
            constrained = null;
            if (called is not null && IsInstantiated(called))
                yield return called;
        }
    }

    /// <summary>The types that fill in the method's declaring type and then the method itself; none if neither is generic.</summary>
    public static RuntimeTypeHandle[] Instantiation(MethodBase method)
    {
        // The order matters to RuntimeHelpers.PrepareMethod: a method M<byte> on a Dictionary<int,
        // string> gives int, string, byte. CodeWarmer takes an empty result to mean that no
        // instantiation is to be passed.
        IEnumerable<Type> types = method.DeclaringType is { IsGenericType: true } type
            ? type.GetGenericArguments()
            : [];
        if (method.IsGenericMethod)
            types = types.Concat(method.GetGenericArguments());
        return [.. types.Select(argument => argument.TypeHandle)];
    }

    /// <summary>
    /// Both the method and its declaring type must be closed, since code can only be compiled for
    /// known types.
    /// </summary>
    private static bool IsInstantiated(MethodBase method) =>
        (method.IsGenericMethod || method.DeclaringType is { IsGenericType: true })
        && !method.ContainsGenericParameters
        && method.DeclaringType?.ContainsGenericParameters != true;

    /// <summary>
    /// What a call through an interface or an override on a known type reaches: a struct's enumerator's
    /// <c>Dispose</c> in a <c>foreach</c>, say.
    /// </summary>
    private static MethodInfo? ImplementationOn(Type type, MethodInfo method)
    {
        try
        {
            if (method.DeclaringType is { IsInterface: true } face && face.IsAssignableFrom(type) && !type.IsInterface)
            {
                var map = type.GetInterfaceMap(face);
                // The two arrays of the map run in parallel, so the position of the interface's
                // method is also that of its target.
                var index = Array.IndexOf(map.InterfaceMethods, method);
                return index < 0 ? null : map.TargetMethods[index];
            }
            // Reached for overrides of class methods, such as ToString on a struct; the parameter
            // types pick the right overload.
            return type.GetMethod(
                method.Name,
                BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance,
                [.. method.GetParameters().Select(parameter => parameter.ParameterType)]
            );
        }
        catch (Exception problem) when (problem is ArgumentException or AmbiguousMatchException)
        {
            return null;
        }
    }

    private static MethodBase? ResolveMethod(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception problem) when (problem is ArgumentException or TypeLoadException or BadImageFormatException)
        {
            // The caller skips this one call and reads on, as the offset is already past the
            // instruction.
            return null;
        }
    }

    private static Type? ResolveType(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveType(token, typeArguments, methodArguments);
        }
        catch (Exception problem) when (problem is ArgumentException or TypeLoadException or BadImageFormatException)
        {
            return null;
        }
    }

    /// <summary>Reads the instruction at the offset and steps past it; the token is set when it has one.</summary>
    private static bool TryRead(byte[] code, ref int at, out OpCode opCode, out int token)
    {
        token = 0;
        short value = code[at++];
        // 0xFE announces a two-byte code: FE followed by 16 becomes 0xFE16.
        if (value == 0xFE && at < code.Length)
            value = (short)(0xFE00 | code[at++]);
        // Without a known code the operand's length is unknown, so the next instruction cannot be
        // found and the scan has to end.
        if (!OpCodesByValue.TryGetValue(value, out opCode))
            return false;

        var size = OperandSize(opCode.OperandType, code, at);
        if (size < 0 || at + size > code.Length)
            return false;
        // Four-byte numbers and branch offsets land here too, so the token means something only
        // for instructions that carry one.
        if (size == 4)
            token = BitConverter.ToInt32(code, at);
        at += size;
        return true;
    }

    /// <summary>
    /// Gives the operand's length in bytes. A switch holds a count and then four bytes per target,
    /// so three targets take 4 + 4 * 3 = 16; -1 means that the count itself is cut off. The rest,
    /// tokens among them, take four.
    /// </summary>
    private static int OperandSize(OperandType type, byte[] code, int at) =>
        type switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => at + 4 <= code.Length ? 4 + 4 * BitConverter.ToInt32(code, at) : -1,
            _ => 4,
        };
}
