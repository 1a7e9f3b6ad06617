using System.Reflection;
using System.Reflection.Emit;

namespace Tithe.Tools;

/// <summary>What an argument is known to be: a whole-number or text constant, a parameter of the calling method, or neither.</summary>
public readonly record struct Argument(int? Constant, int? Parameter, string? Text = null)
{
    public static readonly Argument Unknown = new(null, null);
}

/// <summary>
/// Reads the compiled code of a type for calls to chosen methods, and tells of each argument whether it is written as
/// a constant or passes on a parameter of the caller. An argument that is computed is unknown.
/// </summary>
public static class ConstantCalls
{
    private const BindingFlags Declared =
        BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>For each call to a method of the set in the code of a type, its nested types and its bases: the
    /// arguments in order, as far as they are known.</summary>
    /// <param name="called">Null for every call.</param>
    /// <param name="literals">Gathers every text constant of the code, if given.</param>
    public static IEnumerable<(MethodBase Caller, MethodBase Called, Argument[] Arguments, int Offset)> In(
        Type type,
        IReadOnlySet<MethodBase>? called,
        bool withBases = true,
        ISet<string>? literals = null
    )
    {
        foreach (var each in withBases ? Family(type) : Nested(type).Prepend(type))
        foreach (var method in each.GetMethods(Declared).Cast<MethodBase>().Concat(each.GetConstructors(Declared)))
        foreach (var call in Calls(method, called, literals))
            yield return call;
    }

    private static IEnumerable<Type> Family(Type type)
    {
        for (var each = type; each is not null && Census.GameAssemblies.Contains(each.Assembly); each = each.BaseType)
        {
            yield return each;
            foreach (var nested in Nested(each))
                yield return nested;
        }
    }

    /// <summary>Lambdas and iterators are compiled into nested types.</summary>
    private static IEnumerable<Type> Nested(Type type) =>
        type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic)
            .SelectMany(nested => Nested(nested).Prepend(nested));

    /// <param name="literals">Gathers every text constant of the code, if given.</param>
    /// <summary>Each call with the offset of its instruction in the caller's code.</summary>
    private static List<(MethodBase, MethodBase, Argument[], int)> Calls(
        MethodBase method,
        IReadOnlySet<MethodBase>? called,
        ISet<string>? literals
    )
    {
        var found = new List<(MethodBase, MethodBase, Argument[], int)>();
        var self = method.IsStatic ? 0 : 1;
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
            return found;
        // What each slot of the evaluation stack holds: a number, or null for anything else. Where two branches meet,
        // what was pushed before is forgotten, so that nothing is taken for a constant that is not one.
        var stack = new List<Argument>();
        for (var at = 0; at < code.Length; )
        {
            var start = at;
            var op = code[at] == 0xFE ? Codes[(short)(0xFE00 | code[at + 1])] : Codes[code[at]];
            at += op.Size;
            var operand = at;
            at += OperandSize(op, code, at);
            if (op.FlowControl == FlowControl.Call && op != OpCodes.Calli)
            {
                var target = Resolve(method, BitConverter.ToInt32(code, operand));
                var parameters = target?.GetParameters().Length ?? 0;
                var popped = parameters + (target is null || target.IsStatic || op == OpCodes.Newobj ? 0 : 1);
                var arguments = Pop(stack, popped);
                if (target is not null && (called is null || called.Contains(Definition(target))))
                    found.Add((method, Definition(target), [.. arguments.Skip(popped - parameters)], start));
                if (op == OpCodes.Newobj || target is MethodInfo info && info.ReturnType != typeof(void))
                    stack.Add(Argument.Unknown);
            }
            else if (op == OpCodes.Dup)
                stack.Add(stack.Count > 0 ? stack[^1] : Argument.Unknown);
            else if (op.FlowControl is FlowControl.Branch or FlowControl.Return or FlowControl.Throw)
                stack.Clear();
            else
            {
                Pop(stack, Pops(op.StackBehaviourPop));
                if (IntegerOf(op, code, operand) is { } number)
                    stack.Add(new(number, null));
                else if (op == OpCodes.Ldstr)
                {
                    var text = method.Module.ResolveString(BitConverter.ToInt32(code, operand));
                    literals?.Add(text);
                    stack.Add(new(null, null, text));
                }
                else if (ArgumentOf(op, code, operand) - self is >= 0 and var parameter)
                    stack.Add(new(null, parameter));
                else
                    for (var slot = Pushes(op.StackBehaviourPush); slot > 0; slot--)
                        stack.Add(Argument.Unknown);
            }
        }
        return found;
    }

    /// <summary>The top slots, bottom first; slots that are not known are null.</summary>
    private static Argument[] Pop(List<Argument> stack, int count)
    {
        var taken = Enumerable.Repeat(Argument.Unknown, count).ToArray();
        for (var slot = count - 1; slot >= 0 && stack.Count > 0; slot--)
        {
            taken[slot] = stack[^1];
            stack.RemoveAt(stack.Count - 1);
        }
        return taken;
    }

    private static int Pops(StackBehaviour pop) =>
        pop switch
        {
            StackBehaviour.Pop0 or StackBehaviour.Varpop => 0,
            StackBehaviour.Pop1 or StackBehaviour.Popi or StackBehaviour.Popref => 1,
            StackBehaviour.Popi_popi_popi
            or StackBehaviour.Popref_popi_popi
            or StackBehaviour.Popref_popi_popi8
            or StackBehaviour.Popref_popi_popr4
            or StackBehaviour.Popref_popi_popr8
            or StackBehaviour.Popref_popi_popref
            or StackBehaviour.Popref_popi_pop1 => 3,
            _ => 2,
        };

    private static int Pushes(StackBehaviour push) =>
        push switch
        {
            StackBehaviour.Push0 or StackBehaviour.Varpush => 0,
            StackBehaviour.Push1_push1 => 2,
            _ => 1,
        };

    private static MethodBase Definition(MethodBase method) =>
        method is MethodInfo { IsGenericMethod: true } generic ? generic.GetGenericMethodDefinition() : method;

    private static MethodBase? Resolve(MethodBase method, int token)
    {
        try
        {
            return method.Module.ResolveMethod(
                token,
                method.DeclaringType?.IsGenericType == true ? method.DeclaringType.GetGenericArguments() : null,
                method.IsGenericMethod ? method.GetGenericArguments() : null
            );
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static int? IntegerOf(OpCode op, byte[] code, int operand) =>
        op.Value switch
        {
            >= 0x15 and <= 0x1E => op.Value - 0x16, // ldc.i4.m1 to ldc.i4.8
            0x1F => (sbyte)code[operand], // ldc.i4.s
            0x20 => BitConverter.ToInt32(code, operand), // ldc.i4
            _ => null,
        };

    private static int? ArgumentOf(OpCode op, byte[] code, int operand) =>
        op.Value switch
        {
            >= 0x02 and <= 0x05 => op.Value - 0x02, // ldarg.0 to ldarg.3
            0x0E => code[operand], // ldarg.s
            unchecked((short)0xFE09) => BitConverter.ToUInt16(code, operand), // ldarg
            _ => null,
        };

    private static int OperandSize(OpCode op, byte[] code, int at) =>
        op.OperandType switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
            _ => 4,
        };
}
