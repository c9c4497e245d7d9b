namespace Quor.Platform;

/// <summary>What the virtual cameras of one engine share.</summary>
public sealed class VirtualCameraSystem
{
    private readonly List<AxisInput> inputs = [];

    /// <summary>Of several installed sources, the last one counts.</summary>
    public AxisInput? Input => inputs.Count > 0 ? inputs[^1] : null;

    internal List<VirtualCamera> Running { get; } = [];

    public void Install(AxisInput input) => inputs.Add(input);

    public void Uninstall(AxisInput input) => inputs.Remove(input);
}
