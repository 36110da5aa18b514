namespace Ninefold.Game.Modes.ColorBlock;

/// <summary>The codes that a level's grid is written in. The modes agree only on the monsters.</summary>
public static class Cells
{
    /// <summary>From the middle of one cell to the middle of the next.</summary>
    public const float Pitch = 4.5f;

    public const int RunHole = -1;
    public const int RunLoose = 0;
    public const int RunFixed = 1;

    public const int DropNothing = -1;
    public const int DropHole = 0;
    public const int DropBlock = 1;

    public const int Cyan = 2;
    public const int Yellow = 3;
    public const int Grima = 4;

    /// <summary>Who guards such a cell, if anyone does.</summary>
    public static MonsterType? MonsterOf(int code) =>
        code switch
        {
            Cyan => MonsterType.Cyan,
            Yellow => MonsterType.Yellow,
            Grima => MonsterType.Grima,
            _ => null,
        };
}
