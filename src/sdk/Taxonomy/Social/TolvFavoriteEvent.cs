/*
 * Builds the favorite event about one or two things: the constructor requires type1, while setters
 * can add its id and name, and the same three fields for type2.
 */
namespace Quor.Sdk;

public sealed class TolvFavoriteEvent : TolvEvent
{
    public TolvFavoriteEvent(string? type1) : base("favorite")
    {
        addRequiredParameterAsString("type1", type1);
    }

    public void setType1Id(string? value) => addParameterAsString("type1_id", value);
    public void setType1Name(string? value) => addParameterAsString("type1_name", value);
    public void setType2(string? value) => addParameterAsString("type2", value);
    public void setType2Id(string? value) => addParameterAsString("type2_id", value);
    public void setType2Name(string? value) => addParameterAsString("type2_name", value);
}
