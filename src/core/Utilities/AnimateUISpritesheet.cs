using System.Collections;

namespace Quor.Core;

/// <summary>Plays the cells of a sprite sheet on its object's image, row by row from the top left.</summary>
public sealed class AnimateUISpritesheet : Component
{
    private ImageView image = null!;
    private Rect uvRect;
    private FrameTask? animation;

    public int Columns { get; init; } = 10;

    public int Rows { get; init; } = 10;

    public float FramesPerSecond { get; init; } = 25;

    /// <summary>Destroys the object after the last cell.</summary>
    public bool RunOnce { get; init; }

    /// <summary>A first cell that a sheet may be configured with. Playback always starts at the top left all the same.</summary>
    public int startx { get; init; }

    /// <inheritdoc cref="startx"/>
    public int starty { get; init; }

    public float RunTimeInSeconds => Columns * Rows / FramesPerSecond;

    protected override void OnCreate()
    {
        image = Owner.Get<ImageView>() ?? throw new InvalidOperationException("There is no image to animate");
        uvRect = new Rect(0, 0, 1f / Columns, 1f / Rows);
    }

    protected override void OnEnable()
    {
        if (Columns > 0 && Rows > 0 && FramesPerSecond > 0)
        {
            animation = StartTask(Play());
        }
        else
        {
            Log.Error($"{this} has no cells to play: {Columns} x {Rows} at {FramesPerSecond} a second");
        }
    }

    protected override void OnDisable() => animation?.Stop();

    private IEnumerator Play()
    {
        var pause = Wait.Seconds(1 / FramesPerSecond);
        do
        {
            for (var row = Rows - 1; row >= 0; row--)
            {
                for (var column = 0; column < Columns; column++)
                {
                    image.UvRect = uvRect = uvRect with { X = (float)column / Columns, Y = (float)row / Rows };
                    yield return pause;
                }
            }
        }
        while (!RunOnce);

        Owner.Destroy();
    }
}
