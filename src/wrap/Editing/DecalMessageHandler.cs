/*
 * Translates between the host's named messages and the wrap editor. OnMessage raises an event for
 * most names, sets the camera flag for two, and answers a request for paint settings itself; a
 * name or context that matches no case is ignored. The Send methods carry the tint, the layer
 * stack and the button states the other way.
 */
using System.Collections;

namespace Quor.Wrap;

/// <summary>The wrap editor's messages from and to the host.</summary>
public sealed class DecalMessageHandler : RNMessageHandler
{
    public event Action<string>? OnSetDecalFromList;

    public event Action<string>? OnDecalMenuItemTapped;

    public event Action? OnDecalEditConfirm;

    public event Action? OnDecalEditCancel;

    public event Action<int>? OnDecalLayerSelect;

    public event Action<string>? OnDecalOrderChange;

    public event Action<string>? OnDecalTintChange;

    public required DecalGroupStackState stackState { get; init; }

    public required DecalTintState tintState { get; init; }

    public required CameraState cameraState { get; init; }

    public required GameEventString OnCurrentSettingsRequestResult { get; init; }

    public override void OnMessage(MessageHandler message)
    {
        switch (message.name)
        {
            case "SELECT_DECAL_FROM_LIST":
                OnSetDecalFromList?.Invoke(message.getData<string>());
                break;
            case "DECAL_EDIT_MENU_TAPPED":
                OnDecalMenuItemTapped?.Invoke(message.getData<string>());
                break;
            case "DECAL_EDIT_CONFIRM":
                OnDecalEditConfirm?.Invoke();
                break;
            case "DECAL_EDIT_CANCEL":
                OnDecalEditCancel?.Invoke();
                break;
            case "DECAL_SELECT_LAYER":
                // The index arrives as text, and text that is not a whole number throws here.
                // Without a subscriber it is not even parsed.
                OnDecalLayerSelect?.Invoke(int.Parse(message.getData<string>()));
                break;
            case "DECAL_REORDER_LAYER":
                OnDecalOrderChange?.Invoke(message.getData<string>());
                break;
            // The context inside the JSON tells decal colours from others. Subscribers get the
            // unparsed text and must parse it themselves.
            case "SET_COLOR" when message.ParseData<GenericColorData>().context == GenericColorData.DecalContext:
                OnDecalTintChange?.Invoke(message.getData<string>());
                break;
            // Here the payload is the bare context, not JSON as in SET_COLOR.
            case "REQUEST_PAINT_SETTINGS" when message.getData<string>() == GenericColorData.DecalContext:
                SendTintDataToRN();
                break;
            case "SET_WRAP_CAM_LAYERS":
                // With the flag off, WrapEditor lets fingers move the decal, provided its own
                // camera is active and the mode is not VIEW.
                cameraState.EnableCameraInWrapEditor = false;
                break;
            case "SET_WRAP_CAM_FREE":
                cameraState.EnableCameraInWrapEditor = true;
                break;
        }
    }

    public override void MockMessage() => OnMessage(MessageHandler.CreateMockMessage("REQUEST_PAINT_SETTINGS", GenericColorData.DecalContext));

    public void SendTintDataToRN()
    {
        // Serialized once, so the host and the panels get the same text even if the tint changes
        // before the frame ends.
        var tint = Json.Compact(tintState.current);
        SendMessageToRN("PAINT_SETTINGS", new { message = tint });
        StartTask(TellPanels());

        IEnumerator TellPanels()
        {
            // The panels hear of the tint only at the end of the frame, after the message to the
            // host has been sent.
            yield return Wait.EndOfFrame;
            OnCurrentSettingsRequestResult.Raise(tint);
        }
    }

    public void SendDecalStackToRN() => SendMessageToRN("DECAL_STACK_UPDATE", stackState);

    public void SendWrapButtonsStatusToRN(string statusList) => SendMessageToRN("DECAL_BUTTONS_STATUS", new { list = statusList });
}
