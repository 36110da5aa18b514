/*
 * Runs an animator on a child object through a small graph of clips and checks its events,
 * triggers, reset and blending. The constructor builds that graph anew for each test, with Rest as
 * the clip it starts in. Clip events write to the Listener on the parent object, so its list gives
 * the order in which they fired.
 */
namespace Ninefold.Tests.Engine.Animation;

public class AnimatorTests : StageTest
{
    static readonly int Hit = Animator.Hash("Hit");
    static readonly int Fall = Animator.Hash("Fall");
    static readonly int IsWalking = Animator.Hash("IsWalking");

    static readonly Clip Rest = Clip.Loop("rest", 1).Event<Listener>(0, it => it.Heard.Add("rest"));
    static readonly Clip Walk = Clip.Loop("walk", 1).FadeIn(0.5f).Y("body", 4);
    static readonly Clip Swing = Clip.Once("swing", 0.5f).Event<Listener>(0.5f, it => it.Heard.Add("blow"));
    static readonly Clip Down = Clip.Once("down", 0.2f);

    readonly Listener listener;
    readonly Animator animator;

    public AnimatorTests()
    {
        listener = Spawn(new Listener());
        // Hit and IsWalking lead on only from Rest, while Fall names no clip to come from. Swing
        // returns to Rest when it ends.
        var controller = new AnimatorController(Rest)
            .On(Fall, Down)
            .On(Hit, Swing, Rest)
            .When(it => it.GetBool(IsWalking), Walk, Rest)
            .After(Swing, Rest);
        animator = listener.Object.AddChild("Model").Add(new Animator(controller));
    }

    [Theory]
    [InlineData(1, 0.9f, "rest blow rest")]
    [InlineData(2, 0.9f, "rest blow rest rest")]
    [InlineData(0, 0.9f, "rest")]
    public void EventsFireOnceAPlayAtTheAnimatorsSpeed(float speed, float seconds, string heard)
    {
        // This frame lets Rest fire its event at time 0 before the speed changes, so "rest" is
        // heard even at speed 0. At speed 2, 0.9 seconds play 1.8: Swing takes 0.5, and Rest then
        // starts and loops once, giving two more.
        StepFrames();
        animator.Speed = speed;
        animator.SetTrigger(Hit);
        StepSeconds(seconds);
        Assert.Equal(heard, string.Join(' ', listener.Heard));
    }

    [Fact]
    public void ATriggerThatFindsNoTransitionDoesNotFireLater()
    {
        animator.SetTrigger(Hit);
        StepFrames(5);
        // Swing has no way on by Hit. Were the trigger kept, it would fire on the return to Rest
        // and give a second blow.
        animator.SetTrigger(Hit);
        animator.SetTrigger(Animator.Hash("Unknown"));
        StepSeconds(2);
        Assert.Single(listener.Heard, "blow");
    }

    [Fact]
    public void SwitchingItOffResetsItAndOnlyAFreshTriggerSurvives()
    {
        animator.SetBool(IsWalking, true);
        StepFrames(5);
        animator.Object.Active = false;
        animator.SetTrigger(Fall);
        // A frame passes while the object is off, which drops Fall; IsWalking is cleared too, or
        // Walk would be playing. Below, no frame passes before it is switched on, so Fall takes
        // effect.
        StepFrames();
        animator.Object.Active = true;
        StepFrames(5);
        Assert.Same(Rest, animator.Clip);

        animator.Object.Active = false;
        animator.SetTrigger(Fall);
        animator.Object.Active = true;
        StepFrames();
        Assert.Same(Down, animator.Clip);
    }

    [Fact]
    public void AChildBoneFollowsItsParentThroughACrossFade()
    {
        var bones = new Skeleton().Bone("body", default).Bone("head", Vector3.Up, "body");
        var rig = animator.Object.Add(new RigRenderer(bones, new Look()) { Animator = animator });
        var hat = animator.Object.AddChild("Hat", Vector3.Up).Add(new BoneFollower(rig, "head")).Transform;
        StepFrames();
        animator.SetBool(IsWalking, true);
        StepSeconds(0.25f);
        // Halfway through the fade of 0.5 seconds the body is at 4 × 0.5 = 2, and the head sits 1
        // above it. Once faded in, that is 4 + 1.
        Assert.Equal(3, hat.Position.Y, 3);
        StepSeconds(1);
        Assert.Equal(5, hat.Position.Y, 3);
    }

    sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];
    }
}
