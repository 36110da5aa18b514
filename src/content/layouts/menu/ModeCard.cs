using Ninefold.Content.Layouts.Kit;

namespace Ninefold.Content.Layouts.Menu;

/// <summary>A card of the menu: a framed picture over a name.</summary>
static class ModeCard
{
    const float Border = 6;
    const float Radius = 20;

    public static MainMenuItem AddTo(SceneObject parent, At at, string name)
    {
        MainMenuItem item = null!;
        var card = parent.AddArea(name, at);
        card.Add(new Button { Clicked = () => item.OnClick() });
        var picture = card.AddImage(At.Fill(Border), null);
        picture.KeepAspect = false;

        var cover = card.AddArea("Cover", At.Fill());
        cover.AddPill(At.Top(0, 28).Sized(92, 32), Pen.Night, "SOON");

        var price = card.AddImage(At.Fill(Border), null, Palette.Ink.WithAlpha(0.3f)).Object;
        var cost = price.AddCounter(At.Center(34, 12).Sized(136, 46), Icons.Coin, Pen.Snow);
        var padlock = price.AddImage(At.Center(-80, 16).Sized(66), Icons.Lock);

        card.AddImage(At.Fill(3), Plates.Frame(Color.White, Radius - 3));
        card.AddImage(At.Fill(-1), Plates.Frame(Palette.Ink, Radius));
        var banner = card.AddImage(At.Bottom(0, 23).Sized(at.Size!.Value.X + 4, 50), Plates.Button(Color.White, 16));
        var level = card.AddImage(At.TopLeft(44, 22).Sized(84, 38), Plates.Card(Color.White, Plates.Round));
        var online = card.AddLabel(
            At.TopRight(80, 23).Sized(130, 26),
            "",
            Lettered.Bold(16) with
            {
                Align = TextAlign.Right,
            }
        );
        // A mode that is still to come has no level.
        level.Object.Active = at.Size.Value.X > at.Height;

        return item = card.Add(
            new MainMenuItem
            {
                gameImg = picture,
                gameNameTxt = banner.Object.AddLabel(At.Fill(12, 0, 12, 6), "", 26),
                gameLevelTxt = level.Object.AddLabel(At.Fill(8, 0, 8, 2), "", 20),
                peopleOnlineTxt = online,
                goldUnlockTxt = cost,
                bgTitleLv = level,
                bgGameName = banner,
                g_key = padlock.Transform,
                lockGo = cover,
                lockGold = price,
                star = banner.Object.AddImage(At.Right(26, 6).Sized(42), Icons.Star).Object,
            }
        );
    }
}
