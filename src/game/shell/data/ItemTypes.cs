namespace Ninefold.Game.Shell.Data;

/// <summary>The boosters that are offered for a video.</summary>
public enum RewardItemType : byte
{
    Speed,
    Shield,
    MoreBox,
}

/// <summary>What the calendar and the wheel give away.</summary>
public enum RewardType : byte
{
    Gold,
    Skin,
    Hair,
    Shoe,
    Balo,
    PremiumSkin,
}

/// <summary>What is collected in the park and the hunt.</summary>
public enum ObjectTargetType : byte
{
    LightBuldbs,
    GasCanisters,
    Lookies,
    SugarPacks,
}

/// <summary>The shapes of the colour modes' blocks.</summary>
public enum BlockType : byte
{
    Circle,
    Square,
    Sphere,
    Hexagon,
}
