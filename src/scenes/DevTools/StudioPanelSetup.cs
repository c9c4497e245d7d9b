/*
 * Builds the studio's controls on a page that already carries a widget: mode tabs, one column for
 * each mode, and the gallery beneath. Clicks go out as component calls, events or debug messages,
 * and the controls are then updated from the state of the studio and router. The frame component
 * holds the columns' objects and is bound to the mode events. The nested gallery panel rebuilds
 * its tiles when the saved list changes and keeps track of which asset its viewer shows.
 */
using Quor.DevTools;
using Quor.Presentation;

namespace Quor.Scenes;

/// <summary>The studio's panel: photo, video or AR with the one action of each, the fixed angles and camera paths, and the gallery.</summary>
public sealed class StudioPanelSetup
{
    /// <summary>
    /// The position of a row is the entry number passed to the mode dropdown and compared with the
    /// entry it reports, so the order must agree with that component's entries.
    /// </summary>
    private static readonly (StudioMode Mode, string Word, Icon Icon)[] Modes =
    [
        (StudioMode.SNAPSHOT, "Photo", Icons.Camera),
        (StudioMode.VIDEO, "Video", Icons.Video),
        (StudioMode.AR, "AR", Icons.Cube),
    ];

    public StudioPanelSetup(SceneObject page, MainScene main, MockNavigator navigator)
    {
        var column = page.Get<Widget>()!;
        var (router, studio) = (main.Core.Router, main.Studio);
        var hasCar = () => HasCar(main);
        // Written only by the dropdown component's callback, never by a tab's click. A tab
        // therefore lights up when the component reports the mode, not when it is merely asked
        // for.
        var shownMode = 0;
        var modes = page.Add(new DebugStudioModeDropDown { navigator = page.Add(new MockNavigator()), ShowEntry = entry => shownMode = entry });
        var tabs = column.Tabs();
        foreach (var (index, (_, word, icon)) in Modes.Index())
        {
            tabs.Tab(word, () => modes.OnValueChanged(index), () => shownMode == index, icon);
        }

        var photo = column.Column();
        photo.Paragraph("Drag to frame the car, or choose one of the fixed angles.");
        // Follows the same scheme as the mode tabs: 0 is free framing and 1 the fixed angles, and
        // only the component's callback changes it.
        var shownAngleMode = 0;
        var snapshotModes = page.Add(new DebugSnapshotModeDropDown
        {
            OnSnapshotModeChanged = studio.SnapshotModeChange,
            ShowEntry = entry => shownAngleMode = entry,
        });
        var angleTabs = photo.Tabs();
        angleTabs.Tab("Free", () => snapshotModes.OnValueChanged(0), () => shownAngleMode == 0);
        angleTabs.Tab("Fixed angles", () => snapshotModes.OnValueChanged(1), () => shownAngleMode == 1);
        var angles = photo.Row();
        angles.IconButton(Icons.Left, "Previous angle", () => DebugMenu.Inject("PREV_SNAPSHOT_ANGLE"));
        var named = main.Presentation.Cameras.StudioCameras.list;
        // Angles count from zero. An index outside the named cameras falls back to a number, so
        // index 4 with four cameras reads "Angle 5"; a camera without a label gives an empty text.
        angles.Label("", Theme.Strong).Centered().Grow().Showing(() => studio.CurrentSnapshotAngle.Value,
            angle => angle >= 0 && angle < named.Count ? named[angle].Label ?? "" : $"Angle {angle + 1}");
        angles.IconButton(Icons.Right, "Next angle", () => DebugMenu.Inject("NEXT_SNAPSHOT_ANGLE"));
        photo.Button("Take a photo", () => DebugMenu.Inject("TAKE_SNAPSHOT"), Icons.Camera).Primary().EnabledWhen(hasCar);

        var video = column.Column().Hidden();
        video.Paragraph("The camera follows a path around the car while it records.");
        // The entries are copied from the studio's clips once, and a choice sends its index, as
        // {"index":2} for the third. The order of the clips therefore has to stay as it was when
        // the panel was built.
        var paths = video.Dropdown("Camera path", [.. studio.Clips.Select(clip => clip.Name)],
            index => DebugMenu.Inject("CHANGE_CUT_SCENE", Json.Compact(new { index })));
        paths.Watch(() => studio.CurrentCutScene.Value, paths.Show);
        // Stays enabled during a recording even if the car goes away, since the same button is the
        // only control here that stops it.
        var record = video.Button("Record", null, Icons.Record).EnabledWhen(() => hasCar() || studio.Recorder.IsRecording.Value);
        var recordWords = record.Owner.FindBelow<Label>()!;
        var button = record.Owner.Add(new DebugRecordButton
        {
            image = record.Owner.FindBelow<IconView>()!,
            OnStartRecording = studio.StartRecording,
            OnStopRecording = studio.StopRecording,
            IsRecording = studio.Recorder.IsRecording,
        });
        // Attached last because the component needs the button's own icon, so the button has to
        // exist first.
        record.Clicked += button.ToggleRecording;
        // The look follows the recorder's state and not the click, so a recording that ends by
        // itself also brings back "Record".
        record.Watch(() => studio.Recorder.IsRecording.Value, recording =>
        {
            (recording ? (Action)button.SetToRecordingState : button.SetToNotRecordingState)();
            recordWords.Text = recording ? "Stop recording" : "Record";
        });

        var ar = column.Column().Hidden();
        studio.AR.FrameHints(PanelShell.AroundView);
        ar.Paragraph("Walk the room with W, A, S and D, and click the floor to place the car.");
        ar.Button("Take a photo", () => DebugMenu.Inject("TAKE_SNAPSHOT"), Icons.Camera).Primary().EnabledWhen(hasCar);

        // The photo column serves as both the snapshot part and its default part, while the row of
        // angles is passed separately so that it can be switched without hiding the photo button.
        var frame = page.Add(new DebugUIStudio
        {
            VideoUI = [video.Owner],
            SnapshotUI = [photo.Owner],
            SnapshotDefaultUI = [photo.Owner],
            ARUI = [ar.Owner],
            SnapshotSetAnglesUI = [angles.Owner],
            StudioModeDropdown = modes,
            CurrentStudioMode = router.CurrentStudioMode,
        });
        router.OnStudioModeChange.Bind(frame.OnStudioModeUpdate);
        // A change of snapshot mode comes back to two listeners: the frame for the layout, and the
        // dropdown below for its shown entry. Dropping either leaves the tabs and the layout out
        // of step.
        studio.SnapshotModeChange.Bind(frame.OnSnapshotModeUpdate);
        studio.SnapshotModeChange.Bind(snapshotModes.UpdateValueTo);
        // Matches the initial state, in which the free framing entry is 0 and the fixed angles are
        // not in use. The video and AR columns start hidden for the same reason.
        angles.Owner.SetActive(false);
        Gallery = new GalleryPanel(column, main);
    }

    public GalleryPanel Gallery { get; }

    /// <summary>
    /// Whether a car stands in the studio, to be photographed or filmed. The section bar opens the studio also when none does, as
    /// from an empty slot of the turntable.
    /// </summary>
    public static bool HasCar(MainScene main) => main.Workshop.ActiveCar.car is { IsDestroyed: false };

    /// <summary>
    /// The photos and videos taken, newest first, each to look at, share or delete. Only those of this run can be selected; one of
    /// an earlier run is shown by its picture, shared or deleted by its record, and a video of one played from its file.
    /// </summary>
    public sealed class GalleryPanel
    {
        private readonly GallerySetup gallery;
        private readonly RecordedAssetData selection;
        /// <summary>
        /// Ids of the recordings already brought up by themselves. Entries are never removed, which
        /// is what stops an older recording from reappearing after a delete.
        /// </summary>
        private readonly HashSet<string> takenOver = [];
        /// <summary>
        /// The asset in the viewer, null until the first one is shown. It can differ from the
        /// selection, because an asset of an earlier run cannot be selected. Hiding the viewer does
        /// not clear it.
        /// </summary>
        private RecordedAsset? shown;

        public GalleryPanel(Widget column, MainScene main)
        {
            gallery = main.Studio.Gallery;
            selection = gallery.Selection;
            var group = column.Group("Gallery");
            var viewerBox = group.Column().Hidden();
            var viewed = viewerBox.Image(16 / 10f);
            viewed.Fit = ImageFit.Contain;
            var actions = viewerBox.Row();
            actions.Button("Play", Play, Icons.Play).Primary().Grow().ShownWhen(() => shown?.type == RecordedAsset.VIDEO);
            actions.Button("Share", () => Inject("SHARE_SELECTED_RECORDING", "SHARE_RECORDED_ASSET"), Icons.Share).Grow();
            actions.Button("Delete", () =>
            {
                // Sent while the asset is still the shown one, as the choice of message depends on
                // it. Hiding the viewer also removes the tile's highlight, which tests both
                // visibility and id.
                Inject("DELETE_SELECTED_RECORDING", "DELETE_RECORDED_ASSET");
                viewerBox.Visible = false;
            }, Icons.Trash).Styled(ButtonStyle.Danger).Grow();
            Viewer = viewerBox.Owner.Add(new DebugImageViewer { image = viewed, CurrentRecordedAsset = selection, ScreenContainer = viewerBox.Owner });
            var grid = group.Add(new Widget { Flow = Flow.Grid(3), Gap = 6 });
            // Watches the saved list, so a photo taken, a delete and the first load all reach the
            // tiles by this one path.
            group.Watch(() => gallery.State.LoadedData.list, list => Fill(grid, list, viewerBox));
        }

        public DebugImageViewer Viewer { get; }

        /// <summary>
        /// Compares ids after the fact instead of trusting that a selection message worked. It is
        /// what decides between the two ways to play, share, delete and show.
        /// </summary>
        private bool IsSelected => shown != null && selection.data.id == shown.id;

        /// <summary>
        /// A selected video goes through the media component. Any other is played from its file,
        /// provided a path can be resolved from its record; when that gives null, nothing happens.
        /// </summary>
        private void Play()
        {
            if (IsSelected)
            {
                gallery.Media.ViewCurrentRecordedAsset();
            }
            else if (RecordedAssetFiles.FullPathInside(shown?.assetPath) is { } file)
            {
                gallery.Player.PlayFile(file);
            }
        }

        /// <summary>
        /// The first message carries no data and acts on the current selection; the second carries
        /// the whole record as JSON, for an asset that could not be selected. With nothing shown,
        /// neither is sent.
        /// </summary>
        private void Inject(string forSelection, string forRecord)
        {
            if (IsSelected)
            {
                DebugMenu.Inject(forSelection);
            }
            else if (shown != null)
            {
                DebugMenu.Inject(forRecord, Json.Compact(shown));
            }
        }

        private void Fill(Widget grid, RecordedAsset[] list, Widget viewerBox)
        {
            // Returns before the newest recording is looked for, as there is none to show.
            if (list.Length == 0)
            {
                grid.ShowEmpty(parent => parent.Paragraph("Your photos and videos appear here. Take one with the button above."));
                return;
            }

            grid.ShowEmpty(null);

            // The saved list ends with the newest, so it is walked backwards. The array itself is
            // left in its order.
            foreach (var asset in list.Reverse())
            {
                var tile = grid.Card(flow: Flow.Column);
                tile.Padding = 0;
                tile.Owner.Add(new DebugRecordedAssetButton { data = asset });
                var thumb = tile.Image(1);
                thumb.Fit = ImageFit.Cover;
                thumb.Placeholder = asset.type == RecordedAsset.VIDEO ? Icons.Video : Icons.Picture;
                // Falls back from the thumbnail to the asset itself, and then to an empty path.
                // The placeholder set above depends only on the type, so it does not need a
                // picture.
                thumb.Load(gallery.Media.GetFullPath(asset.thumbPath ?? asset.assetPath ?? ""));
                tile.Hint = asset.type == RecordedAsset.VIDEO ? "Video" : "Photo";
                tile.SelectedWhen(() => viewerBox.Visible && shown?.id == asset.id);
                if (asset.type == RecordedAsset.VIDEO)
                {
                    // A ring, so that the mark shows on a dark picture as on a light one.
                    var mark = thumb.Stack().Sized(36, 36).Aligned(Align.Center, Align.Center).Filled(Theme.Scrim, 18);
                    mark.Border = Theme.Text with { A = 0.8f };
                    mark.Icon(Icons.Play, 20).Aligned(Align.Center, Align.Center).Inked(Theme.Text);
                }

                tile.Clicked += () => Show(asset, viewerBox);
            }

            ShowNewlyTaken(viewerBox);
        }

        /// <summary>
        /// A photo or video just taken is what the user wants to see, whatever was looked at before: it is selected and shown as
        /// its tile's click would. Each is taken over once, so a delete does not bring an older one back.
        /// </summary>
        private void ShowNewlyTaken(Widget viewerBox)
        {
            // The list pattern fails on an empty array and otherwise takes the last element.
            // Adding the id comes last in the condition because it has a side effect: it returns
            // true only the first time. After photos a and b were each shown, deleting b makes a
            // the last again, but its id is already in the set and the viewer stays closed.
            if (gallery.Media.recordedAssets is [.., var newest] && newest.id != null && takenOver.Add(newest.id))
            {
                Show(newest, viewerBox);
            }
        }

        private void Show(RecordedAsset asset, Widget viewerBox)
        {
            // Set before the message is sent, because the test below compares it with the
            // selection. That test holds only if the message has already changed the selection by
            // the time the call returns.
            shown = asset;
            DebugMenu.Inject("SELECT_RECORDING", asset.id ?? "");
            viewerBox.Visible = true;
            if (IsSelected && asset.type == RecordedAsset.IMAGE)
            {
                Viewer.showImage();
            }
            else
            {
                // The viewer shows the selected photo only; a video shows its first frame until it is played.
                var picture = asset.type == RecordedAsset.VIDEO ? asset.thumbPath : asset.assetPath;
                Viewer.image.Load(gallery.Media.GetFullPath(picture ?? ""));
            }
        }
    }
}
