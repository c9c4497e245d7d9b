/*
 * Builds the update dialog's widgets, hands them to a dialog component and binds that component to
 * the events that drive it. The car's detail opens it; the download events then report start,
 * progress, and success or failure.
 */
using Quor.DevTools;
using Quor.StandIns.Host;

namespace Quor.Scenes;

/// <summary>The dialog that updates a downloaded car to the server's version, opened from the car's detail.</summary>
public static class UpdateDialogSetup
{
    public static DebugUpdateCarUI Create(PanelShell shell, MainScene main, CarsPanelSetup cars, BuiltInHost host)
    {
        var (scrim, card) = shell.AddDialog(width: 360);
        card.Label("A newer version of this car is out", Theme.Heading).Wraps = true;
        card.Paragraph("Update it to get the latest model. Your design stays.");
        var progress = card.Label("", Theme.Strong);
        var buttons = card.Row();
        var cancel = buttons.Button("Not now").Grow();
        var ok = buttons.Button("Update", null, Icons.Download).Primary().Grow();
        // Added to the scrim's parent, because the scrim is the content the component is given and
        // should not also be its owner. The notices are looked up when a text is shown, and
        // without them the text is dropped.
        var dialog = scrim.Owner.Parent!.Add(new DebugUpdateCarUI
        {
            Content = scrim.Owner,
            OkBtn = ok.Owner,
            CancelBtn = cancel.Owner,
            LoadProgress = progress,
            Notify = text => host.Notices?.Show(text),
        });
        // Attached here because the component takes the two buttons' objects and so can only be
        // created after them.
        ok.Clicked += dialog.PressOk;
        cancel.Clicked += dialog.PressCancel;

        var downloads = main.Backend.Downloads;
        cars.Detail.OpenUpdateDialogEvent.Bind(dialog.ShowUpdateScreen);
        downloads.Messages.UpdateCarStartEvent.Bind(dialog.UpdateStart);
        downloads.Manager.CarUpdateProgressEvent.Bind(dialog.SetUpdateStatus);
        downloads.Manager.CarUpdateFinishedEvent.Bind(dialog.UpdateFinished);
        downloads.Manager.CarUpdateErrorEvent.Bind(dialog.UpdateFailed);
        return dialog;
    }
}
