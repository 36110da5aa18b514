using Ninefold.Engine.Input;

namespace Ninefold.Game.Shell.Data;

/// <summary>The rumble patterns, and the player's switch for them.</summary>
public sealed record VibrationData(Dictionary<VibraType, VibraUnit> VibraUnits)
{
    public bool isActive = true;

    public void SetVibra(VibraType type)
    {
        if (isActive && VibraUnits.TryGetValue(type, out var unit))
            Haptics.Play(unit.intensity, unit.sharpness, unit.duration);
    }

    /// <summary>Flips the switch, and returns whether it is on now.</summary>
    public bool ChangeVibra() => isActive = !isActive;
}

/// <summary>The occasions for a rumble.</summary>
public enum VibraType : byte
{
    all,
    win,
}

/// <summary>One rumble pattern.</summary>
public sealed record VibraUnit(float intensity, float sharpness, float duration);
