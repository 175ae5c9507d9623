using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Ruze.Game.Tests.Code;

/// <summary>
/// Finds the static fields whose value compiled code changes: those it stores into, and those whose contents (elements,
/// entries, fields) it changes, other than in their own class's static constructor. It follows what the stack holds, so a
/// change counts only where the thing changed came from the field. A static that holds a generator of random numbers or a
/// stopwatch counts whatever the code does with it, since using one changes it.
/// </summary>
internal static class StaticWrites
{
    /// <summary>Members by which code changes a collection, a text being built or a table of weak references.</summary>
    private static readonly HashSet<string> Changing =
    [
        "Add", "AddRange", "Append", "AppendLine", "Insert", "InsertRange", "Remove", "RemoveAt", "RemoveAll", "RemoveRange",
        "RemoveWhere", "Clear", "TryAdd", "TryRemove", "TryUpdate", "AddOrUpdate", "GetOrAdd", "GetOrCreateValue", "GetValue",
        "Enqueue", "Dequeue", "TryDequeue", "Push", "Pop", "TryPop", "Sort", "Reverse", "UnionWith", "IntersectWith",
        "ExceptWith", "SymmetricExceptWith", "Fill",
    ];

    /// <summary>Types whose every use changes them: drawing a number moves the generator on, and a stopwatch runs on.</summary>
    private static readonly Type[] Stateful = [typeof(Random), typeof(System.Diagnostics.Stopwatch)];

    public static HashSet<FieldInfo> In(IEnumerable<Assembly> assemblies)
    {
        var shipped = assemblies.ToHashSet();
        HashSet<FieldInfo> found =
        [
            .. from type in shipped.SelectMany(assembly => assembly.GetTypes())
               from field in type.GetFields(BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
               where !field.IsLiteral && Stateful.Any(stateful => stateful.IsAssignableFrom(field.FieldType))
               select field,
        ];
        foreach (var method in shipped.SelectMany(assembly => assembly.GetTypes()).SelectMany(Il.MethodsOf))
            Follow(method, found, shipped);
        return found;
    }

    /// <summary>
    /// What is wrong with each static that changes: it should be kept in a <see cref="PerRun{T}"/>, or say beside it
    /// with an attribute named <see cref="OutlivesRunsAttribute"/>, of whichever assembly, why it may outlive a run.
    /// </summary>
    public static List<string> Unexplained(IEnumerable<Assembly> assemblies) =>
    [
        .. from field in In(assemblies)
           where !IsGenerated(field.DeclaringType!) && !IsPerRun(field.FieldType) && !Explained(field)
           let name = $"{field.DeclaringType!.FullName}.{MemberName(field)}"
           orderby name
           select $"{name} changes, outside a PerRun: keep it in one, or mark it [OutlivesRuns] with the reason it may outlive a run",
    ];

    private static bool Explained(FieldInfo field) => Says(field)
        || (IsBackingField(field) && field.DeclaringType!.GetProperty(MemberName(field), BindingFlags.DeclaredOnly
            | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static) is { } property && Says(property));

    private static bool Says(MemberInfo member) => member.GetCustomAttributes()
        .Any(attribute => attribute.GetType().Name == nameof(OutlivesRunsAttribute)
            && attribute.GetType().GetProperty(nameof(OutlivesRunsAttribute.Reason))?.GetValue(attribute) is string { Length: > 0 });

    private static bool IsPerRun(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(PerRun<>);

    private static bool IsBackingField(FieldInfo field) => field.Name.StartsWith('<');

    private static string MemberName(FieldInfo field) => IsBackingField(field) ? field.Name[1..field.Name.IndexOf('>')] : field.Name;

    private static bool IsGenerated(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute))
        || type.Name.StartsWith('<') || (type.DeclaringType is { } outer && IsGenerated(outer));

    /// <summary>Runs through the method once, holding for each place on the stack the static field it came from, if any.</summary>
    private static void Follow(MethodBase method, HashSet<FieldInfo> found, HashSet<Assembly> shipped)
    {
        List<FieldInfo?> stack = [];
        Dictionary<int, List<FieldInfo?>> atTarget = [];
        bool reached = true;
        foreach (var step in Il.Read(method))
        {
            if (atTarget.TryGetValue(step.Offset, out var kept) && !reached)
                stack = [.. kept];
            else if (!reached)
                stack = [];
            reached = true;

            var field = step.Operand is FieldInfo { IsStatic: true, IsLiteral: false } named ? Definition(named, shipped) : null;
            bool own = field != null && method is ConstructorInfo { IsStatic: true } && method.DeclaringType == field.DeclaringType;
            if (Changed(step, stack, field, own) is { } changed)
                found.Add(changed);
            Apply(step, stack, own ? null : field);

            foreach (int target in step.Targets)
                atTarget.TryAdd(target, [.. stack]);
            reached = step.Code.FlowControl is not (FlowControl.Branch or FlowControl.Return or FlowControl.Throw);
        }
    }

    /// <summary>The static field whose value or contents the step changes.</summary>
    private static FieldInfo? Changed(Il.Step step, List<FieldInfo?> stack, FieldInfo? field, bool own)
    {
        var code = step.Code;
        if (field != null)
            return !own && (code == OpCodes.Stsfld || (code == OpCodes.Ldsflda && !field.IsInitOnly)) ? field : null;
        if (code.Name!.StartsWith("stelem", StringComparison.Ordinal))
            return Below(stack, 2);
        if (code == OpCodes.Stfld || code == OpCodes.Stobj || code.Name!.StartsWith("stind", StringComparison.Ordinal))
            return Below(stack, 1);
        if (step.Operand is not MethodBase called || code == OpCodes.Newobj || (code != OpCodes.Call && code != OpCodes.Callvirt))
            return null;

        if (!Changing.Contains(called.Name) && !called.Name.StartsWith("set_", StringComparison.Ordinal))
            return null;
        int arguments = called.GetParameters().Length;
        return Below(stack, called.IsStatic ? arguments - 1 : arguments);
    }

    private static FieldInfo? Below(List<FieldInfo?> stack, int depth) =>
        depth >= 0 && depth < stack.Count ? stack[^(depth + 1)] : null;

    /// <summary>Pops and pushes as the step does. What is read from a field's value is part of it.</summary>
    private static void Apply(Il.Step step, List<FieldInfo?> stack, FieldInfo? loaded)
    {
        var code = step.Code;
        var from = code == OpCodes.Ldelem_Ref || code == OpCodes.Ldelema || code == OpCodes.Ldelem || code == OpCodes.Ldfld
            || code == OpCodes.Ldflda || (step.Operand is MethodInfo { Name: "get_Item" })
            ? Below(stack, code == OpCodes.Ldfld || code == OpCodes.Ldflda ? 0 : Arguments(step))
            : null;
        if (code == OpCodes.Dup)
        {
            stack.Add(Below(stack, 0));
            return;
        }

        int popped = Popped(step);
        stack.RemoveRange(Math.Max(0, stack.Count - popped), Math.Min(popped, stack.Count));
        for (int pushed = Pushed(step); pushed > 0; pushed--)
            stack.Add(code == OpCodes.Ldsfld || code == OpCodes.Ldsflda ? loaded : from);
    }

    private static int Arguments(Il.Step step) => step.Operand is MethodBase called ? called.GetParameters().Length : 1;

    private static int Popped(Il.Step step) => step.Code.StackBehaviourPop switch
    {
        StackBehaviour.Pop0 => 0,
        StackBehaviour.Pop1 or StackBehaviour.Popi or StackBehaviour.Popref => 1,
        StackBehaviour.Pop1_pop1 or StackBehaviour.Popi_pop1 or StackBehaviour.Popi_popi or StackBehaviour.Popi_popi8
            or StackBehaviour.Popi_popr4 or StackBehaviour.Popi_popr8 or StackBehaviour.Popref_pop1
            or StackBehaviour.Popref_popi => 2,
        StackBehaviour.Varpop => step.Operand switch
        {
            ConstructorInfo constructor when step.Code == OpCodes.Newobj => constructor.GetParameters().Length,
            MethodBase called => called.GetParameters().Length + (called.IsStatic ? 0 : 1),
            _ => 0,
        },
        _ => 3,
    };

    private static int Pushed(Il.Step step) => step.Code.StackBehaviourPush switch
    {
        StackBehaviour.Push0 => 0,
        StackBehaviour.Push1_push1 => 2,
        StackBehaviour.Varpush => step.Operand is MethodInfo { ReturnType: var returned } && returned != typeof(void)
            || step.Code == OpCodes.Newobj ? 1 : 0,
        _ => 1,
    };

    /// <summary>The field as its class declares it, for a field of one of the assemblies.</summary>
    private static FieldInfo? Definition(FieldInfo field, HashSet<Assembly> shipped)
    {
        if (!shipped.Contains(field.Module.Assembly) || field.DeclaringType is not { } type)
            return null;
        return type.IsGenericType && !type.IsGenericTypeDefinition
            ? type.GetGenericTypeDefinition().GetFields(BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
                | BindingFlags.Static).FirstOrDefault(each => each.MetadataToken == field.MetadataToken)
            : field;
    }
}
