using Newtonsoft.Json;

namespace Quor.Car;

/// <summary>Lets the host set and read the rim sizes, and copy one axle's colours to the other.</summary>
public sealed class RimsSettingsMessageHandler : RNMessageHandler
{
    private const string ShowAllWheels = "SHOW_APPLY_ALL_WHEELS_CAMERA";
    private const string ApplyToAll = "APPLY_TO_ALL_WHEELS";

    private static readonly (string Name, string Data)[] Samples =
        [(ShowAllWheels, ""), (ApplyToAll, "{isFront:true}"), ("PART_CAMERA_SELECT", "TaillightRight")];

    private int index = -1;

    public event Action? RimsSizeUpdated;

    public event Action? OnShowAllWheelsCamera;

    /// <summary>With the axle to copy from: "front" or "rear".</summary>
    public event Action<string>? OnApplyToAllWheels;

    public required RimsSettingsState rimsSettingsFront { get; init; }

    public required RimsSettingsState rimsSettingsRear { get; init; }

    public override void OnMessage(MessageHandler message)
    {
        switch (message.name)
        {
            case "SET_RIM_SIZE":
                SetRimSize(message.ParseData<SizeChoice>());
                break;
            case ApplyToAll:
                OnApplyToAllWheels?.Invoke(message.ParseData<AxleChoice>().isFront ? "front" : "rear");
                break;
            case ShowAllWheels:
                OnShowAllWheelsCamera?.Invoke();
                break;
            case "REQUEST_RIM_SIZE":
                SendRimSizeToRN(message.getData<string>() == "front");
                break;
        }
    }

    public void SendRimSizeToRN(bool isFront)
    {
        var state = State(isFront);
        SendMessageToRN("CURRENT_RIM_SIZE", new { size = MathF.Min(state.rimSize, state.maxRimSize), max = state.maxRimSize });
    }

    /// <summary>Each call feeds the next sample, until they run out.</summary>
    public override void MockMessage()
    {
        if (++index < Samples.Length)
        {
            UnityMessageManager.Instance.MockRNMessage(Samples[index].Name, Samples[index].Data);
        }
    }

    private RimsSettingsState State(bool isFront) => isFront ? rimsSettingsFront : rimsSettingsRear;

    private void SetRimSize(SizeChoice choice)
    {
        if (!float.IsFinite(choice.value))
        {
            Log.Error("The rim size is not a finite number");
            return;
        }

        // A negative step would mean "none chosen" to the sizing, and show a large rim.
        State(choice.isFront).rimSize = MathF.Max(choice.value, 0);
        RimsSizeUpdated?.Invoke();
    }

    private sealed record AxleChoice([property: JsonRequired] bool isFront);

    private sealed record SizeChoice([property: JsonRequired] bool isFront, [property: JsonRequired] float value);
}
