using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Ninefold.Playtest.Verbs;

/// <summary>A fingerprint of a run: every object, pose, motion and text, the profile's totals, the frame and the dice.</summary>
static class StateHash
{
    const int Digits = 16;

    /// <summary>Takes it. That draws from the run's generator, so it is for a run that is over.</summary>
    public static string Take()
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        void Add<T>(T value)
            where T : unmanaged => hash.AppendData(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value)));
        void AddText(string text) => hash.AppendData(Encoding.UTF8.GetBytes(text + '\n'));

        foreach (var item in Scenes.AllObjects())
        {
            AddText(item.Name);
            Add(item.Active);
            Add(item.Transform.Matrix);
            Add(item.Find<Body>()?.Velocity ?? default);
            AddText(item.Find<Label>()?.Text ?? "");
        }
        GameDriver.Profile.GameLevels.ForEach(Add);
        Add(GameDriver.Profile.Gold);
        Add(Time.Frame);
        Add(Rng.Value());
        return Convert.ToHexStringLower(hash.GetHashAndReset())[..Digits];
    }
}
