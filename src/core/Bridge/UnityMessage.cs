using Newtonsoft.Json.Linq;

namespace Quor.Core;

/// <summary>A message on its way to the host.</summary>
/// <param name="data">Sent as null when absent.</param>
/// <param name="callBack">Makes it a request: called with the data of the host's reply.</param>
public sealed record UnityMessage(string name, JObject? data = null, Action<JToken?>? callBack = null);
