using System.Diagnostics.CodeAnalysis;

namespace Ninefold.Game.Characters.Damage;

/// <summary>Looks round for somebody to attack, with eyes for only the first few that are there.</summary>
public sealed class TargetSearch(int capacity)
{
    readonly Collider[] found = new Collider[capacity];

    /// <summary>The colliders in range. The dead take no place among them, so corpses cannot hide the living.</summary>
    public ReadOnlySpan<Collider> Around(Vector3 center, float radius, LayerMask layers) =>
        found.AsSpan(0, Casts.OverlapSphere(center, radius, layers, found, static each => !IsCorpse(each)));

    /// <summary>The nearest of those found that is alive, and passes the test if there is one.</summary>
    public IAttackTarget? Nearest(
        Vector3 center,
        float radius,
        LayerMask layers,
        Func<IAttackTarget, bool>? accepts = null
    )
    {
        IAttackTarget? nearest = null;
        var least = float.MaxValue;
        foreach (var collider in Around(center, radius, layers))
        {
            var distance = Vector3.Distance(center, collider.Transform.Position);
            if (distance < least && collider.Object.Find<IAttackTarget>() is { } each && accepts?.Invoke(each) != false)
                (nearest, least) = (each, distance);
        }
        return nearest;
    }

    static bool IsCorpse(Collider collider) => collider.Object.Find<IAttackTarget>()?.IsDie() == true;
}

/// <summary>What attackers ask of a target.</summary>
public static class AttackTargets
{
    /// <summary>False for nobody, for the dead, and for one who has left with a map.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IAttackTarget? target) => target.Exists() && !target.IsDie();

    /// <summary>A box goes unnoticed for as long as it stands still.</summary>
    public static bool IsHidden(this IAttackTarget target) =>
        target.GetCurrentState() == PlayerState.Box && target.GetSpeedMove();

    /// <summary>Whether a monster may go after it.</summary>
    public static bool CanBeHunted([NotNullWhen(true)] this IAttackTarget? target) =>
        target.IsAlive() && !target.CheckRevive() && !target.GetShield() && !target.IsHidden();
}
