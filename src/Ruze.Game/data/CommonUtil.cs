using System.Reflection;

namespace Ruze.Game.Data;

/// <summary>Judging replies, signing requests, keeping the login, and the server's clock.</summary>
public static partial class CommonUtil
{
    /// <summary>The status word of a reply, or empty. Any word but "success" shows its tip.</summary>
    public static string getStatus(JsonNode? obj)
    {
        string status = obj.Text("status", "");
        if (status is not ("" or ErrorCode.code_success))
            ErrorCode.ShowErrorTips(status);
        return status;
    }

    /// <summary>The test that every reply handler makes first; a refusal shows its tip.</summary>
    public static bool Succeeded([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] this JsonNode? reply) =>
        getStatus(reply) == ErrorCode.code_success;

    /// <summary>The member is there and neither null nor an empty text.</summary>
    public static bool hasKey(JsonNode? json, string key) =>
        json.Find(key) is { } member && !(member is JsonValue value && value.TryGetValue(out string? text) && text.Length == 0);

    public static bool justHasKey(JsonNode? json, string key) => json.Find(key) != null;

    /// <summary>A copy made field by field, all the way down. A field that can't be copied keeps its default.</summary>
    public static T DeepCopyByReflect<T>(T obj)
    {
        if (obj is null or string or ValueType)
            return obj;

        object copy = Activator.CreateInstance(obj.GetType())!;
        foreach (var field in obj.GetType().GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance))
        {
            try
            {
                field.SetValue(copy, DeepCopyByReflect(field.GetValue(obj)));
            }
            catch (Exception error) when (error is MemberAccessException or TargetInvocationException or NotSupportedException)
            {
                // The field's class has no constructor without arguments, or its constructor failed.
            }
        }

        return (T)copy;
    }
}
