/*
 * Exercises the rides of the park: unlocking one with a video, getting off again, and ending a
 * level while seated. Each test goes in through Enter, which waits out the countdown and keeps
 * monsters and bots away, and then WalkTo lets a RidePilot bring the player to the ride. From
 * there the buttons are pressed by their labels. IsCameraFollowing is the common check that the
 * camera has come back from a ride.
 */
using Ninefold.Engine.Storage;
using Ninefold.Game.Modes.RainbowFriend.Rides;

namespace Ninefold.Tests.Game.Modes.RainbowFriend;

public sealed class RideTests : ParkTest
{
    /// <summary>
    /// Needs all three: the camera is not within the player's transform, it is more than 15 and
    /// less than 25 away, and its local scale is back at one, so a scale picked up on the ride
    /// would show.
    /// </summary>
    static bool IsCameraFollowing =>
        !Camera.Main!.Transform.IsWithin(Player.Transform)
        && Vector3.Distance(Camera.Main.Transform.Position, Player.Transform.Position) is > 15 and < 25
        && Vector3.Distance(Camera.Main.Transform.LocalScale, Vector3.One) < 0.01f;

    [Fact]
    public void AClosedRideIsUnlockedForGoodByAVideo()
    {
        Enter();
        WalkTo(PartType.circle_big);
        Assert.Equal((null, null), (Sight.FindButton("Go Up"), Sight.FindButton("Jump")));

        Game.Press("Unlock");
        Game.Press("Open it");
        Game.WatchVideo();

        Game.WaitUntil(() => Sight.FindButton("Go Up") is not null, seconds: 1);
        Assert.Equal((1, 1f), (Prefs.GetInt("p_circle_big"), Time.Scale));
        // Stepping to the zone leaves the ride, so its button must give way to the one for the
        // box.
        StepTo(Zone);
        Assert.Equal((false, true), (Display.btPart.Active, Display.btBox.Active));
        Game.GoHome();
        // Entering a second time shows that the unlocking outlasts the level it was bought in.
        Enter();
        Assert.True(RidePilot.Find(PartType.circle_big).isUnlock);
    }

    [Theory]
    [InlineData(0, PartType.circle_small)]
    [InlineData(1, PartType.xedien)]
    [InlineData(3, PartType.circle_big)]
    [InlineData(6, PartType.cỉrcle_minue)]
    [InlineData(10, PartType.xedien1)]
    [InlineData(11, PartType.roller_coaster)]
    [InlineData(19, PartType.climbing_roller_coaster)]
    public void GettingOffRestoresThePlayerTheCameraAndTheLoad(int level, PartType type)
    {
        Enter(level);
        WalkTo(type);
        var platform = Player.Transform.Position;
        Collect(2);
        // Collecting moves the player from object to object, so the platform has to be stepped on
        // again before boarding.
        StepTo(platform);
        // The load is copied with ToList, so that changes to the player's own list during the ride
        // cannot alter what is expected.
        var (place, scale, load) = (
            Player.Transform.Position,
            Player.Transform.LocalScale,
            Player.objectTargets.ToList()
        );

        Game.Press("Go Up");
        Game.Wait(9);
        // After nine seconds the ride is still going: there is no way down yet, and the camera is
        // within 4 of the ride's point.
        Assert.Null(Sight.FindButton("Go Down"));
        Assert.True(Vector3.Distance(Camera.Main!.Transform.Position, RidePilot.Find(type).point.Position) < 4);
        Game.Press("Go Down");
        Game.Wait(0.5f);

        Assert.True(Vector3.Distance(place, Player.Transform.Position) < 0.5f);
        Assert.Equal(scale, Player.Transform.LocalScale);
        Assert.True(IsCameraFollowing);
        Assert.Equal(load, Player.objectTargets);
        // Still active but not available means still carried, neither hidden for good nor dropped
        // for somebody else to take.
        Assert.All(load, each => Assert.True(each.Object.ActiveInHierarchy && !each.IsAvailable));
        StepTo(Zone);
        Game.WaitUntil(() => Park.objectTargetCount == load.Count, seconds: 2);
    }

    [Theory]
    [InlineData("win")]
    [InlineData("death")]
    [InlineData("home")]
    public void ASeatedPlayerAndTheCameraOutliveTheMap(string ending)
    {
        Enter();
        WalkTo(PartType.circle_small);
        Game.Press("Go Up");
        Game.Wait(1);
        // Both are taken while the player is seated, so the checks at the end are about these same
        // objects and not about replacements.
        var (rider, camera) = (Player, Camera.Main);

        switch (ending)
        {
            case "win":
                // Reports the whole goal as delivered at once, which wins without collecting
                // anything.
                EventManager.Instance.Raise(new PutObjectTargetEvent { Count = Park.totalObjectTargetFind });
                Game.TakeGold();
                break;
            case "death":
                Player.SetDie();
                Game.Retry();
                break;
            default:
                Game.GoHome();
                Game.StartLevel(GameType.RaibowFriend);
                break;
        }

        Assert.True(rider.Exists() && camera.Exists());
        Assert.True(IsCameraFollowing);
        // Playing on to a win shows that the player can still move and collect after the
        // interrupted ride.
        Win();
    }

    void WalkTo(PartType type)
    {
        Game.Play(new RidePilot(type), seconds: 30, until: () => RidePilot.IsAt(type));
        Game.Wait(0.3f);
    }
}
