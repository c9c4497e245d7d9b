/*
 * Builds the survey event from a required type, survey id and status. The setters add the wave,
 * language, timing and answers, and the nested classes offer unchecked ready texts.
 */
namespace Quor.Sdk;

public sealed class TolvSurveyEvent : TolvEvent
{
    public TolvSurveyEvent(string? type, string? surveyId, string? status) : base("survey")
    {
        addRequiredParameterAsString("type", type);
        addRequiredParameterAsString("survey_id", surveyId);
        addRequiredParameterAsString("status", status);
    }

    public void setWaveNumber(long value) => addParameterAsLong("wave_no", value);
    public void setLanguage(string? value) => addParameterAsString("lang", value);
    /// <summary>
    /// A text, not a bool, because CompleteFlag has three states: partial, complete and empty.
    /// </summary>
    public void setCompleteFlag(string? value) => addParameterAsString("complete_flag", value);
    public void setCompletionTime(uint value) => addParameterAsUInt("qtime", value);
    /// <summary>
    /// The key is in capitals, unlike the others here, and has to match exactly wherever it is
    /// read.
    /// </summary>
    public void setJsonData(JToken? value) => addParameterAsJsonNode("JSON", value);

    public static class Status
    {
        public const string SENT = "sent";
        public const string RECEIVED = "received";
        public const string ERROR_STATUS = "error";
        public const string SUBMITTED = "submitted";
    }

    public static class CompleteFlag
    {
        public const string PARTIAL = "partial";
        public const string COMPLETE = "complete";
        public const string EMPTY = "empty";
    }
}
