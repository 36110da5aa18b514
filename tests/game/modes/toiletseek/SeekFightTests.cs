/*
 * Pits the player and the bots against single toilets, to check blows, choice of target and sight.
 * StartAloneWith fells the other kinds and holds the bots still, Confront puts somebody at a set
 * distance, and AwaitWindUp waits for the swing to begin. The order matters, as the waits that
 * follow are timed from that moment.
 */
using Ninefold.Engine.Navigation;
using Ninefold.Game.Characters.AI;
using static Ninefold.Game.Shell.Data.MonsterType;

namespace Ninefold.Tests.Game.Modes.ToiletSeek;

public sealed class SeekFightTests : SeekTest
{
    const int Market = 1;

    [Fact]
    public void APunchShowsTheBarAndTheLastOneIsCounted()
    {
        // The second toilet stays alive, so that one is left to count after the first has been
        // punched down.
        StartAloneWith(Market, PisoirToilet, DjToilet);
        var toilet = Toilet(PisoirToilet);
        Confront(toilet, Player);
        Assert.False(toilet.healthBar!.Object.Active);

        Game.Act();
        Game.Wait(0.5f);
        // The first punch takes one of two health points, and the bar, hidden until now, comes up
        // at 1 of 2.
        Assert.Equal(
            (true, 1, 2),
            (toilet.healthBar.Object.Active, toilet.healthBar.currentHP, toilet.healthBar.maxHP)
        );
        Game.Act();
        Game.Wait(3);
        Assert.False(toilet.healthBar.Object.Active);
        Assert.Equal("Toilets\n1", Display.totalToiletTxt.Text);
        Assert.False(Player.IsDie());
    }

    [Theory]
    [InlineData(PisoirToilet, 0.9f, false)]
    [InlineData(PisoirToilet, 1.4f, true)]
    [InlineData(PoliceToilet, 0.9f, false)]
    [InlineData(PoliceToilet, 1.4f, true)]
    public void ABlowKillsOnlyThePlayerWhoWaitsForIt(MonsterType kind, float stay, bool dies)
    {
        StartAloneWith(Market, kind);
        Confront(Toilet(kind), Player);
        AwaitWindUp(Toilet(kind));
        // The blow lands between 0.9 and 1.4 seconds into the swing for both kinds. Leaving at 0.9
        // escapes it, and leaving at 1.4 comes too late.
        Game.Wait(stay);
        Player.Transform.Position = Map.posSpawnPlayer.Position;
        Game.Wait(2);
        Assert.Equal(dies, Player.IsDie());
    }

    [Fact]
    public void ASentryKeepsToTheOneItTurnedOnWhileAnybodyIsInReach()
    {
        StartAloneWith(Market, PisoirToilet);
        var (sentry, bot) = (Toilet(PisoirToilet), Map.bots[0]);
        Confront(sentry, Player);
        AwaitWindUp(sentry);
        // A negative distance puts the bot behind the sentry, where it is in reach without being
        // the target. That keeps the swing alive, and the player dies of it although already back
        // at the spawn.
        Confront(sentry, bot, -3.5f);
        Player.Transform.Position = Map.posSpawnPlayer.Position;
        Game.WaitUntil(Player.IsDie, seconds: 2);
        Assert.False(bot.IsDie());
    }

    [Fact]
    public void ASwingWhoseTargetIsGoneHitsNothing()
    {
        StartAloneWith(Market, PisoirToilet);
        var (sentry, bot) = (Toilet(PisoirToilet), Map.bots[0]);
        Confront(sentry, bot);
        AwaitWindUp(sentry);
        // So late that the blow lands before the sentry thinks again.
        Game.WaitUntil(() => sentry.ActionControl.animator.Plays > 0.69);
        bot.Die();
        Game.Wait(1);
        // Strikes by hand, after the target has died. With nobody to aim at, the blow must not
        // fall on the player, whose health has to be untouched.
        sentry.Object.Get<SoldierAnimation>().TakeDamage();

        Assert.Null(sentry.TargetEnemy);
        Assert.Equal("Player\n5", Display.totalPlayerTxt.Text);
        Assert.Equal(Player.HpStart, Player.Hp);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyALivingConstableSeesAnybody(bool isDead)
    {
        // The second kind keeps a toilet alive in the level even when the constable is felled.
        StartAloneWith(Market, PoliceToilet, DjToilet);
        var constable = Toilet(PoliceToilet);
        if (isDead)
            Fell(constable);
        Confront(constable, Player, distance: 7);
        Game.Step(5);

        Assert.Equal(!isDead, constable.Object.Get<VisionCone>().SeesTarget);
        // A dead constable must have no target and no AI state; the living one turns on the player
        // and attacks.
        Assert.Equal(isDead ? null : Player, constable.TargetEnemy);
        Assert.Equal(isDead ? null : AiState.Attack, constable.Behaviour.AiBehaviour?.GetCurrentState());
    }

    [Fact]
    public void CorpsesCannotHideTheLiving()
    {
        StartAloneWith(Market, PisoirToilet, DjToilet);
        var (sentry, bot) = (Toilet(PisoirToilet), Map.bots[0]);
        Confront(sentry, bot, distance: 20);
        // The corpses are the toilets felled by StartAloneWith. They are laid in a row around the
        // bot, the first at -2, the next at -1 and so on, all far nearer than the sentry 20 away.
        foreach (var (i, corpse) in Map.soliders.Where(each => each.IsDie()).Index())
        {
            // Back among the enemies, so that it is the search that must pass them over.
            corpse.Object.Layer = Layers.Enemy;
            corpse.Transform.Position = bot.Transform.Position + Vector3.Right * (i - 2);
        }
        Assert.Same(sentry, bot.FindNearestTarget2(25));

        var dead = Map.bots[1];
        dead.Die();
        // Switched on again so that the search can come across the body and has to pass it over
        // itself.
        dead.Object.Get<Collider>().Enabled = true;
        // The dead bot is 2 away and the player 4.5, so a search by distance alone would pick the
        // wrong one.
        Confront(sentry, dead, distance: -2);
        Confront(sentry, Player, distance: 4.5f);
        Assert.Same(Player, sentry.FindNearestTarget(sentry.Info.attackRange));
    }
}
