/*
 * Decides what a blow does to the player: nothing, a hit that the shield may stop, or certain
 * death. It also blinks the player's colour on request. Init must run before the first blow,
 * because player is null until then.
 */
namespace Ninefold.Game.Characters.Damage;

/// <summary>Takes the hits that are meant for the player.</summary>
public sealed class DamageablePlayer : DamageReceiver
{
    const float BlinkSeconds = 0.3f;

    public required RigRenderer meshRender;

    PlayerController player = null!;
    Tween? tweenColor;

    public void Init() => player = Object.Get<PlayerController>();

    public override void TakeDamage(float damage, IDamageDealer? dealer = null, bool takeForce = false)
    {
        if (!player.CanBeHurt)
            return;
        // With 3 health, damage of 4 kills through a shield, but damage of 3 is still stopped by
        // one.
        if (damage > player.Hp)
        {
            // No shield holds against such a blow, which is how a kill floor gets through.
            player.Hp = 0;
        }
        else
        {
            if (!player.GetShield())
                Wound(damage);
            Fx.RandomHit(player.playerOutfit._centerTrans.Position);
        }
        if (player.Hp <= 0)
            player.Perish();
    }

    public override void TakeDamage() => player.SetDie();

    /// <summary>Blinks the player, to show a moment of safety.</summary>
    public void ChangeColor(int loopCount)
    {
        // A blink that is still running is left to finish, and the new loop count is dropped.
        if (tweenColor is { IsAlive: true })
            return;
        tweenColor = Tween
            .Timeline()
            .Then(TintTo(GameManager.Instance.gameConfig.colorHide).Looped(loopCount))
            .Then(TintTo(ColorUtils.Shown));
    }

    Tween TintTo(Color color) =>
        Tween.Tint(this, () => meshRender.Color, tint => meshRender.Color = tint, color, BlinkSeconds);

    void Wound(float damage)
    {
        player.Hp = HealthAfter(player.Hp, damage);
        if (player.healthBar is not { } bar)
            return;
        bar.SetHealth(player.Hp);
        if (player.GetGameType != GameType.ToiletHideSeek2)
            return;
        // In this mode the health bar takes the name's place from the first wound.
        bar.Object.Active = true;
        player.nameTxt?.Active = false;
    }
}
