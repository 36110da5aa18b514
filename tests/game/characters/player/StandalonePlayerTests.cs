/*
 * Tests the standalone lava runner in a yard built high above an ordinary lava level. The
 * constructor starts the level, switches its usual player off, builds floor, tower, ladder and
 * trigger zones under one root, and only then adds the runner. Tests steer with keys and measure
 * Place, the position relative to the yard, so the yard's own location drops out. Winning and
 * losing are read from the outcome that the surrounding game reports.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Maps.Lava;
using Ninefold.Content.Models.Characters;
using Ninefold.Content.Templates;
using Ninefold.Engine.Input;
using Ninefold.Game.Characters.Player.Standalone;

namespace Ninefold.Tests.Game.Characters.Player;

/// <summary>A yard in the sky over a level: a ladder ahead, the goal on top of it, and lava on the left.</summary>
public sealed class StandalonePlayerTests : GameTest
{
    /// <summary>
    /// Shared by the tower, the ladder and the goal zone, which must agree for the climb to end on
    /// the goal.
    /// </summary>
    const float TowerHeight = 6;
    static readonly Vector3 Yard = new(300, 100, 0);

    readonly LavaPlayerController runner;

    public StandalonePlayerTests()
    {
        StartPlaying(GameType.TheLava);
        Player.Object.Active = false;
        var root = Scenes.Main.Add("Yard", Yard);
        var map = new MapBuilder(root, Themes.Meadow);
        map.Floor(Area.Rect(40, 40));
        // The tower reaches from z 10 to 30, so the ladder at z 10 stands against its near face.
        map.Box(new(0, 0, 20), new(10, TowerHeight, 20), Color.White);
        Ladder.Raise(map, new(0, 0, 10), TowerHeight);
        // Zones are 4 wide, so this one spans heights 6 to 10, resting on the tower's top, and z
        // 24 to 28. The runner must cross the roof to reach it.
        AddZone(root, Tags.Destination, new(0, TowerHeight + 2, 26));
        // Its near edge is at x -8, which is where the burning test expects the runner to stop.
        AddZone(root, Tags.Lava, new(-10, 0, 0));
        runner = AddRunner();
        runner.SetInfo(Yard);
        Game.Wait(0.2f);
    }

    Vector3 Place => runner.Transform.Position - Yard;
    Animator Animator => runner.lavaPlayerAction.animator;

    [Fact]
    public void ItRunsAndJumpsButNotFromTheAir()
    {
        Game.HoldKeys(0.5f, Control.D);
        // Half a second at a speed of 13 is 6.5.
        Assert.InRange(Place.X, 6, 7);
        Assert.InRange(runner.Transform.Forward.Heading(), 85, 95);
        // Away from the camera, which looks down on the runner, it runs just as fast.
        Game.HoldKeys(0.5f, Control.S);
        // The same hold along the other axis must cover the same distance, so the camera's tilt
        // must not shorten the movement.
        Assert.Equal(-Place.X, Place.Z, tolerance: 0.1f);

        runner.Jump();
        Game.Wait(0.4f);
        Assert.InRange(Place.Y, 2.5f, 3.5f);
        // Called in mid-air, this must do nothing: the runner is back on the floor 0.9 s after the
        // first jump.
        runner.Jump();
        Game.Wait(0.5f);
        Assert.Equal(0, Place.Y, tolerance: 0.1f);
    }

    [Fact]
    public void ItClimbsHopsOverTheTopAndWins()
    {
        // The key is never released, so one steady push has to carry the runner up the ladder,
        // over the edge and across the roof.
        Devices.Current.Press(Control.W);
        Game.WaitUntil(() => runner.isClimbing && Place.Y > TowerHeight / 2, seconds: 3);
        Assert.Same(HumanoidClips.Climb, Animator.Clip);
        Game.WaitUntil(() => Sight.Outcome == Outcome.Win, seconds: 10);
        Assert.Equal(TowerHeight, Place.Y, tolerance: 0.1f);
        Assert.Same(HumanoidClips.Win, Animator.Clip);
    }

    [Fact]
    public void ItBurnsAndStaysDown()
    {
        // A full second would carry it to about x -13; ending between -9 and -7 shows that the
        // lava halted it while the key was still held.
        Game.HoldKeys(1, Control.A);
        Game.WaitUntil(() => Sight.Outcome == Outcome.Lose, seconds: 1);
        Assert.InRange(Place.X, -9, -7);
        Assert.Same(HumanoidClips.Die, Animator.Clip);
    }

    /// <summary>
    /// The object sits at the yard's origin and the collider's centre carries the offset, so middle
    /// is in yard coordinates.
    /// </summary>
    static void AddZone(SceneObject root, string tag, Vector3 middle) =>
        root.AddChild(new SceneObject(tag) { Tag = tag })
            .Add(
                new BoxCollider
                {
                    IsTrigger = true,
                    Size = new(4),
                    Center = middle,
                }
            );

    static LavaPlayerController AddRunner()
    {
        var root = Scenes.Main.Add("Runner", Yard);
        root.Layer = Layers.Ally;
        var model = new HumanoidModel(root, Cast.Player, HumanoidControllers.Player);
        // Initialisers run in written order, so the collider is looked up only after the body has
        // been added to the object. The model comes first because its animator and head are needed
        // here.
        var runner = root.Add(
            new LavaPlayerController
            {
                rigidbody = CharacterBody.AddTo(root),
                boxCollider = root.Get<Collider>(),
                sensorGround = CharacterBody.AddGroundSensor(root),
                sensorClimb = CharacterBody.AddClimbSensor(root),
                lavaPlayerAction = root.Add(new LavaPlayerAction { animator = model.Animator }),
                _headTrans = model.Head,
            }
        );
        // It is smaller than the usual player, and so is its feel for the ground.
        runner.sensorGround.raycastLength = 0.45f;
        root.Add(new LavaPlayerAnimation { lavaPlayerController = runner });
        return runner;
    }
}
