namespace Ninefold.Engine.Input;

/// <summary>The two motors of a gamepad. The host provides it to the stage.</summary>
public interface IRumble
{
    /// <summary>Runs the heavy and the light motor, each from 0 to 1.</summary>
    void Rumble(float heavy, float light, float seconds);
}

/// <summary>What the player feels in their hands.</summary>
public static class Haptics
{
    /// <summary>Rumbles the gamepad, if there is one. Sharpness runs from a dull thud at 0 to a buzz at 1.</summary>
    public static void Play(float intensity, float sharpness, float seconds) =>
        Stage.Current.Find<IRumble>()?.Rumble(intensity * (1 - sharpness), intensity * sharpness, seconds);
}
