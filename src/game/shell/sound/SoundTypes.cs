namespace Ninefold.Game.Shell.Sound;

/// <summary>The background tracks. All but the menu's depend on the mode.</summary>
public enum BGSoundType
{
    Menu,
    InGame,
    WIn,
    Lose,
}

/// <summary>The one-shot sounds.</summary>
public enum MusicSoundType
{
    go,
    die,
    jump,
    attack,
    collectItem,
    click,
    appError,
    collectEnd,
    jump_end,
    ready_go,
    punch,
    yeah,
}
