using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Ruze.Server.Accounts;
using Ruze.Server.Tasks;
using Ruze.Tables;

namespace Ruze.Server.Storage;

/// <summary>
/// How an account is stored. Every member of its layout is written, a null too, so each is read back under its own key,
/// once: a key that the layout does not have, a member left out and a key written twice make the account unreadable, at
/// every level of the record, rather than be taken for a default or for the last of two values.
/// </summary>
[JsonSerializable(typeof(Account))]
[JsonSourceGenerationOptions(
    IgnoreReadOnlyProperties = true, UseStringEnumConverter = true, RespectNullableAnnotations = true,
    AllowDuplicateProperties = false, UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    Converters = [typeof(ExactNames<Item>), typeof(ExactNames<Deed>), typeof(PlainKeys)])]
internal sealed partial class AccountJson : JsonSerializerContext;

/// <summary>
/// The options of <see cref="AccountJson"/>, with every stored member required and no set holding an element twice, which
/// no attribute can say.
/// </summary>
internal static class StoredJson
{
    public static JsonSerializerOptions Strict { get; } =
        new(AccountJson.Default.Options) { TypeInfoResolver = AccountJson.Default.WithAddedModifier(ReadStrictly) };

    public static JsonTypeInfo<Account> Account { get; } = (JsonTypeInfo<Account>)Strict.GetTypeInfo(typeof(Account));

    /// <summary>An ignored member has no getter, and one that is only worked out from others is not read in.</summary>
    internal static bool IsStored(JsonPropertyInfo property) =>
        property.Get != null && (property.Set != null || property.AssociatedParameter != null);

    private static void ReadStrictly(JsonTypeInfo info)
    {
        foreach (var property in info.Properties.Where(IsStored))
        {
            property.IsRequired = true;
            if (property.PropertyType.IsGenericType && property.PropertyType.GetGenericTypeDefinition() == typeof(SortedSet<>))
            {
                property.CustomConverter = (JsonConverter)Activator.CreateInstance(
                    typeof(UniqueElements<>).MakeGenericType(property.PropertyType.GetGenericArguments()))!;
            }
        }
    }
}
