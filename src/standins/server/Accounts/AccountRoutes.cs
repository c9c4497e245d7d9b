/*
 * Turns JSON bodies and the Authorization header into calls on SignIn and Sessions. A client
 * registers or asks for a resend to have a code mailed, logs in with that code for a session
 * token, and trades the token for access codes until it logs out. The handlers catch nothing: a
 * Refusal thrown by them or by the two services ends the request and is left to the caller to
 * answer.
 */
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Quor.StandIns.Server;

/// <summary>The account service, which the SDK calls. A session's token travels bare in "Authorization".</summary>
internal sealed class AccountRoutes(SignIn signIn, Sessions sessions)
{
    /// <summary>The one backend for which this service issues access codes.</summary>
    private const string BackendClientId = "PNEQ_WZR97_KSWD_EDFHIG";

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/account/register", Register);
        routes.MapPost("/account/resend", Resend);
        routes.MapPost("/account/login", LogIn);
        routes.MapPost("/account/auth-code", IssueAccessCode);
        routes.MapPost("/account/logout", LogOut);
    }

    private async Task Register(HttpContext context)
    {
        var body = await context.ReadObject();
        signIn.Register(body.Text("email"), body.Text("dob"));
        // Empty on success, since the code itself travels only through the outbox.
        await context.Answer(new JsonObject());
    }

    private async Task Resend(HttpContext context)
    {
        var body = await context.ReadObject();
        signIn.Resend(body.Text("email"));
        await context.Answer(new JsonObject());
    }

    private async Task LogIn(HttpContext context)
    {
        var body = await context.ReadObject();
        // Throws on a wrong code, so the session below is opened only for someone who has read the
        // letter.
        var account = signIn.Redeem(body.Text("email"), body.Text("code"));
        await context.Answer(new JsonObject
        {
            ["userId"] = account.UserId,
            ["personaId"] = account.PersonaId,
            ["sessionToken"] = sessions.Open(account.UserId),
        });
    }

    private async Task IssueAccessCode(HttpContext context)
    {
        var body = await context.ReadObject();
        // Checked before anything is issued, so a refused client leaves no grant in the store.
        if (body.Text("serverClientId") != BackendClientId)
        {
            throw Refusal.BadRequest("The server client id is unknown.");
        }

        await context.Answer(new JsonObject
        {
            ["authCode"] = sessions.IssueAccessCode(context.Header("Authorization")),
            ["expiresIn"] = (int)Sessions.AccessCodeLifetime.TotalSeconds,
        });
    }

    private Task LogOut(HttpContext context)
    {
        sessions.Close(context.Header("Authorization"));
        return context.Answer(new JsonObject());
    }
}
