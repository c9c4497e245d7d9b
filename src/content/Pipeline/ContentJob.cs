namespace Quor.Content;

/// <summary>One kind of generated content. The same sources must always give the same bytes.</summary>
public abstract class ContentJob
{
    /// <summary>One word, as the progress lines and the command line show it.</summary>
    public abstract string Name { get; }

    /// <summary>
    /// The folders and files below src/ that decide the output; the job runs again when one of them changes. The generator's own
    /// frame always counts.
    /// </summary>
    public abstract string[] Sources { get; }

    /// <summary>True for a job that reads what the others wrote. Such jobs run last, one at a time, on the main thread.</summary>
    public virtual bool RunsLast => false;

    public abstract void Generate(ContentOutput output);
}
