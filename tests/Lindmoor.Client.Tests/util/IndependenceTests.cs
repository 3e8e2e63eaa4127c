using System.Reflection;
using System.Reflection.Emit;

namespace Lindmoor.Client.Util.Tests;

/// <summary>
/// The library lies inside the game's namespace, so a name that both have binds to the game's without any using. Only
/// the compiled code shows that.
/// </summary>
public sealed class IndependenceTests
{
    private const BindingFlags Declared =
        BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<short, OpCode> opCodes = typeof(OpCodes)
        .GetFields()
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    [Fact]
    public void The_library_uses_nothing_of_the_game()
    {
        var uses =
            from type in typeof(LindmoorClient).Assembly.GetTypes()
            where type.Namespace?.StartsWith("Lindmoor.Client.Util") == true
            from method in type.GetMembers(Declared).OfType<MethodBase>()
            from used in UsedBy(method)
            select (User: type, Used: used as Type ?? used.DeclaringType!);

        Assert.Contains(uses, use => use.Used == typeof(Node));
        Assert.DoesNotContain(uses, use => use.Used.Namespace is "Lindmoor.Client" or "Lindmoor.Art");
    }

    private static IEnumerable<MemberInfo> UsedBy(MethodBase method)
    {
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (var at = 0; at < code.Length; )
        {
            var op = opCodes[code[at] == OpCodes.Prefix1.Value ? (short)(code[at] << 8 | code[at + 1]) : code[at]];
            at += op.Size;
            if (
                op.OperandType
                is OperandType.InlineMethod
                    or OperandType.InlineField
                    or OperandType.InlineType
                    or OperandType.InlineTok
            )
                yield return method.Module.ResolveMember(
                    BitConverter.ToInt32(code, at),
                    method.DeclaringType!.GetGenericArguments(),
                    method.IsGenericMethod ? method.GetGenericArguments() : null
                )!;

            at += op.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
                _ => 4,
            };
        }
    }
}
