using System.Collections.Concurrent;
using Ninefold.Engine.Audio;

namespace Ninefold.Desktop.Audio;

/// <summary>Synthesises clips in the background when first wanted, and forgets music that is no longer played.</summary>
sealed class ClipCache : IFrameSystem
{
    const int LongestKeptForGood = 3 * AudioClip.SampleRate;
    const int FramesBetweenSweeps = 3 * Time.FrameRate;

    readonly ConcurrentDictionary<AudioClip, Entry> entries = new();

    public FramePhase Phase => FramePhase.Presentation;

    /// <summary>The samples if they are ready. It never waits, since the sound device is the one asking.</summary>
    public float[]? SamplesOf(AudioClip clip)
    {
        var entry = entries.GetOrAdd(clip, static clip => new Entry(Task.Run(clip.Render)));
        entry.WasWanted = true;
        if (!entry.Rendering.IsCompleted)
            return null;
        return entry.Rendering.IsCompletedSuccessfully ? entry.Rendering.Result : [];
    }

    public void Step()
    {
        if (Time.Frame % FramesBetweenSweeps != 0)
            return;
        foreach (var (clip, entry) in entries)
        {
            if (entry.Rendering.Exception is { } fault && entries.TryRemove(clip, out _))
                Log.Fault(fault, clip.Name);
            else if (
                !entry.WasWanted
                && entry.Rendering is { IsCompletedSuccessfully: true, Result.Length: > LongestKeptForGood }
            )
                entries.TryRemove(clip, out _);
            entry.WasWanted = false;
        }
    }

    sealed class Entry(Task<float[]> rendering)
    {
        public Task<float[]> Rendering => rendering;
        public bool WasWanted { get; set; } = true;
    }
}
