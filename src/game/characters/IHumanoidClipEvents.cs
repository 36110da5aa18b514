namespace Ninefold.Game.Characters;

/// <summary>What the clips of the player and the bots report. A receiver answers only those that it cares about.</summary>
public interface IHumanoidClipEvents
{
    /// <summary>The idle clip has begun.</summary>
    void StartIdle() { }

    /// <summary>The blow lands.</summary>
    void TakeDamageAttack() { }

    /// <summary>The attack is over.</summary>
    void AttackComplete() { }

    /// <summary>A climbing cycle has begun.</summary>
    void StartClimb() { }

    /// <summary>A climbing cycle is over.</summary>
    void ClimbDone() { }
}
