using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Quor.StandIns.Server;

/// <summary>Each user's documents. A write must name the change token of the version it replaces, if there is one.</summary>
internal sealed class UserDocuments(DocumentStore store, TimeProvider time)
{
    public const string TokenKey = "changeToken";

    private readonly Lock gate = new();

    public JsonObject? Read(Caller caller, string name)
    {
        lock (gate)
        {
            return store.Read<JsonObject>(Key(caller, name));
        }
    }

    /// <summary>Stamps the document with the date and a new change token, stores it, and returns that token.</summary>
    public string Write(Caller caller, string name, JsonObject document, string changeToken)
    {
        lock (gate)
        {
            if (changeToken != (Read(caller, name)?.Text(TokenKey) ?? ""))
            {
                throw new Refusal(StatusCodes.Status409Conflict, "The change token is stale.");
            }

            var nextToken = Secrets.NewToken();
            document[TokenKey] = nextToken;
            document["lastModified"] = time.GetUtcNow().UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'");
            store.Write(Key(caller, name), document);
            return nextToken;
        }
    }

    private static string Key(Caller caller, string name) => $"users/{caller.UserId}/{name}";
}
