/*
 * Exercises the player's speed, jump, collisions, damage and death inside a running lava level.
 * The constructor starts that level anew for each test case, as xUnit builds a new instance every
 * time. Boosters and revives arrive as events through Grant and Raise, while forms, deaths and
 * blows are called on the player directly. Game then advances the frames, and assertions read the
 * player's public state.
 */
using Ninefold.Content.Models.Characters;
using Ninefold.Engine.Input;

namespace Ninefold.Tests.Game.Characters.Player;

/// <summary>What the player does in any mode. It is played on the first climb's start, with staged events.</summary>
public sealed class PlayerTests : GameTest
{
    /// <summary>
    /// Running speed in units per second with no booster and in the usual form; the expected
    /// distances below derive from it.
    /// </summary>
    const float BaseSpeed = 13;

    public PlayerTests() => StartPlaying(GameType.TheLava);

    static Vector3 Position => Player.Transform.Position;

    /// <summary>
    /// The box form runs at 0.6 of the base, 7.8. A booster adds 3 in that form and 6 in the usual
    /// one, and a second booster does not stack. A second "box" changes the player back, so "box
    /// boost box" ends at 13 + 6 = 19.
    /// </summary>
    [Theory]
    [InlineData("boost box", 0.6f * BaseSpeed + 3)]
    [InlineData("box boost box", BaseSpeed + 6)]
    [InlineData("boost boost", BaseSpeed + 6)]
    [InlineData("boost box outlast", 0.6f * BaseSpeed)]
    [InlineData("box boost outlast box", BaseSpeed)]
    [InlineData("box boost die revive", BaseSpeed)]
    public void NoOrderOfBoostsAndFormsLeavesTheSpeedWrong(string story, float speed)
    {
        // The lava would not wait for a booster to run out.
        Scenes.FindAll<Ninefold.Game.Modes.Lava.Lava>().Single().Enabled = false;
        foreach (var happening in story.Split(' '))
        {
            // The last arm stands for "revive", but it would also take any misspelt word in a
            // story.
            Action happen = happening switch
            {
                "boost" => () => Grant(RewardItemType.Speed),
                "box" => Player.TransformBox,
                "outlast" => () => Game.WaitUntil(() => !Player.IsSpeedUp, seconds: 120),
                "die" => Player.SetDie,
                _ => () => Raise(new ReviveRaibowEvent()),
            };
            happen();
            Game.Wait(1.1f);
        }
        Assert.Equal(speed, Player.speed, tolerance: 0.01f);
    }

    [Fact]
    public void ANewLevelEndsBoostersAndTheJump()
    {
        Grant(RewardItemType.Speed);
        Grant(RewardItemType.Shield);
        Player.RunFlash();
        Player.TransformBox();
        Game.Jump();
        Game.Wait(0.1f);
        Assert.True(Player.IsJump);

        GameDriver.Mode.Retry();
        Game.WaitUntil(() => !GameController.Instance.IsChangingMap);
        Assert.False(Player.IsJump || Player.IsShield || Player.IsSpeedUp || Player.shieldFx!.Active);
        // Steering only counts once the joystick is back, so the measured run must not start
        // earlier.
        Game.WaitUntil(() => Hub.joystickMove.IsActiveAndEnabled);
        Game.HoldKeys(0.5f, Control.D);
        // Half a second at 13 gives 6.5. A leftover box form would give 3.9 and a leftover booster
        // 9.5, both outside the tolerance.
        Assert.Equal(BaseSpeed / 2, Position.X, tolerance: 0.3f);
    }

    [Fact]
    public void AWallStopsThePlayerButLetsThemTurnAway()
    {
        // The wall's near face is at z 3.5. The player's body keeps its centre short of that,
        // though one second of free running would cover 13.
        AddSolid(Layers.Wall, Tags.Inert, middle: new(0, 4, 4), size: new(20, 8, 1));
        Game.HoldKeys(1, Control.W);
        Assert.True(Player.sensorWall.IsColliderWall);
        Assert.InRange(Position.Z, 2, 3);
        Game.HoldKeys(0.6f, Control.S);
        Assert.True(Position.Z < 0);
    }

    [Fact]
    public void AJumpThatNeverLeftTheGroundStillLands()
    {
        // The slab's underside is at 3.15 - 0.5 = 2.65, low enough to hold the player down, so the
        // jump begins without any height gained.
        AddSolid(Layers.Ground, Tags.Ground, middle: new(0, 3.15f, 0), size: new(6, 1, 6));
        Game.Jump();
        Game.Wait(0.1f);
        Assert.True(Player.IsJump && Position.Y < 0.1f);
        // The wait is itself the check: the jump state has to end although the player never left
        // the ground and so never lands in the usual way.
        Game.WaitUntil(() => !Player.IsJump, seconds: 0.6f);
    }

    [Fact]
    public void NeitherTheDeadNorTheRevivingAreKilledAgain()
    {
        var deaths = 0;
        EventManager.Instance.AddListener<PlayerDieEvent>(_ => deaths++);
        // Covers a default blow, a huge one and a direct kill, so a guard missing from any one
        // path would raise the count.
        void StrikeEveryWay()
        {
            Player.GetDamageable().TakeDamage();
            Player.GetDamageable().TakeDamage(1000);
            Player.SetDie();
        }

        StrikeEveryWay();
        Assert.Equal(1, deaths);

        Game.Wait(1);
        Raise(new ReviveRaibowEvent());
        // Protection lasts about 3 s from the revive: the strikes at 2.9 s do nothing, and those
        // at 3.1 s kill once.
        Game.Wait(2.9f);
        StrikeEveryWay();
        Assert.Equal(1, deaths);
        Assert.Same(HumanoidClips.Idle, Player.anim.Clip);

        Game.Wait(0.2f);
        StrikeEveryWay();
        Assert.Equal(2, deaths);
    }

    /// <summary>
    /// Health is whole: 5 - 2.6 leaves 2.4, which is kept as 2. A shield absorbs a blow of 3
    /// against 3 health, but one of 5 against 3 goes through, and health stops at 0 instead of -2.
    /// </summary>
    [Theory]
    [InlineData(5, 2.6f, false, 2)]
    [InlineData(3, 3, true, 3)]
    [InlineData(3, 5, true, 0)]
    public void AShieldHoldsAgainstAllButAnOverwhelmingBlow(int health, float damage, bool isShielded, int left)
    {
        if (isShielded)
            Grant(RewardItemType.Shield);
        Player.Hp = health;
        Player.GetDamageable().TakeDamage(damage);
        Assert.Equal((left, left == 0), (Player.Hp, Player.IsDie()));
    }

    [Fact]
    public void WhatADamageReceiverHasNoUseForGetsANeutralAnswer()
    {
        var receiver = Player.GetDamageable();
        receiver.PlayTakeDamageEffect(null, 1);
        // The sum equals the player's own position, so neither the point passed in nor the offset
        // shifts it.
        Assert.Equal(Position, receiver.GetPointAttack(Vector3.One) + receiver.GetAttackOffset());
        Assert.Same(Player.collider, receiver.GetCollider());
    }

    static void Grant(RewardItemType type) => Raise(new RewardItemEvent { RewardType = type, IsReward = true });

    static void Raise(GameEvent news) => EventManager.Instance.Raise(news);

    /// <summary>
    /// Layer and tag are both the caller's choice, because a wall and a ground need different ones
    /// to be recognised.
    /// </summary>
    static void AddSolid(int layer, string tag, Vector3 middle, Vector3 size)
    {
        var solid = Scenes.Main.Add("Solid", middle);
        (solid.Layer, solid.Tag) = (layer, tag);
        solid.Add(new BoxCollider { Size = size });
    }
}
