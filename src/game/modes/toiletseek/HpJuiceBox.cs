/*
 * Refills the player's health, plays a sparkle on them and hides the carton, whether it was free
 * or earned by a video.
 */
namespace Ninefold.Game.Modes.ToiletSeek;

/// <summary>A carton of juice that restores all of the player's health.</summary>
public sealed class HpJuiceBox : StandInOffer
{
    const float SparkleScale = 2.4f;

    protected override string Placement => "reward_hp_juice";
    protected override bool IsFreeUseSpent => Profile.IsFreeHpJuice;

    protected override void TakeForFree()
    {
        RewardComplete();
        // Takes effect when an offer next starts, because IsFree was already read in OnStart.
        Profile.IsFreeHpJuice = true;
    }

    protected override void RewardComplete()
    {
        var player = GameController.Instance._playerController!;
        player.SetFullHp();
        Fx.Play(EffectType.HitGreen, player.playerOutfit._centerTrans.Position, SparkleScale);
        Object.Active = false;
        Track.RewardComplete();
    }
}
