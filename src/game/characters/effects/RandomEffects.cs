namespace Ninefold.Game.Characters.Effects;

/// <summary>Draws from the families of effects.</summary>
public static class RandomEffects
{
    /// <summary>One of the four comic-strip hits.</summary>
    public static EffectType Hit() => Between(EffectType.Crack, EffectType.Zap);

    /// <summary>One of the faces that a rescued ally pulls.</summary>
    public static EffectType Emoji() => Between(EffectType.EmojiCool, EffectType.EmojiSilly);

    static EffectType Between(EffectType first, EffectType last) => (EffectType)Rng.Range((int)first, (int)last + 1);
}
