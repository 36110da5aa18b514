namespace Ninefold.Game.Shell;

/// <summary>The nine modes. The value indexes saved lists, and the name goes into analytics and ad placements.</summary>
public enum GameType : byte
{
    TheLava2,
    TheLava,
    ToiletHideSeek2,
    ColorBlockRun,
    ColorDrop,
    RaibowFriend,
    RainbowHunt,
    ToiletHideSeek,
    TheAvalanche,
}

/// <summary>Whether play is running. Characters, maps and timers stand still in <see cref="PreGame"/>.</summary>
public enum GameState : byte
{
    PreGame,
    InGame,
}
