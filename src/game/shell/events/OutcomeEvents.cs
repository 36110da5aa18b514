namespace Ninefold.Game.Shell.Events;

/// <summary>The level is won.</summary>
public class GameWinEvent : GameEvent;

/// <summary>The balance changed. The bus delivers by exact type, so listeners for a win never hear it.</summary>
public sealed class GoldEvent(int gold) : GameWinEvent
{
    public int Gold = gold;
}

/// <summary>The player died.</summary>
public sealed class PlayerDieEvent : GameEvent;

/// <summary>The level is lost, and the lose panel is on its way.</summary>
public sealed class LosePanelShowEvent : GameEvent;

/// <summary>The player bought another life in the park.</summary>
public sealed class ReviveRaibowEvent : GameEvent;

/// <summary>The player bought more time in the hunt.</summary>
public sealed class ReviveRaibowHuntEvent : GameEvent;

/// <summary>The player bought more time on the slope.</summary>
public sealed class ReviveTheAvalanceEvent : GameEvent;

/// <summary>The player bought another try at the climb.</summary>
public sealed class ReviveTheLavaEvent : GameEvent
{
    public bool IsTimeUp;
}

/// <summary>The player bought more time in the first toilet mode.</summary>
public sealed class ReviveToiletSeekEvent : GameEvent;

/// <summary>The player bought another life in the second toilet mode.</summary>
public sealed class ReviveToiletSeek2Event : GameEvent;
