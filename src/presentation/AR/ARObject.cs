namespace Quor.Presentation;

/// <summary>Marks the car placed in AR.</summary>
public sealed class ARObject : Component;
