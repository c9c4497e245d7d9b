using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Quor.StandIns.Server;

/// <summary>
/// Reading requests and writing answers. Routes are plain request delegates on top of these,
/// because compiling parameter binders would add a noticeable part to the app's start.
/// </summary>
internal static class HttpExchange
{
    // Bodies are never embedded in HTML, and escaping every "+" would bloat the Base64 inside customizations.
    private static readonly JsonSerializerOptions Output = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    private static readonly JsonDocumentOptions Input = new() { AllowDuplicateProperties = false };

    public static string Header(this HttpContext context, string name) => context.Request.Headers[name].ToString();

    /// <summary>A route value that is safe to use as a file name.</summary>
    public static string RouteName(this HttpContext context, string name)
    {
        var value = (string)context.Request.RouteValues[name]!;
        var isPlain = value.Length <= 128 && !value.StartsWith('.') && value.All(IsNameCharacter);
        return isPlain ? value : throw Refusal.BadRequest($"The {name} is not a plain name.");
    }

    public static async Task<JsonObject> ReadObject(this HttpContext context)
    {
        try
        {
            var body = await JsonNode.ParseAsync(context.Request.Body, null, Input, context.RequestAborted);
            return body as JsonObject ?? throw Refusal.BadRequest("The body is not a JSON object.");
        }
        catch (JsonException)
        {
            throw Refusal.BadRequest("The body is not JSON.");
        }
    }

    /// <summary>The member's text; empty when it is absent or something else.</summary>
    public static string Text(this JsonObject json, string key) =>
        json[key] is JsonValue value && value.TryGetValue(out string? text) ? text : "";

    public static Task Answer(this HttpContext context, JsonNode body, int status = StatusCodes.Status200OK)
    {
        context.Response.StatusCode = status;
        context.Response.ContentType = "application/json; charset=utf-8";
        return context.Response.WriteAsync(body.ToJsonString(Output), context.RequestAborted);
    }

    public static async Task AnswerFile(this HttpContext context, string path, string contentType)
    {
        if (!File.Exists(path))
        {
            throw Refusal.NotFound();
        }

        await using var file = File.OpenRead(path);
        context.Response.ContentType = contentType;
        context.Response.ContentLength = file.Length;
        await file.CopyToAsync(context.Response.Body, context.RequestAborted);
    }

    private static bool IsNameCharacter(char character) => char.IsAsciiLetterOrDigit(character) || character is '-' or '_' or '.';
}
