namespace Quor.StandIns.Sdk;

/// <summary>A caller's handler and the id to call it with. Calls are made in order, on the SDK's own thread.</summary>
internal sealed unsafe class Callback(SdkStandIn sdk, nint function, nint id)
{
    public nint Id => id;

    /// <summary>Calls the handler with the values, then the id. Null is an absent text or object, or no error.</summary>
    public void Call(params ReadOnlySpan<object?> values)
    {
        var loan = new TextLoan();
        var arguments = new object[values.Length];
        for (var i = 0; i < values.Length; i++)
        {
            arguments[i] = ToC(values[i], loan);
        }

        sdk.Later(() =>
        {
            Jump(arguments);
            loan.TakeBack();
        });
    }

    /// <summary>The last call of this registration.</summary>
    public void Finish(params ReadOnlySpan<object?> values)
    {
        Call(values);
        Close();
    }

    /// <summary>Ends the registration. Calls already made still arrive.</summary>
    public void Close() => sdk.Get<Hooks>().Dispose(id);

    /// <summary>Ends the registration, and has the calls that have not arrived yet dropped.</summary>
    public void Revoke()
    {
        sdk.Get<Hooks>().Invalidate(id);
        Close();
    }

    private object ToC(object? value, TextLoan loan) => value switch
    {
        string text => loan.Lend(text),
        string[] texts => loan.LendAll(texts),
        Persona persona => persona.ToC(loan.Lend),
        Persona[] personas => new CBlock(personas.Length, Personas(personas, loan)),
        Dictionary<string, Persona> map => new CMap(map.Count, loan.LendAll(map.Keys), Personas(map.Values, loan)),
        _ => Wire.Write(sdk, value) ?? (nint)0,
    };

    private static nint Personas(IEnumerable<Persona> personas, TextLoan loan) =>
        Heap.Block([.. personas.Select(persona => persona.ToC(loan.Lend))]);

    // Every shape of handler that the SDK has.
    private void Jump(object[] arguments)
    {
        switch (arguments)
        {
            case []:
                ((delegate* unmanaged<nint, void>)function)(id);
                break;
            case [nint a]:
                ((delegate* unmanaged<nint, nint, void>)function)(a, id);
                break;
            case [nint a, nint b]:
                ((delegate* unmanaged<nint, nint, nint, void>)function)(a, b, id);
                break;
            case [nint a, nint b, nint c]:
                ((delegate* unmanaged<nint, nint, nint, nint, void>)function)(a, b, c, id);
                break;
            case [nint a, nint b, nint c, nint d]:
                ((delegate* unmanaged<nint, nint, nint, nint, nint, void>)function)(a, b, c, d, id);
                break;
            case [nint a, nint b, nint c, nint d, nint e]:
                ((delegate* unmanaged<nint, nint, nint, nint, nint, nint, void>)function)(a, b, c, d, e, id);
                break;
            case [byte flag, nint error]:
                ((delegate* unmanaged<byte, nint, nint, void>)function)(flag, error, id);
                break;
            case [int number, nint text]:
                ((delegate* unmanaged<int, nint, nint, void>)function)(number, text, id);
                break;
            case [int level, nint title, nint text]:
                ((delegate* unmanaged<int, nint, nint, nint, void>)function)(level, title, text, id);
                break;
            case [CStatus status]:
                ((delegate* unmanaged<CStatus, nint, void>)function)(status, id);
                break;
            case [CPersona persona, nint error]:
                ((delegate* unmanaged<CPersona, nint, nint, void>)function)(persona, error, id);
                break;
            case [CBlock personas, nint error]:
                ((delegate* unmanaged<CBlock, nint, nint, void>)function)(personas, error, id);
                break;
            case [CMap personas, nint error]:
                ((delegate* unmanaged<CMap, nint, nint, void>)function)(personas, error, id);
                break;
            default:
                throw new NotSupportedException("No handler takes these arguments");
        }
    }

    /// <summary>The texts of one call, which stay the SDK's. The blocks that list them become the handler's.</summary>
    private sealed class TextLoan
    {
        private readonly List<nint> texts = [];

        public nint Lend(string? text)
        {
            texts.Add(Heap.Text(text));
            return texts[^1];
        }

        public nint LendAll(IEnumerable<string> all) => Heap.Block([.. all.Select(Lend), 0]);

        public void TakeBack() => texts.ForEach(Heap.Free);
    }
}
