namespace Ninefold.Game.Modes.RainbowFriend.Rides;

/// <summary>The kinds of ride. Their names are also their keys in the save file and in analytics.</summary>
public enum PartType : byte
{
    climbing_roller_coaster,
    roller_coaster,
    circle_small,
    cỉrcle_minue,
    circle_big,
    xedien,
    xedien1,
}

/// <summary>A ride's name and picture, and the level number from which it is open.</summary>
public sealed record PartInfo(PartType parType, string Description, Sprite? Sprite, int LevelUplock);

/// <summary>The description of every kind of ride.</summary>
public sealed record PartData(Dictionary<PartType, PartInfo> partInfors)
{
    public PartInfo? GetPartInfo(PartType type) => partInfors.GetValueOrDefault(type);
}
