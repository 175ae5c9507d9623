using System.Text.Json;

namespace Ruze.Game.Net.Http;

/// <summary>The one road of every call to the game server: sign the form, post it, and hand the reply to the caller.</summary>
public static class HttpHelper
{
    private const int SpinnerDelayMilliseconds = 1500;

    /// <summary>
    /// Returns at once. Unless <paramref name="component"/> is already gone, the callback runs exactly once, in a later frame:
    /// with the reply, with a status that names a transport error, or with null when no usable reply came.
    /// </summary>
    /// <param name="form">Gets the signature fields added, so it serves one request only.</param>
    /// <param name="isLoading">Holds the busy indicator, which blocks the pointer, until the callback has run.</param>
    public static void RequestBody(
        Component? component, string url, JsonObject? form, Action<JsonNode?>? callback, bool isLoading = true)
    {
        if (!component.IsAlive() || url.Length == 0)
            return;

        if (form?.ContainsKey("userId") != true)
            form = CommonUtil.initParams(url, form);

        // The panel manager hosts the routine, since the caller may well be hidden before the reply is in.
        UIManager.instance.StartRoutine(Request(url, form, callback, isLoading));
    }

    private static IEnumerator<Wait> Request(string path, JsonObject form, Action<JsonNode?>? callback, bool isLoading)
    {
        var manager = UIManager.instance;
        if (isLoading)
            manager.ShowLoading(AtOnce: false, SpinnerDelayMilliseconds);

        try
        {
            if (Constant.base_url.Length == 0 && !GameApp.Options.ServerUrl.IsCompleted)
                yield return Wait.For(GameApp.Options.ServerUrl);

            string address = Constant.base_url + path;
            Debuger.Log($"{address} {Secrets.Masked(form, "code", "phone")}");
            var exchange = GameApp.Options.Platform.Http.PostAsync(address, form.ToJsonString());
            yield return Wait.For(exchange);

            Deliver(Interpret(exchange.Result, address), callback);
        }
        finally
        {
            if (isLoading)
                manager.StopLoading(AtOnce: false);
        }
    }

    private static void Deliver(JsonObject? reply, Action<JsonNode?>? callback)
    {
        try
        {
            callback?.Invoke(reply);
        }
        catch (FormatException)
        {
            // The caller missed something in the reply; without a word the button would just seem dead.
            ErrorCode.ShowErrorTips(HttpResult.ServerFailed);
            throw;
        }
    }

    private static JsonObject? Interpret(HttpResult result, string address)
    {
        if (result.Error != null)
        {
            Debuger.Log($"Response Error: {Describe(result, null, address)}");
            return new JsonObject { ["status"] = result.Error };
        }

        var reply = Parse(result.Text);
        if (reply is null)
            Debuger.Log($"No usable reply in {result.Text.Length} characters: {Describe(result, null, address)}");
        else if (reply.Text("errcode") != "0")
            NoteRefusal(CommonUtil.getStatus(reply), Describe(result, reply, address));
        return reply;
    }

    private static JsonObject? Parse(string text)
    {
        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(text, documentOptions: strict) is JsonObject reply && reply["errcode"] != null ? reply : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void NoteRefusal(string status, string details)
    {
        string? loginFailure = status switch
        {
            ErrorCode.code_tokenexpire or ErrorCode.code_tokenisnull => "code_tokenexpire or code_tokenisnull",
            ErrorCode.code_signisinvalid => "code_signisinvalid",
            ErrorCode.code_timestampisinvalid => "timestampisinvalid",
            _ => null,
        };

        Debuger.Log($"{loginFailure ?? "noStatus"}: {details}");
        if (loginFailure is null || Global_Data.Instance.InvokeStop)
            return;

        Global_Data.Instance.InvokeStop = true;
        Logout.ToLoginScreen();
    }

    /// <summary>Text that didn't parse is left out: it can't be masked, and may be the first half of a login reply.</summary>
    private static string Describe(HttpResult result, JsonObject? reply, string address) =>
        $"{result.Error}\n{Secrets.Masked(reply)}\nresponseCode:{result.Code}\n{address}";
}
