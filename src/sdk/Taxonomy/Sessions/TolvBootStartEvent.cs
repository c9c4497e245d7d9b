/*
 * Builds the boot_start event, with source and status both written as required parameters.
 */
namespace Quor.Sdk;

public sealed class TolvBootStartEvent : TolvEvent
{
    public TolvBootStartEvent(string? source, string? status) : base("boot_start")
    {
        addRequiredParameterAsString("source", source);
        addRequiredParameterAsString("status", status);
    }
}
