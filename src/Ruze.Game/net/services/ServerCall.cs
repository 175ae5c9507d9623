namespace Ruze.Service;

/// <summary>Any method of the service classes.</summary>
public delegate void ServerCall(Component caller, JsonObject? form, Action<JsonNode?> callback);
