/*
 * Checks the playtest driver itself: it steers by a course in the world whichever way the camera
 * faces, and a wait that fails names the panel on the screen.
 */
namespace Ninefold.Tests.Playtest;

public sealed class DriverTests : GameTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(130)]
    public void ThePlayerRunsWhereTheDriverSteersWhereverTheCameraLooks(float cameraHeading)
    {
        var course = new Vector3(-3, 0, 2);
        Game.StartLevel(GameType.TheLava);
        Game.WaitUntil(() => Hub.joystickMove.IsActiveAndEnabled);
        Game.TurnCamera(cameraHeading);

        Game.Steer(course);
        Game.Step(3);

        // Only the direction is compared, so the player's speed does not matter.
        Assert.Equal(course.Heading(), Player.rigidbody.Velocity.Heading(), tolerance: 1);
    }

    [Fact]
    public void AWaitInVainTellsWhatWasOnTheScreen()
    {
        var stuck = Assert.Throws<StuckException>(() => Game.Press("No such button"));

        Assert.Contains(nameof(MainMenuPanel), stuck.Message);
    }
}
