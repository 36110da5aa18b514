namespace Ninefold.Game.Shell;

/// <summary>The physics layers.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Helper triggers, such as the player's feet, that no search should find.</summary>
    public const int Probe = 2;
    public const int Ally = 3;
    public const int Enemy = 6;
    public const int Bot = 7;
    public const int Ground = 8;

    /// <summary>Fences and other solids that are only ever run into.</summary>
    public const int Wall = 9;

    /// <summary>A dead soldier, who is in nobody's way and takes no blows.</summary>
    public const int Corpse = 21;
    public const int Ladder = 12;
    public const int Lava = 13;

    /// <summary>A lava or colour bot. Footing is scarce, so it passes through the player and its own kind.</summary>
    public const int Rival = 14;

    /// <summary>A runner that obstacles pass through: shielded, or getting up from a fall.</summary>
    public const int AllyFall = 15;
    public const int Obstacle = 16;

    /// <summary>What obstacles glance off. They plough through an ordinary wall.</summary>
    public const int Bumper = 20;
}
