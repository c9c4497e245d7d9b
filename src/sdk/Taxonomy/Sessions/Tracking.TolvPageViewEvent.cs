namespace Quor.Sdk;

/// <summary>Keeps the taxonomy's page view apart from the app's own, which has the same name.</summary>
public static class Tracking
{
    public sealed class TolvPageViewEvent : TolvEvent
    {
        public TolvPageViewEvent(string? type, string? pageId) : base("page_view")
        {
            addRequiredParameterAsString("type", type);
            addRequiredParameterAsString("pgid", pageId);
        }

        public void setTimeSpent(uint value) => addParameterAsUInt("pgdur", value);
        public void setNavigatedFrom(string? value) => addParameterAsString("fromid", value);
        public void setLoadDuration(uint value) => addParameterAsUInt("ldur", value);
    }
}
