/*
 * Serves fixed JSON for the app's configuration and texts, and reads drops, bundles and images
 * from the content folder. The drops are filtered by time: a drop still to be released at the
 * moment of the request is listed without its cars. That moment is the clock's, unless a header
 * names another. Both image routes share GetImage, which builds the folder and file name from the
 * route and the query.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Quor.StandIns.Server;

/// <summary>The paths that need no sign-in: the app's configuration, and the generated content.</summary>
internal sealed class CatalogueRoutes(string contentFolder, TimeProvider time)
{
    private const string AppConfiguration = """
        {
          "status": "live",
          "requireAppVersion": { "ios": "1.5.0", "android": "1.5.0" },
          "socialFeed": { "type": "none", "channel": "", "hashTagFilters": [] },
          "appStoreUrls": { "apple": "https://store.example/plov-studio", "gp": "https://store.example/plov-studio" },
          "gameReleaseDate": "2019-11-12T00:00:00.000Z",
          "earlyAccessDate": "2019-11-07T00:00:00.000Z",
          "preOrderUrl": "https://store.example/pre-order",
          "lastModified": "2019-07-30T17:00:00.000Z"
        }
        """;

    private const string EnglishTexts = """
        { "lang": "en", "data": { "appName": "Plov Studio" }, "lastModified": "2019-07-30T17:00:00.000Z" }
        """;

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/app", context => context.Answer(JsonNode.Parse(AppConfiguration)!));

        // English is the only language, and serves for all others.
        routes.MapGet("/app/i18n/{language}", context => context.Answer(JsonNode.Parse(EnglishTexts)!));
        routes.MapGet("/cardrops", GetDrops);
        routes.MapGet("/assets/bundles/{file}", GetBundle);
        routes.MapGet("/assets/cars/{carId}/image", context => GetImage(context, ""));
        routes.MapGet("/assets/cars/{carId}/thumbnail", context => GetImage(context, "_thumb"));
    }

    private async Task GetDrops(HttpContext context)
    {
        // Comes first, so that a custom time that is no date is refused before the file is read.
        var now = RequestTime(context);
        // Parsed afresh for each request, because the loop below alters the document; a shared
        // copy would stay without its cars after the release.
        var document = JsonNode.Parse(await File.ReadAllBytesAsync(Path.Combine(contentFolder, "cardrops.json")))!;
        foreach (var drop in document["cardrops"]!.AsArray().Select(drop => drop!.AsObject()))
        {
            // A drop released at exactly this moment already shows its cars.
            if (ParseDate(drop.Text("releaseDate")) > now)
            {
                // Changes the drop and not the array being walked, so the enumeration stays valid.
                drop.Remove("cars");
            }
        }

        await context.Answer(document);
    }

    private Task GetBundle(HttpContext context) =>
        context.AnswerFile(Path.Combine(contentFolder, "bundles", context.RouteName("file")), "application/octet-stream");

    private Task GetImage(HttpContext context, string kind)
    {
        var query = context.Request.Query;
        // A request without a scale gets the images for 3, whose folder has no suffix.
        var folder = query["scale"].ToString() switch
        {
            "2" => "images@2x",
            "3" or "" => "images",
            _ => throw Refusal.BadRequest("The scale is 2 or 3."),
        };
        var secret = query["secret"] == "true" ? "_secret" : "";
        // Car 12 as a thumbnail with secret=true and scale=2 gives images@2x/12_secret_thumb.jpg.
        var file = $"{context.RouteName("carId")}{secret}{kind}.jpg";
        return context.AnswerFile(Path.Combine(contentFolder, folder, file), "image/jpeg");
    }

    /// <summary>Developers look at the drops as of another date.</summary>
    private DateTimeOffset RequestTime(HttpContext context) => context.Header("x-quor-custom-time") is { Length: > 0 } date
        ? ParseDate(date) ?? throw Refusal.BadRequest("The custom time is not a date.")
        : time.GetUtcNow();

    /// <summary>
    /// A date without an offset is read as UTC, so "2019-11-12" is midnight UTC whatever the
    /// machine's time zone. Text that is no date gives null, which RequestTime turns into a
    /// refusal.
    /// </summary>
    private static DateTimeOffset? ParseDate(string text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var date) ? date : null;
}
