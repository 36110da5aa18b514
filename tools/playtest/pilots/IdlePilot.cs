namespace Ninefold.Playtest.Pilots;

/// <summary>Stands still, and only dismisses what would freeze the game.</summary>
public sealed class IdlePilot : Pilot
{
    protected override void Play() { }
}
