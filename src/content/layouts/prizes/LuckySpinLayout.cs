/*
 * Builds the prize wheel and the window beside it, and connects them to a LuckySpinePanel. The
 * painted face and the prize slots are both laid out from Slots and SlotAngle, which keeps each
 * prize on its own wedge. The slots are children of the wheel and turn with it, while the hub and
 * the pointer belong to the stand and keep still. The panel is created last, and the button
 * callbacks reach it through a captured variable.
 */
using Ninefold.Content.Layouts.Kit;

namespace Ninefold.Content.Layouts.Prizes;

/// <summary>The prize wheel, with its buttons beside it.</summary>
static class LuckySpinLayout
{
    /// <summary>
    /// Also given to PrizeWheel, so the drawing and the turning agree on the number of slots.
    /// </summary>
    public const int Slots = 8;

    const float SlotAngle = 360f / Slots;
    /// <summary>
    /// The face is drawn with its centre at 300, 300 and with fixed radii, so a change here needs
    /// those numbers changed too.
    /// </summary>
    const float Diameter = 600;
    const int Bulbs = 24;

    /// <summary>
    /// Used in turn. Eight slots go through the four colours twice, so neighbours differ, even the
    /// last and the first.
    /// </summary>
    static readonly Color[] SlotColors = [Palette.Pink, Palette.Blue, Palette.Purple, Palette.Green];

    /// <summary>
    /// Each wedge is centred on its slot's angle: slot 0 runs from -22.5 to 22.5 degrees, slot 1
    /// from 22.5 to 67.5. The 24 bulbs stand 15 degrees apart on radius 276, in the gold rim
    /// between the wedges' edge at 258 and the disc's at 292.
    /// </summary>
    static VectorSprite Face =>
        field ??= new(
            new(Diameter),
            [
                Figure.Circle(300, 300, 292, Pen.Lit(Pen.Gold)).Inked(7),
                .. Enumerable
                    .Range(0, Slots)
                    .Select(slot =>
                        Pen.Wedge(
                                300,
                                300,
                                258,
                                (slot - 0.5f) * SlotAngle,
                                (slot + 0.5f) * SlotAngle,
                                SlotColors[slot % SlotColors.Length]
                            )
                            .Inked(4)
                    ),
                .. Enumerable
                    .Range(0, Bulbs)
                    .Select(bulb => Pen.Around(300, 300, 276, bulb * 360f / Bulbs))
                    .Select(at => Figure.Circle(at.X, at.Y, 8, Palette.Cream)),
            ]
        );

    static VectorSprite Pointer =>
        field ??= Pen.Icon(
            Pen.Solid("M50 92L20 36Q12 8 50 8Q88 8 80 36z", Pen.Red),
            Figure.Circle(50, 32, 10, Palette.Cream)
        );

    public static LuckySpinePanel Build()
    {
        var root = Panels.PopUp("Lucky spin", PanelOrder.Spin);
        var stand = root.AddArea("Stand", At.Center(-210, -20).Sized(Diameter));
        stand.AddSunburst(At.Center().Sized(820));
        var wheel = stand.AddImage(At.Center(), Face).Object;
        var slots = Enumerable.Range(0, Slots).Select(slot => Slot(wheel, slot)).ToList();
        // Added after the slots so that the hub covers the point where the wedges meet.
        stand
            .AddImage(At.Center().Sized(116), Plates.Disc(Pen.Gold))
            .Object.AddImage(At.Center(0, 3).Sized(72), Icons.Star);
        stand.AddImage(At.Top(0, 12).Sized(96), Pointer);

        // Null until the return statement assigns it; the callbacks read it only when a button is
        // clicked.
        LuckySpinePanel panel = null!;
        var window = root.AddWindow(
            At.Center(350, -30).Sized(420, 420),
            "Lucky Spin",
            Palette.Purple,
            () => panel.Close()
        );
        window.AddParagraph(At.Top(0, 124).Sized(340, 90), "One free spin every day. Win gold and outfits!", 25);
        return panel = root.Add(
            new LuckySpinePanel
            {
                _wheel = wheel.Add(new PrizeWheel(Slots)),
                ItemLuckySpins = slots,
                btSpineNormal = window
                    .AddButton(At.Bottom(0, 190).Sized(300, 80), Palette.Green, "Free spin", () => panel.Spine())
                    .Pulsing()
                    .Object,
                btSpineADS = window
                    .AddVideoButton(At.Bottom(0, 90).Sized(300, 80), "Spin", () => panel.SpineReward())
                    .Object,
            }
        );
    }

    /// <summary>
    /// An area without size at the wheel's centre serves as a spoke. Turning it carries the icon
    /// and the label, set 198 and 130 units out, to the right wedge and tilts them to match.
    /// </summary>
    static ItemLuckySpin Slot(SceneObject wheel, int slot)
    {
        var spoke = wheel.AddArea($"Slot {slot}", At.Center().Sized(0));
        // Slot 2 turns by -90 degrees and so lies on the wedge that Face draws from 67.5 to 112.5.
        spoke.Transform.LocalEuler = new Vector3(0, 0, -slot * SlotAngle);
        return spoke.Add(
            new ItemLuckySpin
            {
                icon = spoke.AddImage(At.Center(0, 198).Sized(100), Icons.Coin),
                txValue = spoke.AddLabel(At.Center(0, 130).Sized(92, 40), "", 30),
            }
        );
    }
}
