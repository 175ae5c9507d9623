/*
 * Decodes the raw IL bytes of methods into steps that tests can search or follow. MethodsOf lists
 * the methods of a type, and Read walks one body from its first byte, using OperandSize to find
 * the next instruction, Resolve to turn a token into a member and Targets to work out branches. A
 * wrong operand size would put all later steps of that method out of line.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Ruze.Game.Tests.Code;

/// <summary>Reads compiled code, for tests of what the code may use and change.</summary>
internal static class Il
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>
    /// Keyed by the signed Value, so two-byte codes have negative keys: 0xFE01 is found under -511.
    /// </summary>
    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    public sealed record Step(int Offset, OpCode Code, MemberInfo? Operand, int[] Targets);

    /// <summary>Every method and constructor that a type declares itself, those of the compiler's helper types included.</summary>
    public static IEnumerable<MethodBase> MethodsOf(Type type) =>
        type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared));

    /// <summary>
    /// The instructions of a method, each with its offset, the field, method or type that it names, if any, and the
    /// offsets that it may branch to.
    /// </summary>
    public static IEnumerable<Step> Read(MethodBase method)
    {
        // Abstract and extern methods have no body and give no steps.
        byte[] il = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (int at = 0; at < il.Length;)
        {
            int offset = at;
            // 0xFE is the prefix of the two-byte codes; the second byte completes the key.
            var code = il[at] == 0xFE ? Codes[unchecked((short)(0xFE00 | il[at + 1]))] : Codes[il[at]];
            at += code.Size;
            int size = OperandSize(code.OperandType, il, at);
            // Strings and signatures also carry tokens, but name no member, so their operand stays
            // null.
            var operand = code.OperandType is OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineType
                or OperandType.InlineTok
                ? Resolve(method, BitConverter.ToInt32(il, at))
                : null;
            var targets = Targets(code.OperandType, il, at, at + size);
            at += size;
            yield return new Step(offset, code, operand, targets);
        }
    }

    /// <summary>
    /// Branch distances count from the end of the instruction, hence next. A switch stores its
    /// count first: with 3 targets the operand takes 4 + 4 × 3 = 16 bytes, and distances count from
    /// behind the whole table.
    /// </summary>
    private static int[] Targets(OperandType type, byte[] il, int at, int next) => type switch
    {
        OperandType.ShortInlineBrTarget => [next + (sbyte)il[at]],
        OperandType.InlineBrTarget => [next + BitConverter.ToInt32(il, at)],
        OperandType.InlineSwitch => [.. Enumerable.Range(0, BitConverter.ToInt32(il, at))
            .Select(i => next + BitConverter.ToInt32(il, at + 4 + 4 * i))],
        _ => [],
    };

    /// <summary>
    /// The default of 4 covers tokens, long branches, int and float constants.
    /// </summary>
    private static int OperandSize(OperandType type, byte[] il, int at) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
        _ => 4,
    };

    private static MemberInfo? Resolve(MethodBase method, int token)
    {
        // A token inside generic code may refer to type parameters, which can be resolved only
        // with the arguments of the surrounding type and method.
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method is MethodInfo { IsGenericMethod: true } ? method.GetGenericArguments() : null;
        try
        {
            return method.Module.ResolveMember(token, typeArguments, methodArguments);
        }
        catch (Exception problem) when (problem is ArgumentException or BadImageFormatException)
        {
            // A token that cannot be resolved counts as naming nothing, so the reading goes on.
            return null;
        }
    }
}
