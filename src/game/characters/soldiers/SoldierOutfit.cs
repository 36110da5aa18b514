/*
 * Tints a soldier's renderers when it is hit, and holds its shadow at a fixed height however the
 * body moves.
 */
namespace Ninefold.Game.Characters.Soldiers;

/// <summary>A soldier's hit flash and its shadow.</summary>
public sealed class SoldierOutfit : Component
{
    const float ShadowHeight = 0.1f;
    const float FlashSeconds = 0.15f;
    static readonly Color FlashColor = Color.Hex(0xff0000);

    public RigRenderer[] renderers = [];
    public SceneObject? shadowGo;

    Tween? takeDamageEffSeq;

    public void KeepShadowOnFloor() => shadowGo?.Transform.Position = shadowGo.Transform.Position.SetY(ShadowHeight);

    public void Flash()
    {
        // Completing the old flash puts the renderers back on their own colour. Otherwise the new
        // one would start from a half-red tint and return to that.
        takeDamageEffSeq?.Kill(complete: true);
        var flash = Tween.Timeline();
        foreach (var rig in renderers)
        {
            // Two yoyo loops go to red and back, 0.3 s in all.
            flash.With(
                Tween
                    .Tint(rig, () => rig.Color, tint => rig.Color = tint, FlashColor, FlashSeconds)
                    .Eased(Ease.Linear)
                    .Looped(2, LoopStyle.Yoyo)
            );
        }
        takeDamageEffSeq = flash;
    }
}
