namespace Ninefold.Game.Characters.Damage;

/// <summary>Something that can be chased and attacked. What does not apply to a character has a neutral answer.</summary>
public interface IAttackTarget : IDestructible
{
    Transform GetTransform();

    IDamageable GetDamageable();

    bool IsDie();

    /// <summary>Whether it is in the grace that follows a revive.</summary>
    bool CheckRevive() => false;

    /// <summary>True while it stands still, which is what keeps a box from being noticed.</summary>
    bool GetSpeedMove() => false;

    PlayerState GetCurrentState() => PlayerState.Human;

    bool GetShield() => false;

    /// <summary>The point that projectiles aim at.</summary>
    Transform GetCenterTransform() => GetTransform();
}

/// <summary>The form a character is in.</summary>
public enum PlayerState : byte
{
    Human,
    Box,
}
