/*
 * Serves each signed-in user's stored documents as JSON over HTTP. Map wraps each handler in
 * Authenticated, which turns the Authorization header into a Caller, and UserDocuments builds its
 * keys from that caller. Reads answer the stored document or a default, while writes go through
 * Write, which hands over the client's change token and answers with the next one. A Refusal
 * thrown along the way carries the status for the client.
 */
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Quor.StandIns.Server;

/// <summary>The paths that need an access code. The code alone decides whose data is served.</summary>
internal sealed class UserRoutes(UserDocuments documents, Sessions sessions)
{
    private const string CustomizationPath = "/user/customizations/{carId}";

    // What a user who has stored nothing yet is told. A 404 would look like a server fault to the app.
    private const string NoProgress = """{"currentScore":0,"numberOfAchievements":0,"unlockedCars":[],"changeToken":""}""";
    /// <summary>
    /// The empty token is what UserDocuments expects for a document that does not exist, so a
    /// client can send it straight back with its first PUT.
    /// </summary>
    private const string NoSettings = """{"locale":"en","favouriteCars":[],"changeToken":""}""";
    private const string NoAwards = """{"items":[]}""";

    private delegate Task UserHandler(HttpContext context, Caller caller);

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/auth", Authenticated(GetRegistration));
        routes.MapGet(CustomizationPath, Authenticated(GetCustomization));
        routes.MapPut(CustomizationPath, Authenticated(PutCustomization));
        routes.MapDelete(CustomizationPath, Authenticated(DeleteCustomization));
        routes.MapGet("/user/progress", Authenticated(Get("progress", NoProgress)));
        routes.MapPut("/user/progress", Authenticated(Put("progress")));
        routes.MapGet("/user/settings", Authenticated(Get("settings", NoSettings)));
        routes.MapPut("/user/settings", Authenticated(Put("settings")));
        routes.MapGet("/user/gallery", Authenticated(Get("gallery", NoAwards)));
    }

    /// <summary>
    /// The caller is resolved before the handler starts, so no body is read and no document touched
    /// until then.
    /// </summary>
    private RequestDelegate Authenticated(UserHandler handler) =>
        context => handler(context, sessions.Authenticate(context.Header("Authorization")));

    private UserHandler Get(string name, string whenAbsent) =>
        (context, caller) => context.Answer(documents.Read(caller, name) ?? JsonNode.Parse(whenAbsent)!);

    private UserHandler Put(string name) =>
        async (context, caller) => await Write(context, caller, name, await context.ReadObject());

    /// <summary>
    /// The cast drops the fraction, so 59.9 seconds left are told as 59.
    /// </summary>
    private static Task GetRegistration(HttpContext context, Caller caller) => context.Answer(new JsonObject
    {
        ["type"] = "email",
        ["registrationComplete"] = true,
        ["expiresIn"] = (int)caller.Remaining.TotalSeconds,
    });

    /// <summary>
    /// A deleted customization is still found and answered with isActive false; 404 means that
    /// nothing readable is stored.
    /// </summary>
    private Task GetCustomization(HttpContext context, Caller caller) =>
        context.Answer(documents.Read(caller, CustomizationName(context)) ?? throw Refusal.NotFound());

    private async Task PutCustomization(HttpContext context, Caller caller)
    {
        var record = await context.ReadObject();
        // Overrides whatever the body says, so a PUT also revives a deleted customization.
        record["isActive"] = true;
        await Write(context, caller, CustomizationName(context), record);
    }

    /// <summary>Leaves an empty, inactive copy behind, whose change token a later write must name.</summary>
    private Task DeleteCustomization(HttpContext context, Caller caller)
    {
        var name = CustomizationName(context);

        // Resetting a car that was never backed up is no fault.
        return documents.Read(caller, name) is null
            ? context.Answer(new JsonObject())
            : Write(context, caller, name, new JsonObject { ["isActive"] = false });
    }

    /// <summary>
    /// A missing header reads as empty text, which matches only a document without a token. A first
    /// PUT without the header is therefore stored, and a second one like it gets 409.
    /// </summary>
    private Task Write(HttpContext context, Caller caller, string name, JsonObject document)
    {
        var token = documents.Write(caller, name, document, context.Header("x-quor-change-token"));
        return context.Answer(new JsonObject { [UserDocuments.TokenKey] = token });
    }

    /// <summary>
    /// RouteName refuses slashes and leading dots, so the id stays a single file name below the
    /// user's folder.
    /// </summary>
    private static string CustomizationName(HttpContext context) => $"customizations/{context.RouteName("carId")}";
}
