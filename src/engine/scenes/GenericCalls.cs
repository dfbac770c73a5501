/*
 * Walks the bytes of a method's body one instruction at a time: it looks up the opcode, resolves
 * the operand if that names a method, and skips the operand by its size. A wrong size would make
 * the following bytes read as false opcodes. Results come lazily and can repeat, so the caller
 * filters duplicates.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Tarvine.Engine;

/// <summary>
/// The generic methods, and the methods of generic types, that a method's body calls or points to by name, with all of their type
/// arguments known, such as a list of floats' <c>Clear</c>. Read from its compiled instructions.
/// </summary>
static class GenericCalls
{
    /// <summary>
    /// Indexed by the low byte of the opcode. Two-byte codes share the prefix 0xfe, so ceq, 0xfe01,
    /// sits at index 1 of the second table.
    /// </summary>
    static readonly OpCode[] oneByte = new OpCode[0x100], twoByte = new OpCode[0x100];

    static GenericCalls()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            if (code.Size == 1) oneByte[code.Value & 0xff] = code;
            else twoByte[code.Value & 0xff] = code;
        }
    }

    public static IEnumerable<MethodBase> Of(MethodBase method)
    {
        var (body, module) = (method.GetMethodBody()?.GetILAsByteArray(), method.Module);
        if (body == null) yield break;
        // A token in generic code may refer to the type parameters around it; these arguments put
        // the actual types in their place.
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < body.Length;)
        {
            var code = body[at] == 0xfe && at + 1 < body.Length ? twoByte[body[++at]] : oneByte[body[at]];
            at++;
            // Covers calls, constructor calls and the loading of method pointers, whose operand is
            // a four-byte token.
            if (code.OperandType == OperandType.InlineMethod && at + 4 <= body.Length)
            {
                var called = Resolve(module, BitConverter.ToInt32(body, at), typeArguments, methodArguments);
                if (called != null && IsClosedGeneric(called)) yield return called;
            }
            at += OperandSize(code, body, at);
        }
    }

    static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception failure) when (failure is ArgumentException or TypeLoadException or MissingMemberException or BadImageFormatException)
        {
            // An unresolved token is passed over, and the rest of the body is still read.
            return null;
        }
    }

    static bool IsClosedGeneric(MethodBase method) =>
        !method.ContainsGenericParameters && (method.IsGenericMethod || method.DeclaringType is { IsConstructedGenericType: true });

    /// <summary>
    /// A switch holds a four-byte count and then four bytes per target, so three targets take 16
    /// bytes. Tokens, long branches and 32-bit numbers fall to the default of 4.
    /// </summary>
    static int OperandSize(OpCode code, byte[] body, int at) => code.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * (at + 4 <= body.Length ? BitConverter.ToInt32(body, at) : 0),
        _ => 4,
    };
}
