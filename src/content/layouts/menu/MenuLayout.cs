/*
 * Builds the menu's whole widget tree and returns the panel component that drives it. The backdrop
 * goes in first, to lie behind the rest; the cards, teasers and shop button are made next, because
 * the panel is given references to them at the end. Cards and teasers come from the same ModeCard
 * code and differ here in name, place and width.
 */
using Ninefold.Content.Layouts.Common;
using Ninefold.Content.Layouts.Kit;

namespace Ninefold.Content.Layouts.Menu;

/// <summary>The home screen: the nine modes three by three, the ones to come beside them, and a side bar.</summary>
static class MenuLayout
{
    const int Columns = 3;
    /// <summary>
    /// The pitches leave gaps of 14 between columns and 10 between rows, since a card is 304 by
    /// 190.
    /// </summary>
    const float ColumnPitch = 318;
    const float RowPitch = 200;
    const float FirstColumn = -352;
    const float TeaserColumn = 536;
    const float FirstRow = 148;

    static readonly Color[] Tints =
    [
        Palette.Orange,
        Pen.Red,
        Palette.Purple,
        Palette.Green,
        Palette.Pink,
        Palette.Blue,
        Palette.Yellow,
        Palette.Purple,
        Palette.Blue,
        Palette.Green,
    ];

    public static MainMenuPanel Build(UIMainManager hub)
    {
        var root = Panels.FullScreen("Menu", PanelOrder.Menu);
        MenuBackdrop.AddTo(root);
        root.AddImage(At.Center(-34, 304).Sized(420, 100), Logo.Wordmark)
            .Object.Add(new Fidget { Pulse = 0.015f, Period = 2.4f });
        GoldBarLayout.AddTo(root.AddArea("Gold", At.Fill()));

        var modes = root.AddArea("Modes", At.Fill());
        // The enum's numeric value picks the cell, so the values must run from 0 without gaps to
        // fill the grid; a value of 9 would start a fourth row.
        var cards = Enum.GetValues<GameType>()
            .Select(mode => ModeCard.AddTo(modes, CardPlace((int)mode), mode.ToString()))
            .ToArray();
        var teasers = Teasers.All.Select((_, row) => ModeCard.AddTo(modes, TeaserPlace(row), "Teaser")).ToArray();

        // The panel does not exist yet, so each handler looks it up through the hub when clicked.
        // The hub's mainMenuPanel must be set by then.
        AddSideButton(root, 3, Palette.Blue, Icons.Settings, "Settings", () => hub.mainMenuPanel.Setting());
        var shop = AddSideButton(root, 0, Palette.Pink, Icons.Shop, "Shop", () => hub.mainMenuPanel.OnShop());
        AddSideButton(root, 1, Palette.Green, Icons.Calendar, "Daily", () => hub.mainMenuPanel.DailyReward());
        AddSideButton(root, 2, Palette.Purple, Icons.Wheel, "Spin", () => hub.mainMenuPanel.LuckySpin());
        return root.Add(
            new MainMenuPanel
            {
                shopBtn = shop,
                handShopTutorial = shop.AddPointingHand(At.Center(44, -2).Sized(54)),
                menuItems2 = cards,
                menuFake = teasers,
                Colors = Tints,
                modeList = [modes],
            }
        );
    }

    /// <summary>A button of the side bar, whose four places count from the top.</summary>
    static SceneObject AddSideButton(
        SceneObject root,
        int place,
        Color color,
        Sprite icon,
        string caption,
        Action clicked
    ) =>
        root.AddIconButton(
            At.Center(-576, 190 - place * 160).Sized(96, 100),
            color,
            icon,
            clicked,
            caption: caption
        ).Object;

    /// <summary>
    /// Index 5 is column 2 of row 1, which gives x = -352 + 636 = 284 and y = 148 - 200 = -52.
    /// </summary>
    static At CardPlace(int index) =>
        At.Center(FirstColumn + index % Columns * ColumnPitch, FirstRow - index / Columns * RowPitch).Sized(304, 190);

    /// <summary>
    /// The width of 172, less than the height, is what makes ModeCard hide the level plate.
    /// </summary>
    static At TeaserPlace(int row) => At.Center(TeaserColumn, FirstRow - row * RowPitch).Sized(172, 190);
}
