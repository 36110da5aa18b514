/*
 * Checks in which clip the player's and the bot's animator controllers settle after a script of
 * triggers and parameters, and that an attack, even a broken-off one, leaves the player able to
 * attack again. Play runs the script on a new model, and Receiver, on the same object, notes the
 * events that the clips send.
 */
using Ninefold.Content.Models.Characters;
using Ninefold.Game.Characters;

namespace Ninefold.Tests.Content.Models;

public class HumanoidControllerTests : StageTest
{
    /// <summary>
    /// A word with a plus stays set to the end of the script, which is why "Die Idle +IsMove" ends
    /// in the run and not in idle.
    /// </summary>
    [Theory]
    [InlineData("Die Idle", "idle")]
    [InlineData("Die Idle +IsMove", "run")]
    [InlineData("Win Idle", "idle")]
    [InlineData("+IsMove Idle Win", "win")]
    [InlineData("+IsMove Jump", "jump")]
    [InlineData("+IsMove +State Jump Idle", "carry run")]
    [InlineData("Jump Climb Idle", "idle")]
    [InlineData("Die Climb +IsMove", "die")]
    public void ThePlayerEndsUpInTheRightClip(string script, string clip) =>
        Assert.Equal(clip, Play(HumanoidControllers.Player, script, new Receiver()));

    [Theory]
    [InlineData("Jump Die Idle Win", "die")]
    [InlineData("Die GettingUp +IsMove", "run")]
    [InlineData("ClimbLoop", "climb loop")]
    [InlineData("ClimbLoop +IsMove", "run")]
    [InlineData("Jump", "idle")]
    [InlineData("+IsAttack", "brawl")]
    public void ABotEndsUpInTheRightClip(string script, string clip) =>
        Assert.Equal(clip, Play(HumanoidControllers.Bot, script, new Receiver()));

    /// <summary>
    /// Die and Win come before the blow lands, so no blow is counted, and yet the right to attack
    /// has to come back.
    /// </summary>
    [Theory]
    [InlineData("+IsMove Atk", 1)]
    [InlineData("+IsMove Jump Atk Idle", 1)]
    [InlineData("+IsMove Atk Die Idle", 0)]
    [InlineData("+IsMove Atk Win Idle", 0)]
    public void HoweverAnAttackEndsThePlayerMayAttackAgain(string script, int blows)
    {
        var receiver = new Receiver();
        Play(HumanoidControllers.Player, script, receiver);
        Assert.Equal((true, blows), (receiver.CanAttack, receiver.Blows));
    }

    /// <summary>Sets a trigger a frame, or with a plus a parameter, and names the clip that it settles in.</summary>
    string Play(AnimatorController controller, string script, Receiver receiver)
    {
        var animator = new HumanoidModel(Spawn(receiver).Object, Cast.Player, controller).Animator;
        foreach (var word in script.Split(' '))
        {
            // A frame passes before each word, so that the controller can act on one trigger
            // before the next is set.
            StepFrames();
            // An attack takes the right away and other words leave it alone, so a true at the end
            // of these scripts must come from a clip event after the attack.
            receiver.CanAttack &= word != "Atk";
            if (word[0] == '+')
                animator.SetBool(Animator.Hash(word[1..]), true);
            else
                animator.SetTrigger(Animator.Hash(word));
        }
        // Gives clips that play once and the changes between clips time to finish, so that the
        // name read is that of the clip it stays in.
        StepSeconds(3);
        return animator.Clip.Name;
    }

    sealed class Receiver : Component, IHumanoidClipEvents
    {
        public bool CanAttack { get; set; }
        public int Blows { get; private set; }

        public void StartIdle() => CanAttack = true;

        public void AttackComplete() => CanAttack = true;

        public void TakeDamageAttack() => Blows++;
    }
}
