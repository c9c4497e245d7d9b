using System.Collections;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quor.StandIns.Host;

/// <summary>Performs the uploads that the view hands over: sends a car's record to the backend, and reports back.</summary>
public sealed class CustomizationUploader : Component
{
    private const int TimeoutSeconds = 30;

    /// <summary>The status reported for an upload that never got a usable answer.</summary>
    private const int NoStatus = 0;

    /// <summary>The backend in use, as the view last reported it.</summary>
    private string? apiUrl;

    /// <summary>Sends the view a message: its name, and its data.</summary>
    public required Action<string, string> SendToView { get; init; }

    public void OnViewMessage(string name, JToken? data)
    {
        if (name == "SETTINGS_UPDATED")
        {
            apiUrl = (string?)data?["apiUrl"];
        }
        else if (name == "UPLOAD_CUSTOMIZATION_RN" && data != null)
        {
            StartTask(Upload(Json.FromToken<UploadOrder>(data)));
        }
    }

    private IEnumerator Upload(UploadOrder order)
    {
        var files = Engine.Files;
        var record = Engine.Work.Run(() => files.ReadText(files.DataPath($"customizations/{order.CarId}/slot0.json")));
        yield return record;
        if (!record.IsCompletedSuccessfully)
        {
            Report(order, HttpAnswer.None);
            yield break;
        }

        using var exchange = new HttpExchange(Engine, CreateCall(order, record.Result));
        yield return exchange.Finish();
        Report(order, exchange.Answer);
    }

    private HttpCall CreateCall(UploadOrder order, string record)
    {
        var call = new HttpCall(HttpMethod.Put, $"{apiUrl}/user/customizations/{Uri.EscapeDataString(order.CarId)}")
        {
            Headers = [("Authorization", order.AccessCode), ("Content-Type", "application/json")],
            Body = record,
            TimeoutSeconds = TimeoutSeconds,
        };
        if (!string.IsNullOrEmpty(order.ChangeToken))
        {
            call.Headers.Add(("x-quor-change-token", order.ChangeToken));
        }

        return call;
    }

    private void Report(UploadOrder order, HttpAnswer answer)
    {
        if (!answer.IsError && ReadToken(answer) is { } token)
        {
            SendToView("CHANGE_TOKEN_UPDATED", Json.Compact(new { order.CarId, ChangeToken = token }));
        }
        else
        {
            SendToView("UPLOAD_ERROR", Json.Compact(new { order.CarId, StatusCode = answer.IsError ? answer.Status : NoStatus }));
        }
    }

    private static string? ReadToken(HttpAnswer answer)
    {
        try
        {
            return Json.Parse<UploadReceipt>(answer.ReadText()).ChangeToken;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record UploadOrder(string CarId, string? ChangeToken, string AccessCode);

    private sealed record UploadReceipt(string? ChangeToken);
}
