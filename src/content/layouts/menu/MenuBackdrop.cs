/*
 * Fills the menu's root with scenery, from the sky forward to the coins, so it has to run before
 * the widgets that should lie in front. The root must already carry a Canvas. Movement comes from
 * the Flurry and Fidget components added here, and nothing needs updating afterwards.
 */
using Ninefold.Content.Layouts.Kit;
using static Ninefold.Content.Layouts.Kit.Doodles;
using static Ninefold.Content.Palette;

namespace Ninefold.Content.Layouts.Menu;

/// <summary>Behind the cards: drifting clouds, a rolling sea of lava, and children at play beside the logo.</summary>
static class MenuBackdrop
{
    static VectorSprite Puff => field ??= new(new(180, 80), Cloud.Placed(88, 78));
    static VectorSprite Sea => field ??= new(new(2000, 100), Lava(25, 90).Placed(0, 14));

    public static void AddTo(SceneObject root)
    {
        root.Get<Canvas>().HidesWorld = true;
        root.AddBackdrop(Color.Hex(0x2f8fff), Color.Hex(0xd9c2ff));
        // The rays share their centre, -34, 304, with the logo that MenuLayout adds, so the two
        // must move together.
        root.AddSunburst(At.Center(-34, 304).Sized(560), Color.White.WithAlpha(0.55f));
        root.AddArea("Clouds", At.Fill())
            .Add(
                new Flurry
                {
                    Sprites = [Puff],
                    Count = 9,
                    Size = 220,
                    Velocity = new(22, 0),
                    Tints = [Color.White.WithAlpha(0.7f)],
                }
            );
        // The two strips sway in opposite directions and at different periods, so they slide past
        // each other.
        root.AddImage(At.Bottom(0, 34), Sea).Object.Add(new Fidget { Sway = new(30, 3), Period = 5 });
        root.AddImage(At.Bottom(20, 4), Sea).Object.Add(new Fidget { Sway = new(-30, 3), Period = 3.6f });

        // A child is 90 high and centred at 288, so its lower edge is at 243, the top of the first
        // row of cards (148 + 95).
        AddChild(root, -470, Runner(Yellow, 1), period: 0.55f);
        AddChild(root, -380, Runner(Green, 2), period: 0.5f);
        AddChild(root, 270, Leaper(Pink, 3), period: 0.9f);
        AddCoin(root, -305, 312, period: 1.5f);
        AddCoin(root, 345, 304, period: 1.7f);
    }

    // They hop along the top row of cards.
    static void AddChild(SceneObject root, float x, LayerGroup child, float period) =>
        root.AddImage(At.Center(x, 288).Sized(74, 90), new VectorSprite(new(110, 134), child.Placed(55, 130)))
            .Object.Add(new Fidget { Sway = new(0, 5), Period = period });

    static void AddCoin(SceneObject root, float x, float y, float period) =>
        root.AddImage(At.Center(x, y).Sized(32), Icons.Coin)
            .Object.Add(new Fidget { Sway = new(0, 6), Period = period });
}
