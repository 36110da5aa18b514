/*
 * Plays the second toilet mode on two of its maps: camera men, juice, shield, revive and the death
 * of a boss. Encounters are set up by moving the player straight to a place and then waiting
 * briefly for the game to react. Profile marks made on one map count on the next, which is how the
 * camera man test gets from a free helper to a paid one.
 */
using Ninefold.Game.Characters.Boss;
using Ninefold.Game.Characters.CameraMen;
using Ninefold.Game.Modes.ToiletSeek;

namespace Ninefold.Tests.Game.Modes.ToiletSeek;

public sealed class BattleTests : GameTest
{
    const int Square = 0;
    const int Cove = 2;

    static ToiletSeek2MapController Map => ToiletSeek2MapController.Instance;
    static InGameToiletSeek2Panel Display => Hub.inGameToiletSeek2Panel;

    /// <summary>
    /// Takes the first match under the current map and throws where there is none, so it has to be
    /// called after the level has started.
    /// </summary>
    static T Only<T>()
        where T : class => Map.Object.AllInChildren<T>().First();

    [Fact]
    public void TheFirstCameraManOfAKindIsFreeAndTheNextCostsAVideo()
    {
        StartPlaying(GameType.ToiletHideSeek2, Square);
        var free = Only<CameraManController>();
        Assert.Equal((true, false), (free.helpGo.Active, free.radialProcess.Object.Active));
        Player.Transform.Position = free.Transform.Position;
        Game.Wait(0.5f);
        // Once reached, he moves off, has dropped his shield and has been given a point. The mark
        // in the profile is what the second half of the test builds on.
        Assert.Equal((CameraManState.Move, false), (free.preCameraManState, free.GetShield()));
        Assert.NotNull(free.point);
        Assert.True(Profile.GetCameraManFree(CameraManType.Titan));

        Game.GoHome();
        StartPlaying(GameType.ToiletHideSeek2, Cove);
        var paid = Only<CameraManController>();
        Assert.Equal((false, true), (paid.helpGo.Active, paid.radialProcess.Object.Active));
        // Stepping out before the ring is full asks for nothing.
        Player.Transform.Position = paid.Transform.Position;
        Game.Wait(0.3f);
        Player.Transform.Position = Map.posSpawnPlayer.Position;
        Game.Wait(0.5f);
        Assert.Null(Sight.Ad);
        Assert.Null(paid.point);

        // This time the player stays in the ring until it is full and the video comes up, without
        // any button being pressed.
        Player.Transform.Position = paid.Transform.Position;
        Game.WatchVideo();
        Game.Wait(0.5f);
        Assert.Equal((CameraManState.Move, false), (paid.preCameraManState, paid.radialProcess.Object.Active));
        Assert.NotNull(paid.point);
    }

    [Fact]
    public void TheJuiceRefillsAWoundedPlayerOnce()
    {
        StartPlaying(GameType.ToiletHideSeek2, Square);
        var juice = Only<HpJuiceBox>();
        Player.GetDamageable().TakeDamage(6);
        // From 10 health, damage of 6 leaves 4. The juice then has to bring it back to 10, not
        // just add a little.
        Assert.Equal(4, Player.Hp);
        Player.Transform.Position = juice.Transform.Position;
        Game.Wait(0.5f);
        Assert.Equal((10, false, true), (Player.Hp, juice.Object.Active, Profile.IsFreeHpJuice));
    }

    [Fact]
    public void AShieldKeepsOffBlowsAndFireballs()
    {
        StartPlaying(GameType.ToiletHideSeek2, Cove);
        Game.Press(Display.btShield);
        Game.Wait(0.5f);
        Assert.True(Player.GetShield());
        Assert.False(Display.btShield.Active);
        Player.GetDamageable().TakeDamage(3);
        Assert.Equal(10, Player.Hp);

        // The boss looks straight past a shielded player.
        var boss = Only<BotToiletController>();
        // Eight in front of the boss is where TheKillingHitAlwaysFellsTheBoss finds an unshielded
        // player attacked, so staying idle here is due to the shield.
        Player.Transform.Position = boss.Transform.Position + boss.Transform.Forward * 8;
        Game.Wait(1);
        Assert.Equal(ToiletBossState.Idle, boss.toiletBossState);
    }

    [Fact]
    public void AReviveStandsTheBattlerUpWithFullHealth()
    {
        StartPlaying(GameType.ToiletHideSeek2, Square);
        Lose();
        Assert.True(Player.IsDie());
        Game.Press(Hub.losePanel.adsGo);
        Game.WatchVideo();
        Game.Wait(0.5f);
        Assert.Equal((false, 10), (Player.IsDie(), Player.Hp));
        Assert.True(GameController.IsInGame);
        Assert.NotNull(Sight.FindButton("Attack"));
    }

    [Fact]
    public void TheKillingHitAlwaysFellsTheBoss()
    {
        StartPlaying(GameType.ToiletHideSeek2, Cove);
        var boss = Only<BotToiletController>();
        Player.Transform.Position = boss.Transform.Position + boss.Transform.Forward * 8;
        // The boss has to be in the middle of its attack, as only then is there a bombardment that
        // could overwrite its state.
        Game.WaitUntil(() => boss.toiletBossState == ToiletBossState.Attack, seconds: 2);
        // Taken just before the hit, so that the check at the end shows the kill was counted once.
        var dead = Map.enemyDieCount;

        boss.GetDamageable().TakeDamage(boss.Hp);
        // As its bombardment's next look round would, in the same frame.
        boss.toiletBossState = ToiletBossState.Idle;
        Game.Wait(0.5f);
        // The state was set to Idle after the killing hit, yet death must win.
        Assert.Equal(ToiletBossState.Die, boss.toiletBossState);
        Assert.Equal(dead + 1, Map.enemyDieCount);
    }
}
