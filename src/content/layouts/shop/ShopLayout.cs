/*
 * Builds the shop from the Tabs table: each row gives one tab button and one scrolling page of
 * goods. Build makes the pages first, and Page both fills its own shelf and appends its cells to a
 * list shared by all pages. Dress turns a bare item into a card with its picture, selection frame
 * and tags. Everything is then handed to a ShopPanel, whose handlers the buttons call through a
 * captured variable.
 */
using Ninefold.Content.Layouts.Kit;

namespace Ninefold.Content.Layouts.Shop;

/// <summary>The shop: the model on the left with its one action, and the four shelves on the right.</summary>
static class ShopLayout
{
    const int Columns = 4;
    /// <summary>
    /// Cards of 152 by 160 leave gaps of 12 across and 10 down.
    /// </summary>
    static readonly Vector2 Pitch = new(164, 170);

    /// <summary>
    /// The order here is the order of tabs, pages and cells alike. Icons and items are given as
    /// functions, so they are made when a shop is built, and each build gets fresh items.
    /// Enum.GetValues sorts by unsigned value and Page drops the first entry, so the default of
    /// each enum must have the lowest value.
    /// </summary>
    static readonly (string Name, Func<Sprite> Icon, Color Color, Func<IEnumerable<shopItem>> Cells)[] Tabs =
    [
        (
            "Heroes",
            () => Icons.Crown,
            Palette.Orange,
            () => Enum.GetValues<CharacterSpecialType>().Select(each => new premiumSkinItem(each))
        ),
        ("Skins", () => Icons.Shirt, Palette.Blue, () => Enum.GetValues<SkinType>().Select(each => new skinItem(each))),
        (
            "Packs",
            () => Icons.Backpack,
            Palette.Green,
            () => Enum.GetValues<BaloType>().Select(each => new baloItem(each))
        ),
        ("Hair", () => Icons.Hair, Palette.Pink, () => Enum.GetValues<HairType>().Select(each => new hairItem(each))),
    ];

    public static ShopPanel Build(Camera previewCamera)
    {
        var root = Panels.FullScreen("Shop", PanelOrder.Shop);
        root.AddBackdrop(Palette.Purple, Color.Hex(0xffa9c0));
        var stage = root.AddArea("Model", At.Center(-400, 20).Sized(440, 520));
        stage.AddSunburst(At.Center().Sized(640));
        // The camera's picture has the same size as the stage, 440 by 520, so it is not stretched.
        stage.AddImage(At.Fill(), new CameraSprite(previewCamera, new Vector2(440, 520)));

        stage.AddLabel(At.Bottom(0, 52).Sized(220, 30), "Drag to turn", 20);

        ShopPanel panel = null!;
        var shelves = root.AddImage(At.Center(225, -52).Sized(740, 580), Plates.Window(Palette.Blue)).Object;
        // Filled by Page as a side effect, shelf after shelf.
        var cells = new List<shopItem>();
        // Select is lazy; ToList makes the pages now, so that the cell list is complete before the
        // panel receives it.
        var pages = Tabs.Select(tab => Page(shelves, tab.Name, tab.Color, tab.Cells(), cells)).ToList();
        var bars = Tabs.Select((tab, index) => Tab(root, index)).ToList();
        root.AddCloseButton(At.TopRight(40, 42), () => panel.OnClose());

        // Every action button is put in this one rectangle. The panel receives each one's object
        // and must show no more than one at a time.
        var action = At.Center(-400, -285).Sized(300, 84);
        var buy = root.AddPriceButton(action, "", () => panel.OnBuyGold());
        buy.Object.Name = "Buy";
        return panel = root.Add(
            new ShopPanel
            {
                mouseOverPlayer = stage.Add(new MouseOverPlayer()),
                pages = pages,
                cells = cells,
                barItems = bars,
                btnBuyGold = buy.Object,
                goldTxt = buy.Caption,
                btnEquip = root.AddButton(action, Palette.Green, "Equip", () => panel.OnEquip(), Icons.Tick).Object,
                btnUnEquip = root.AddButton(action, Palette.Pink, "Take off", () => panel.OnUnEquip()).Object,
                btnBuyVideo = root.AddVideoButton(action, "Unlock", () => panel.OnWatchVideo()).Object,
                btnDaily = root.AddButton(
                    action,
                    Palette.Blue,
                    "Daily gift",
                    () => panel.OnDaily(),
                    Icons.Calendar
                ).Object,
            }
        );
    }

    /// <summary>
    /// Tabs stand 178 apart and are 162 wide, a gap of 16: their centres are at -52, 126, 304 and
    /// 482.
    /// </summary>
    static barItem Tab(SceneObject root, int index)
    {
        var (name, icon, color, _) = Tabs[index];
        var area = root.AddArea(name + " tab", At.Center(-52 + index * 178, 290).Sized(162, 70));
        // The yellow plate reaches 10 units beyond the button and is added before it, so it shows
        // as a rim around it. The barItem must exist before the button, which takes its OnSelect
        // as handler.
        var tab = area.Add(new barItem { bgItem = area.AddImage(At.Fill(-10), Plates.Card(Palette.Yellow, 28)) });
        area.AddButton(At.Center().Sized(162, 70), color, name, tab.OnSelect, icon());
        return tab;
    }

    /// <summary>
    /// Lays out one shelf and adds its cells to the shared list, in the order of the goods.
    /// </summary>
    static SceneObject Page(
        SceneObject shelves,
        string name,
        Color color,
        IEnumerable<shopItem> goods,
        List<shopItem> cells
    )
    {
        var page = shelves.AddArea(name + " page", At.Fill(24, 22, 24, 32));
        page.Add(new ScrollList { IsVertical = true, EndPadding = 16 });
        // Nobody needs to buy the default: taking an item off brings it back.
        foreach (var (index, cell) in goods.Skip(1).Index())
        {
            // The columns are centred by taking off 1.5, which puts them at -246, -82, 82 and 246.
            // Index 5 is in column 1, row 1: x is -82 and y is 92 + 170 = 262 down from the top.
            var at = At.Top((index % Columns - (Columns - 1) / 2f) * Pitch.X, 92 + index / Columns * Pitch.Y);
            cells.Add(Dress(cell, page.AddCell(at.Sized(152, 160), color, cell.OnPreview).Object));
        }
        return page;
    }

    /// <summary>
    /// Fills in the cell's references first and adds it to the card last, so the component joins
    /// its object with its parts in place.
    /// </summary>
    static shopItem Dress(shopItem cell, SceneObject card)
    {
        card.Name = $"{cell.Shelf.Tab} {cell.Item}";
        card.AddImage(At.Center(0, 6).Sized(150), Backdrops.Glow);
        cell.itemImg = card.AddImage(At.Center(0, 10).Sized(136), Icons.Star);
        // A frame 5 units outside the card. The tick is its child, so both appear and vanish
        // together.
        cell.glow = card.AddImage(At.Fill(-5), Plates.Frame(Palette.Yellow, 24)).Object;
        cell.glow.AddImage(At.TopRight(24, 24).Sized(46), Plates.Disc(Palette.Green))
            .Object.AddImage(At.Center(0, 2).Sized(30), Icons.Tick);
        // The three tags lie in the same place at the card's bottom. Only this one passes out its
        // icon and label, which the cell keeps; the other two have fixed contents.
        cell.buyBar = Tag(card, Icons.Coin, "", out cell.iconGoldGem, out cell.goldGemTxt);
        cell.videoBar = Tag(card, Icons.Video, "Free", out _, out _);
        cell.dailyBar = Tag(card, Icons.Calendar, "Daily", out _, out _);
        return card.Add(cell);
    }

    /// <summary>
    /// Returns the whole tag, so that it can be switched as one, and passes out its two parts for
    /// callers that change them.
    /// </summary>
    static SceneObject Tag(SceneObject card, Sprite icon, string text, out Image picture, out Label label)
    {
        var tag = card.AddCard(At.Bottom(0, 20).Sized(126, 40), Pen.Night, Plates.Round);
        picture = tag.AddImage(At.Left(22, 2).Sized(36), icon);
        label = tag.AddLabel(At.Fill(42, 2, 8, 6), text, 22);
        return tag;
    }
}
