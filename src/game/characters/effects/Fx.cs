namespace Ninefold.Game.Characters.Effects;

/// <summary>Plays pooled effects.</summary>
public static class Fx
{
    const float HitScale = 4.5f;
    const float DeathScale = 2;
    const float PuffScale = 3;
    const float PuffHeight = 1.5f;

    public static Effect Play(EffectType type, Vector3 position, float scale = 1)
    {
        var effect = GameManager.Instance.objectPool.InstantiateEffect(type, position);
        effect.Transform.LocalScale = new Vector3(scale);
        return effect;
    }

    /// <summary>One of the comic-strip hits.</summary>
    public static Effect RandomHit(Vector3 position, float scale = HitScale) =>
        Play(RandomEffects.Hit(), position, scale);

    public static Effect RandomEmoji(Vector3 position) => Play(RandomEffects.Emoji(), position);

    /// <summary>The soul that leaves a character.</summary>
    public static Effect Death(Vector3 position) => Play(EffectType.SoulFrostDeath, position, DeathScale);

    /// <summary>The smoke that covers a change of shape, on the camera's side of the character.</summary>
    public static Effect Puff(Vector3 feet) =>
        Play(
            EffectType.Smoke,
            feet + Vector3.Up * PuffHeight - (Camera.Main?.Transform.Forward ?? Vector3.Zero),
            PuffScale
        );
}
