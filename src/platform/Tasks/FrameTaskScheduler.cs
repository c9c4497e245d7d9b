/*
 * Advances tasks in two passes: Update resumes those whose wait is over, and EndFrame those that
 * wait for the end of the frame. Finished tasks leave the list only at the end of EndFrame, so
 * indices stay valid while a running task starts or stops others.
 */
using System.Collections;

namespace Quor.Platform;

/// <summary>Holds the running frame tasks, oldest first.</summary>
internal sealed class FrameTaskScheduler
{
    private readonly List<FrameTask> tasks = [];

    public FrameTask Start(Component owner, IEnumerator steps)
    {
        var task = new FrameTask(owner, steps);
        if (owner.IsDestroyed || !owner.Owner.IsActive)
        {
            Log.Warning($"{owner} cannot start a task while it is inactive");
            task.Stop();
            return task;
        }

        tasks.Add(task);
        // Runs the first steps at once, before Start returns; the task is already listed, so
        // StopAllOf can reach it meanwhile.
        task.Resume(force: true);
        return task;
    }

    public void StopAllOf(Component owner)
    {
        for (var i = 0; i < tasks.Count; i++)
        {
            if (tasks[i].Owner == owner)
            {
                tasks[i].Stop();
            }
        }
    }

    public void Update()
    {
        // Tasks added during the pass are visited too, but Resume leaves them paused until the
        // frame number has moved on.
        for (var i = 0; i < tasks.Count; i++)
        {
            tasks[i].Resume(force: false);
        }
    }

    public void EndFrame()
    {
        // A task started in this pass waits for the end of the next frame.
        for (int i = 0, count = tasks.Count; i < count; i++)
        {
            if (tasks[i].AwaitsEndOfFrame)
            {
                tasks[i].Resume(force: true);
            }
        }

        tasks.RemoveAll(static task => task.IsDone);
    }
}
