namespace Ninefold.Engine.Animation;

/// <summary>
/// A state machine whose states are clips. Of the transitions that could be taken, the one written first is. A
/// transition that lists no clips to leave from leaves from any.
/// </summary>
/// <param name="entry">The clip that it begins with.</param>
public sealed class AnimatorController(Clip entry)
{
    readonly List<(int Trigger, Clip To, Clip[] From)> triggered = [];
    readonly List<(Func<Animator, bool> Holds, Clip To, Clip[] From)> conditional = [];

    public Clip Entry { get; } = entry;

    /// <summary>Goes to a clip on a trigger. If it is there already, a loop runs on and any other clip restarts.</summary>
    public AnimatorController On(int trigger, Clip to, params Clip[] from)
    {
        triggered.Add((trigger, to, from));
        return this;
    }

    /// <summary>Goes to a clip, from another, while a condition holds.</summary>
    public AnimatorController When(Func<Animator, bool> holds, Clip to, params Clip[] from)
    {
        conditional.Add((holds, to, from));
        return this;
    }

    /// <summary>Goes on to another clip when one has played through.</summary>
    public AnimatorController After(Clip from, Clip to) => When(static animator => animator.Plays >= 1, to, from);

    internal Clip? Answer(int trigger, Clip current)
    {
        foreach (var transition in triggered)
        {
            if (transition.Trigger == trigger && Leaves(transition.From, current))
                return transition.To == current && current.Loops ? null : transition.To;
        }
        return null;
    }

    internal Clip? Follow(Animator animator)
    {
        foreach (var (holds, to, from) in conditional)
        {
            if (to != animator.Clip && Leaves(from, animator.Clip) && holds(animator))
                return to;
        }
        return null;
    }

    static bool Leaves(Clip[] from, Clip current) => from.Length == 0 || Array.IndexOf(from, current) >= 0;
}
