namespace Quor.StandIns.Sdk;

/// <summary>A persona of the identity service. The one without an id stands for nobody.</summary>
internal sealed record Persona(string? Id = null, string? UserId = null, string? DisplayName = null)
{
    /// <param name="text">Makes the C texts, all but that of the properties, which is always the receiver's to free.</param>
    public CPersona ToC(Func<string?, nint> text) => new()
    {
        PersonaId = text(Id),
        PidId = text(UserId),
        Name = text(DisplayName),
        DisplayName = text(DisplayName),
        IsVisible = Id is null ? 0 : 1,
        Status = text(Id is null ? null : "ACTIVE"),
        Properties = Heap.Text(Id is null ? "" : "{}"),
    };
}

internal readonly record struct CPersona(
    nint PersonaId, nint PidId, nint Name, nint DisplayName, nint NickName, nint NamespaceName, int IsVisible, nint Status,
    nint StatusReasonCode, nint PrivacyLevel, nint DateCreated, nint LastAuthenticated, nint Properties);

internal readonly record struct CStatus(int Status, byte HasPersonaConflict, byte HasPersonaIdChanged, nint Error);
