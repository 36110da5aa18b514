/*
 * Names the variants of the five obstacle families. The map draws from all the values of a
 * family's enum, so a name added here joins the draw at once and the pool has to be able to supply
 * it.
 */
namespace Ninefold.Game.Modes.Avalanche;

/// <summary>Traffic and street furniture.</summary>
public enum Obstacle1 : byte
{
    /// <summary>
    /// Values count from 0, so One is 0 and Sixteen is 15.
    /// </summary>
    One,
    Two,
    Three,
    Four,
    Five,
    Six,
    Seven,
    Eight,
    Nine,
    Ten,
    Eleven,
    Twelve,
    Thirteen,
    Fourteen,
    Fifteen,
    Sixteen,
}

/// <summary>Aircraft.</summary>
public enum ObstaclePlaneType : byte
{
    One,
    Two,
    Three,
    Four,
    Five,
}

/// <summary>Balls.</summary>
public enum ObstacleBallType : byte
{
    One,
    Two,
    Three,
    Four,
    Five,
    Six,
    Seven,
    Eight,
}

/// <summary>What a volcano throws out.</summary>
public enum ObstacleLavaType : byte
{
    One,
    Two,
    Three,
    Four,
    Five,
    Six,
}

/// <summary>Fruit.</summary>
public enum ObstacleFruitType : byte
{
    One,
    Two,
    Three,
    Four,
    Five,
    Six,
    Seven,
    Eight,
    Nine,
    Ten,
    Eleven,
}
