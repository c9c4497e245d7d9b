namespace Quor.Core;

/// <summary>What is kept of the user: the date of birth, and whether the push prompt was shown and accepted.</summary>
public sealed record PersistentAppData(string? user_dob, bool user_shown_push, bool user_accepted_push);
