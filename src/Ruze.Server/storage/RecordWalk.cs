using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using System.Text.Unicode;
using Ruze.Server.Accounts.Rules;
using Ruze.Tables;

namespace Ruze.Server.Storage;

/// <summary>
/// Walks a stored record member by member, as the serializer sees it, for the first part that a request could not use:
/// a part missing where its type wants one, an item or deed that has no name, or a number or text that breaks its rule.
/// </summary>
/// <remarks>
/// The start walks every account, so a sound part costs no more than a look: the name of a part is made only once a
/// fault is found, on the way back up.
/// </remarks>
internal static class RecordWalk
{
    [OutlivesRuns("It holds what the compiled types and the fixed stored layout say of each type, the same in every game.")]
    private static readonly ConcurrentDictionary<Type, Member[]> MembersOf = new();

    [OutlivesRuns("It holds the values that each compiled enum names, the same in every game.")]
    private static readonly ConcurrentDictionary<Type, HashSet<long>> NamedValues = new();

    /// <summary>Shows the letters of a short text as they are, and what hides as its escape.</summary>
    private static readonly JsonSerializerOptions ShownText = new() { Encoder = JavaScriptEncoder.Create(UnicodeRanges.All) };

    /// <summary>How a part is walked: its type, the shapes of its elements and keys, and the rules for its value or count.</summary>
    private sealed record Shape(JsonTypeInfo Info, Shape? Element, Shape? Key, RuleAttribute[] Rules);

    private sealed record Member(JsonPropertyInfo Property, Shape Shape);

    /// <summary>A fault, and the names of the parts around it, innermost first.</summary>
    private sealed class Fault(string says)
    {
        private readonly List<string> places = [];
        private bool ofKey;

        public Fault In(string place)
        {
            places.Add(place);
            return this;
        }

        /// <summary>Makes the fault one of a key of the dictionary that is named next.</summary>
        public Fault OfKey()
        {
            ofKey = true;
            return this;
        }

        public override string ToString()
        {
            var path = string.Concat(Enumerable.Reverse(places)).TrimStart('.');
            return ofKey ? $"a key of {path} {says}" : $"{path} {says}";
        }
    }

    /// <summary>The first fault, in words such as "Versus.Overall.Score is -3, and it must be at least 0"; or null.</summary>
    public static string? FirstFault<T>(T record, TableSet tables) where T : class =>
        ObjectFault(record, InfoOf(typeof(T)), tables)?.ToString();

    private static Fault? FaultOf(object? value, Shape shape, TableSet tables) =>
        value == null ? new Fault("is missing") : shape.Info.Kind switch
        {
            JsonTypeInfoKind.Object => ObjectFault(value, shape.Info, tables),
            JsonTypeInfoKind.Enumerable => CountFault((ICollection)value, shape) ?? ElementFault((IEnumerable)value, shape.Element!, tables),
            JsonTypeInfoKind.Dictionary => CountFault((ICollection)value, shape) ?? EntryFault((IDictionary)value, shape, tables),
            _ => ValueFault(value, shape.Rules, tables),
        };

    private static Fault? ObjectFault(object value, JsonTypeInfo info, TableSet tables)
    {
        foreach (var member in Members(info))
        {
            var part = member.Property.Get!(value);
            if ((part != null || !member.Property.IsGetNullable) && FaultOf(part, member.Shape, tables) is { } fault)
                return fault.In($".{member.Property.Name}");
        }

        return null;
    }

    /// <summary>A list or set that holds more than the game keeps there; counted before its elements are walked.</summary>
    private static Fault? CountFault(ICollection elements, Shape shape)
    {
        foreach (var rule in shape.Rules)
        {
            if (rule is MostAttribute most && !most.Admits(elements.Count))
                return new Fault($"holds {elements.Count} elements, and it must hold {rule.Wanted}");
        }

        return null;
    }

    private static Fault? ElementFault(IEnumerable elements, Shape shape, TableSet tables)
    {
        var index = 0;
        foreach (var element in elements)
        {
            if (FaultOf(element, shape, tables) is { } fault)
                return fault.In($"[{index}]");
            index++;
        }

        return null;
    }

    private static Fault? EntryFault(IDictionary entries, Shape shape, TableSet tables)
    {
        foreach (DictionaryEntry entry in entries)
        {
            if (FaultOf(entry.Key, shape.Key!, tables) is { } ofKey)
                return ofKey.OfKey();
            if (FaultOf(entry.Value, shape.Element!, tables) is { } fault)
                return fault.In($".{KeyText(entry.Key)}");
        }

        return null;
    }

    private static Fault? ValueFault(object value, RuleAttribute[] rules, TableSet tables)
    {
        // Every account is walked at the start, so the rules are looked through without a query or a closure.
        if (value is string text)
        {
            foreach (var rule in rules)
            {
                if (rule is TextRuleAttribute textRule && !textRule.Admits(text))
                    return new Fault($"is {Shown(text)}, and it must be {rule.Wanted}");
            }

            return null;
        }

        if (value is Enum named)
        {
            var number = Convert.ToInt64(named, CultureInfo.InvariantCulture);
            return NamesOf(named.GetType()).Contains(number) ? null : new Fault($"is {number}, which names no {named.GetType().Name}");
        }

        if ((value is int small ? small : value is long large ? large : (long?)null) is not { } whole)
            return null;
        foreach (var rule in rules)
        {
            if (rule is NumberRuleAttribute numberRule && !numberRule.Admits(whole, tables))
                return new Fault($"is {whole}, and it must be {rule.Wanted}");
        }

        return null;
    }

    /// <summary>
    /// Describes every part that a record of the type can hold, as the walk does on meeting it, so that a stored number
    /// without a rule is found by a test rather than by the first player whose account holds that part.
    /// </summary>
    /// <exception cref="InvalidOperationException">A stored number has no rule.</exception>
    internal static void DescribeAll(Type type) => DescribeAll(InfoOf(type), []);

    private static void DescribeAll(JsonTypeInfo info, HashSet<Type> described)
    {
        if (info.Kind != JsonTypeInfoKind.Object || !described.Add(info.Type))
            return;
        foreach (var member in Members(info))
            DescribeAll(member.Shape, described);
    }

    private static void DescribeAll(Shape shape, HashSet<Type> described)
    {
        DescribeAll(shape.Info, described);
        foreach (var inner in new[] { shape.Element, shape.Key }.OfType<Shape>())
            DescribeAll(inner, described);
    }

    private static HashSet<long> NamesOf(Type type) => NamedValues.GetOrAdd(
        type, static type => [.. Enum.GetValues(type).Cast<object>().Select(named => Convert.ToInt64(named, CultureInfo.InvariantCulture))]);

    private static Member[] Members(JsonTypeInfo info) =>
        MembersOf.GetOrAdd(info.Type, static (_, info) => [.. info.Properties.Where(StoredJson.IsStored).Select(Describe)], info);

    private static Member Describe(JsonPropertyInfo property)
    {
        var rules = property.AttributeProvider?.GetCustomAttributes(typeof(RuleAttribute), inherit: true)
            .Cast<RuleAttribute>().ToArray() ?? [];
        return new Member(property, ShapeOf(property.PropertyType, rules, property));
    }

    /// <summary>The rules of a member hold for its own value, or for the elements, values or keys that it holds.</summary>
    private static Shape ShapeOf(Type type, RuleAttribute[] rules, JsonPropertyInfo holder, bool ofKeys = false)
    {
        var (info, own) = (InfoOf(type), Array.FindAll(rules, rule => rule.OfKeys == ofKeys && rule is not MostAttribute));
        var (counts, inner) = (Array.FindAll(rules, rule => rule is MostAttribute), Array.FindAll(rules, rule => rule is not MostAttribute));

        // A stored number or text without a rule would pass unchecked, so a type that has one cannot be walked at all.
        if (RuleKindOf(type) is { } kind && (own.Length == 0 || !Array.TrueForAll(own, kind.IsInstanceOfType)))
        {
            throw new InvalidOperationException(
                $"{holder.DeclaringType.Name}.{holder.Name} stores a {(kind == typeof(TextRuleAttribute) ? "text" : "number")} " +
                $"without a {kind.Name} for it.");
        }

        return info.Kind switch
        {
            JsonTypeInfoKind.Enumerable => new Shape(info, ShapeOf(info.ElementType!, inner, holder), null, counts),
            JsonTypeInfoKind.Dictionary => new Shape(
                info, ShapeOf(info.ElementType!, inner, holder), ShapeOf(info.KeyType!, inner, holder, ofKeys: true), counts),
            _ => new Shape(info, null, null, own),
        };
    }

    /// <summary>The kind of rule that a stored value of this type needs; none for a type that holds other parts.</summary>
    private static Type? RuleKindOf(Type type) =>
        type == typeof(int) || type == typeof(long) ? typeof(NumberRuleAttribute) : type == typeof(string) ? typeof(TextRuleAttribute) : null;

    /// <summary>A text as a fault names it: whole where it is short, else by its length alone, which may be millions.</summary>
    private static string Shown(string text) => text.Length <= 40
        ? JsonSerializer.Serialize(text, ShownText)
        : $"a text of {text.Length} characters";

    private static JsonTypeInfo InfoOf(Type type) =>
        StoredJson.Strict.GetTypeInfo(type) ?? throw new InvalidOperationException($"{type} is not stored with the accounts.");

    /// <summary>A key as the stored text writes it.</summary>
    private static string KeyText(object key) =>
        key is DateOnly day ? day.ToString("O", CultureInfo.InvariantCulture) : Convert.ToString(key, CultureInfo.InvariantCulture)!;
}
