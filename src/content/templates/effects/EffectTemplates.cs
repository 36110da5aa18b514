/*
 * Makes one template for each effect type, in the order of the enum's values. When a template
 * builds its root, Build looks up the recipe, lets it dress the root, and then adds the Effect
 * that runs it. A new effect type needs a line in Recipe, or building its template throws.
 */
using Ninefold.Engine.Particles;

namespace Ninefold.Content.Templates.Effects;

/// <summary>The templates of the pooled effects.</summary>
public static class EffectTemplates
{
    /// <summary>By <see cref="EffectType"/>.</summary>
    public static IReadOnlyList<Template<Effect>> All { get; } =
    [.. Enum.GetValues<EffectType>().Select(type => new Template<Effect>(type.ToString(), root => Build(root, type)))];

    /// <summary>
    /// Null seconds mean an effect that does not end by itself: isLoop is true, seftDestroy false
    /// and the wait 0. Smoke, with 0.3, gets the opposite flags and a wait of 0.3.
    /// </summary>
    static Effect Build(SceneObject root, EffectType type)
    {
        var (dress, seconds) = Recipe(type);
        // Has to run before the Effect is made, because the searches below can find only what the
        // recipe has already put on the root.
        dress(root);
        // The emitter is sought among the children too, as the slam keeps its emitters on a child.
        // The trail is sought on the root, where the fireball has it.
        return root.Add(
            new Effect
            {
                effectType = type,
                particleSystem = root.FindInChildren<ParticleEmitter>(),
                trail = root.Find<Trail>(),
                isLoop = seconds is null,
                seftDestroy = seconds is not null,
                waitToDestroyTime = seconds ?? 0,
            }
        );
    }

    // The seconds are followed by the effect's own half second of fading out. The fireball lasts until it lands.
    static (Action<SceneObject> Dress, float? Seconds) Recipe(EffectType type) =>
        type switch
        {
            EffectType.Smoke => (Bursts.Smoke, 0.3f),
            EffectType.Blood => (Bursts.Goo, 0.4f),
            EffectType.CartoonyBodySlam => (Bursts.Slam, 0.4f),
            EffectType.SoulFrostDeath => (Bursts.Soul, 1.2f),
            EffectType.Crack => (ComicHits.Crack, 0.4f),
            EffectType.KaPow => (ComicHits.KaPow, 0.3f),
            EffectType.Pow => (ComicHits.Pow, 0.2f),
            EffectType.Zap => (ComicHits.Zap, 0.2f),
            EffectType.FireBall => (Battle.Ordnance.FireBall, null),
            EffectType.Explosive => (Bursts.Explosion, 0.4f),
            EffectType.Spread => (Bursts.Scatter, 0.3f),
            EffectType.EmojiCool => (Emojis.Cool, Emojis.Seconds),
            EffectType.EmojiCute => (Emojis.Cute, Emojis.Seconds),
            EffectType.EmojiDerp => (Emojis.Derp, Emojis.Seconds),
            EffectType.EmojiDisappointed => (Emojis.Disappointed, Emojis.Seconds),
            EffectType.EmojiHappy => (Emojis.Happy, Emojis.Seconds),
            EffectType.EmojiLaughCry => (Emojis.LaughCry, Emojis.Seconds),
            EffectType.EmojiLaughSweatdrop => (Emojis.LaughSweatdrop, Emojis.Seconds),
            EffectType.EmojiSilly => (Emojis.Silly, Emojis.Seconds),
            EffectType.EmojiSmile => (Emojis.Smile, Emojis.Seconds),
            EffectType.HitGreen => (Bursts.Heal, 0.8f),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
}
