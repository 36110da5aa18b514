namespace Ninefold.Engine.Scene;

/// <summary>Resumes sleeping sequences, oldest first.</summary>
sealed class SequenceRunner
{
    readonly List<Sequence> sleeping = [];

    public void Start(Sequence sequence)
    {
        sequence.Resume();
        if (sequence.IsRunning)
            sleeping.Add(sequence);
    }

    public void Resume(bool endOfFrame)
    {
        // Those that start during this pass have had their turn.
        for (int i = 0, count = sleeping.Count; i < count; i++)
            sleeping[i].ResumeIfDue(endOfFrame);
        sleeping.RemoveAll(static sequence => !sequence.IsRunning);
    }
}
