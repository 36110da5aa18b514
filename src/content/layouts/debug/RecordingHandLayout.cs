/*
 * Builds a hand, its shadow and a glow on a canvas of their own, and passes them to one
 * HandController as its parts.
 */
using Ninefold.Content.Layouts.Kit;
using Ninefold.Game.Shell.Debug;

namespace Ninefold.Content.Layouts.Debug;

/// <summary>The hand for recordings, over everything else.</summary>
static class RecordingHandLayout
{
    static VectorSprite Pressed => field ??= Pen.Icon(Pen.Stamp(Icons.Hand, 50, 47, 0.88f));

    public static SceneObject Build()
    {
        var root = Canvases.Make("Recording hand", PanelOrder.RecordingHand, blocks: false);
        // Starts clear, so nothing shows until it is given a colour.
        var ripple = root.AddImage(At.Center().Sized(120), Backdrops.Glow, Color.Clear);
        var hand = root.AddArea("Hand", At.Center().Sized(120));
        // The pivot is near the top, a little left of the middle, so placing the hand places that
        // point, not its centre.
        hand.Get<UiRect>().Pivot = new Vector2(0.42f, 0.9f);
        root.Add(
            new HandController
            {
                clickEff = ripple,
                handTrans = hand.Get<UiRect>(),
                handShadow = hand.AddImage(At.Center(8, -8).Sized(120), Icons.Hand, Color.Black.WithAlpha(0.3f)),
                handImg = hand.AddImage(At.Center().Sized(120), Icons.Hand),
                fingerUpSprites = [Icons.Hand],
                fingerDownSprites = [Pressed],
            }
        );
        return root;
    }
}
