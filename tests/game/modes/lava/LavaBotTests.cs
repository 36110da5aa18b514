/*
 * Checks how a climb bot dies in the middle of a move, and how bots are given routes and starting
 * delays. The first test brings the lava to a bot at a chosen moment; the second reloads the map
 * with altered data and reads what the bots were given.
 */
using Ninefold.Content.Models.Characters;
using Ninefold.Game.Characters.AI;
using Ninefold.Game.Characters.Lava;
using Ninefold.Game.Modes.Lava;

namespace Ninefold.Tests.Game.Modes.Lava;

public sealed class LavaBotTests : GameTest
{
    static LavaMapController Map => LavaMapController.Instance;

    [Theory]
    [InlineData("wait")]
    [InlineData("jump")]
    [InlineData("climb")]
    public void ABotThatBurnsMidMoveStopsThere(string move)
    {
        StartPlaying(GameType.TheLava);
        var bot = Map.bots[2];
        var animator = bot.ActionControl.animator;
        // Bot 2 is given a delay of one second, so it is still idle just after the start. The
        // other two cases wait for the clip that belongs to the move.
        if (move == "wait")
            Assert.Equal(AiState.Idle, StateOf(bot));
        else
            Game.WaitUntil(() => animator.Clip == (move == "jump" ? HumanoidClips.Jump : HumanoidClips.ClimbLoop));
        Game.Wait(0.1f);

        // A small trigger with the lava's layer and tag, put at the bot's centre, burns it
        // wherever it is without waiting for the real lava.
        var splash = Scenes.Main.Add("Splash", bot.centerPos.Position);
        (splash.Layer, splash.Tag) = (Layers.Lava, Tags.Lava);
        splash.Add(new SphereCollider { IsTrigger = true, Radius = 0.5f });
        // The contact has to be noticed before the place is written down, or the bot could still
        // move on from it.
        Game.Step(3);
        var (place, point) = (bot.Transform.Position, bot.PathIndex);
        Game.Wait(0.5f);
        Assert.Single(Sight.Texts, text => text.Contains(bot.botName.Text, StringComparison.Ordinal));

        Game.Wait(4);
        // Place and route point must be the same 4.5 seconds later, so no jump, climb or wait has
        // carried on after the death.
        Assert.Equal((AiState.Die, place, point), (StateOf(bot), bot.Transform.Position, bot.PathIndex));
        Assert.Same(HumanoidClips.Die, animator.Clip);
    }

    [Fact]
    public void ARouteCounterPastTheEndOfTheShorterListWrapsRound()
    {
        Game.StartLevel(GameType.TheLava);
        var scene = GameDriver.Mode.currentMap;
        // Routes are handed out as the map starts, so the change has to be made while it is
        // loading again.
        Scenes.Unload(scene, () => Scenes.LoadAdditive(scene, loaded: MixRouteKinds));
        Game.Wait(0.5f);

        // Bot 3 is the only jumper and just two jump routes are left, so its 3 wraps to 3 % 2 = 1.
        // Bot 4 is back at walking route 0.
        Assert.Equal(
            [Map.pathsDict[0], Map.pathsDict[1], Map.pathsDict[2], Map.pathsJumpDict[1], Map.pathsDict[0]],
            Map.bots.Take(5).Select(bot => bot.paths)
        );
        // The delay grows by half a second per bot whatever its kind: bot 3 waits 3 * 0.5 = 1.5.
        Assert.Equal([0, 0.5f, 1, 1.5f, 2], Map.bots.Take(5).Select(bot => bot.waitTimeMove));

        static void MixRouteKinds()
        {
            Map.pathsJumpDict = Map.pathsJumpDict.Take(2).ToDictionary();
            Map.bots[3].botType = BotLavaType.PathJump;
        }
    }

    static AiState StateOf(BotLava bot) => bot.Behaviour.AiBehaviour!.GetCurrentState();
}
