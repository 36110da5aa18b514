/*
 * Lists effects in an order that RandomEffects relies on: it draws by number from Crack to Zap and
 * from EmojiCool to EmojiSilly.
 */
namespace Ninefold.Game.Characters.Effects;

/// <summary>The pooled visual effects.</summary>
public enum EffectType : byte
{
    Smoke,
    Blood,
    CartoonyBodySlam,
    SoulFrostDeath,
    Crack,
    KaPow,
    Pow,
    Zap,
    FireBall,
    Explosive,
    Spread,
    EmojiCool,
    EmojiCute,
    EmojiDerp,
    EmojiDisappointed,
    EmojiHappy,
    EmojiLaughCry,
    EmojiLaughSweatdrop,
    EmojiSilly,
    EmojiSmile,
    HitGreen,
}
