using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json.Serialization.Metadata;
using Ruze.Server.Accounts.Rules;
using Ruze.Tables;

namespace Ruze.Server.Storage;

/// <summary>
/// Walks a stored record member by member, as the serializer sees it, for the first part that a request could not use:
/// a part missing where its type wants one, an item or deed that has no name, or a number that breaks its rule.
/// </summary>
internal static class RecordWalk
{
    private static readonly ConcurrentDictionary<Type, Member[]> MembersOf = new();

    private sealed record Member(JsonPropertyInfo Property, JsonTypeInfo Info, NumberRuleAttribute[] Rules);

    /// <summary>The first fault, in words such as "Versus.Overall.Score is -3, and it must be at least 0"; or null.</summary>
    public static string? FirstFault<T>(T record, TableSet tables) where T : class =>
        Fault(record, InfoOf(typeof(T)), [], tables, "");

    private static string? Fault(object? value, JsonTypeInfo info, NumberRuleAttribute[] rules, TableSet tables, string path) =>
        value == null ? $"{path} is missing" : info.Kind switch
        {
            JsonTypeInfoKind.Object => ObjectFault(value, info, tables, path),
            JsonTypeInfoKind.Enumerable => ElementFault((IEnumerable)value, InfoOf(info.ElementType!), rules, tables, path),
            JsonTypeInfoKind.Dictionary => EntryFault((IDictionary)value, info, rules, tables, path),
            _ => ValueFault(value, rules, tables, path),
        };

    private static string? ObjectFault(object value, JsonTypeInfo info, TableSet tables, string path)
    {
        foreach (var member in Members(info))
        {
            var (part, name) = (member.Property.Get!(value), Join(path, member.Property.Name));
            if (part != null || !member.Property.IsGetNullable)
            {
                if (Fault(part, member.Info, member.Rules, tables, name) is { } fault)
                    return fault;
            }
        }

        return null;
    }

    private static string? ElementFault(IEnumerable elements, JsonTypeInfo info, NumberRuleAttribute[] rules, TableSet tables, string path)
    {
        var index = 0;
        foreach (var element in elements)
        {
            if (Fault(element, info, rules, tables, $"{path}[{index++}]") is { } fault)
                return fault;
        }

        return null;
    }

    private static string? EntryFault(IDictionary entries, JsonTypeInfo info, NumberRuleAttribute[] rules, TableSet tables, string path)
    {
        var (keys, values) = (InfoOf(info.KeyType!), InfoOf(info.ElementType!));
        var (keyRules, valueRules) = (Array.FindAll(rules, rule => rule.OfKeys), Array.FindAll(rules, rule => !rule.OfKeys));
        foreach (DictionaryEntry entry in entries)
        {
            var key = KeyText(entry.Key);
            var fault = Fault(entry.Key, keys, keyRules, tables, $"a key of {path}") ?? Fault(entry.Value, values, valueRules, tables, Join(path, key));
            if (fault != null)
                return fault;
        }

        return null;
    }

    private static string? ValueFault(object value, NumberRuleAttribute[] rules, TableSet tables, string path)
    {
        if (value is Enum named)
            return Enum.IsDefined(named.GetType(), named) ? null : $"{path} is {named:D}, which names no {named.GetType().Name}";
        if (!IsNumber(value.GetType()))
            return null;

        var number = Convert.ToInt64(value, CultureInfo.InvariantCulture);
        var broken = Array.Find(rules, rule => !rule.Admits(number, tables));
        return broken == null ? null : $"{path} is {number}, and it must be {broken.Wanted}";
    }

    private static Member[] Members(JsonTypeInfo info) => MembersOf.GetOrAdd(info.Type, _ => [.. info.Properties.Where(IsStored).Select(Describe)]);

    /// <summary>An ignored member has no getter here, and one that is only worked out from others cannot be read in.</summary>
    private static bool IsStored(JsonPropertyInfo property) =>
        property.Get != null && (property.Set != null || property.AssociatedParameter != null);

    private static Member Describe(JsonPropertyInfo property)
    {
        var rules = property.AttributeProvider?.GetCustomAttributes(typeof(NumberRuleAttribute), inherit: true).Cast<NumberRuleAttribute>().ToArray() ?? [];
        var info = InfoOf(property.PropertyType);
        RequireRules(property, info, rules);
        return new Member(property, info, rules);
    }

    /// <summary>A stored number without a rule would pass unchecked, so a type that has one cannot be walked at all.</summary>
    private static void RequireRules(JsonPropertyInfo property, JsonTypeInfo info, NumberRuleAttribute[] rules)
    {
        var (numberHeld, keyIsNumber) = info.Kind switch
        {
            JsonTypeInfoKind.Enumerable => (IsNumber(info.ElementType!), false),
            JsonTypeInfoKind.Dictionary => (IsNumber(info.ElementType!), IsNumber(info.KeyType!)),
            _ => (IsNumber(info.Type), false),
        };
        if (numberHeld && !rules.Any(rule => !rule.OfKeys) || keyIsNumber && !rules.Any(rule => rule.OfKeys))
        {
            throw new InvalidOperationException(
                $"{property.DeclaringType.Name}.{property.Name} stores a number without a {nameof(NumberRuleAttribute)} for it.");
        }
    }

    private static bool IsNumber(Type type) => type == typeof(int) || type == typeof(long);

    private static JsonTypeInfo InfoOf(Type type) =>
        AccountJson.Default.GetTypeInfo(type) ?? throw new InvalidOperationException($"{type} is not stored with the accounts.");

    private static string Join(string path, string name) => path == "" ? name : $"{path}.{name}";

    /// <summary>A key as the stored text writes it.</summary>
    private static string KeyText(object key) =>
        key is DateOnly day ? day.ToString("O", CultureInfo.InvariantCulture) : Convert.ToString(key, CultureInfo.InvariantCulture)!;
}
