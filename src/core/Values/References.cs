namespace Quor.Core;

/// <summary>A number that the scene gives either as a constant or as a shared variable.</summary>
public abstract class NumberReference<T>(T constant)
    where T : INumber<T>
{
    public bool UseConstant { get; set; } = true;

    public T ConstantValue { get; set; } = constant;

    public NumberVariable<T>? Variable { get; set; }

    public T Value => UseConstant ? ConstantValue : Variable!.Value;

    public static implicit operator T(NumberReference<T> reference) => reference.Value;
}

public sealed class FloatReference(float constant = 0) : NumberReference<float>(constant);

public sealed class IntReference(int constant = 0) : NumberReference<int>(constant);
