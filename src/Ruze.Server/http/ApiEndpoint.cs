using System.Buffers;
using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.AspNetCore.Http;

namespace Ruze.Server.Http;

/// <summary>Carries one HTTP request to the <see cref="Dispatcher"/> and its reply back.</summary>
internal static class ApiEndpoint
{
    public const int MaxBodyBytes = 256 * 1024;

    private static readonly JsonSerializerOptions Wire = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    /// <summary>A refusal is HTTP 200 as well: the client does not read the body of any other code.</summary>
    public static async Task AnswerAsync(HttpContext context, Dispatcher dispatcher, Admission admission)
    {
        var (request, path) = (context.Request, context.Request.Path.Value ?? "");
        var reply = admission.Admit(request) is not { } reached ? dispatcher.RefuseBefore(path, Status.NotAllowed)
            : !HttpMethods.IsPost(request.Method) ? Reply.Refused(Status.UnknownPath)
            : !Admission.IsJson(request) ? dispatcher.RefuseBefore(path, Status.MalformedRequest)
            : await ReadBodyAsync(request) is not { } body ? Reply.Refused(Status.RequestTooLarge)
            : await dispatcher.AnswerAsync(path, body, reached);

        var bytes = JsonSerializer.SerializeToUtf8Bytes(reply, Wire);
        context.Response.ContentType = "application/json;charset=utf-8";
        context.Response.ContentLength = bytes.Length;
        await context.Response.Body.WriteAsync(bytes);
    }

    /// <summary>The whole body, or null if it is too large.</summary>
    private static async Task<byte[]?> ReadBodyAsync(HttpRequest request)
    {
        if (request.ContentLength > MaxBodyBytes)
            return null;

        var read = await request.BodyReader.ReadAtLeastAsync(MaxBodyBytes + 1);
        var body = read.Buffer.Length > MaxBodyBytes ? null : read.Buffer.ToArray();
        request.BodyReader.AdvanceTo(read.Buffer.End);
        return body;
    }
}
