namespace Ninefold.Game.Characters.Player.Standalone;

/// <summary>Hears the clips of a <see cref="LavaPlayerController"/>.</summary>
public sealed class LavaPlayerAnimation : Component, IHumanoidClipEvents
{
    public required LavaPlayerController lavaPlayerController;

    public void ClimbDone() => lavaPlayerController.lavaPlayerAction.SetClimb(false);
}
