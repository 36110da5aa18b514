namespace Ninefold.Playtest.Driver;

/// <summary>What a driven game starts from.</summary>
public sealed record GameOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Its data folder. Without one it saves to memory.</summary>
    public string? Folder { get; init; }

    /// <summary>Prepares the new player's profile, once, behind the boot screen.</summary>
    public Action<PlayerProfiles>? Profile { get; init; }

    /// <summary>Gives each new stage what a host would, before the game is put on it.</summary>
    public Action<Stage>? Host { get; init; }

    /// <summary>The profile of a player who owns every mode.</summary>
    public static void UnlockAllModes(PlayerProfiles profile)
    {
        for (var mode = 0; mode < profile.UnlockMode.Count; mode++)
            profile.UnlockMode[mode] = 1;
    }
}
