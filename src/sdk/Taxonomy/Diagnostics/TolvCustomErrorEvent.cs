/*
 * Names the event "error_custom" and adds no parameters or setters of its own.
 */
namespace Quor.Sdk;

public sealed class TolvCustomErrorEvent() : TolvEvent("error_custom");
