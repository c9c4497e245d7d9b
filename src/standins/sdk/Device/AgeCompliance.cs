namespace Quor.StandIns.Sdk;

/// <summary>One minimum age serves everywhere: the setting "MinimumAge".</summary>
[Exports("AgeCompliance", Modules.Base)]
internal sealed class AgeCompliance(SdkStandIn sdk)
{
    private const double NoBirthdate = int.MinValue;
    private const int BirthdateMissing = 1;
    private const int NotCompliant = 2;
    private const int Compliant = 3;

    public double Birthdate { get; set; } = NoBirthdate;

    public int ComplianceStatus =>
        Birthdate == NoBirthdate ? BirthdateMissing : IsOldEnough(Birthdate) ? Compliant : NotCompliant;

    internal int MinimumAge => int.TryParse(sdk.Setting("MinimumAge"), out var age) ? age : 13;

    public nint checkAgeCompliance(Callback done) => checkAgeComplianceWithBirthdate(Birthdate, done);

    public nint checkAgeComplianceWithBirthdate(double birthdate, Callback done)
    {
        var error = birthdate == NoBirthdate ? new SdkError(ErrorCode.InvalidArgument, "No birthdate is known") : null;
        done.Finish(error is null && IsOldEnough(birthdate), error);
        return done.Id;
    }

    public nint requestRequirements(Callback done)
    {
        done.Finish(new JsonObject { ["minimumAge"] = MinimumAge }.ToJsonString(), null);
        return done.Id;
    }

    private bool IsOldEnough(double birthdate) =>
        birthdate <= sdk.Options.Time.GetUtcNow().AddYears(-MinimumAge).ToUnixTimeSeconds();
}
