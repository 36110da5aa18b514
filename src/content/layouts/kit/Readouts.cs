namespace Ninefold.Content.Layouts.Kit;

/// <summary>Widgets that show a value. Each gives back the part that changes; its <c>Plate</c> is the whole.</summary>
public static class Readouts
{
    extension(SceneObject parent)
    {
        /// <summary>Text on a round-ended plate.</summary>
        public Label AddPill(At at, Color color, string text = "")
        {
            at = at.Usually(180, 56);
            return parent.AddCard(at, color, Plates.Round).AddLabel(At.Fill(12, 0, 12, 2), text, at.Height * 0.48f);
        }

        /// <summary>A pill with an icon over its left end.</summary>
        public Label AddCounter(At at, Sprite? icon, Color color, string text = "0") =>
            parent.AddCounter(at, icon, color, out _, text);

        /// <summary>A counter whose icon changes.</summary>
        public Label AddCounter(At at, Sprite? icon, Color color, out Image picture, string text = "0")
        {
            at = at.Usually(170, 52);
            var plate = parent.AddCard(at, color, Plates.Round);
            picture = plate.AddImage(At.Left(at.Height * 0.35f, 1).Sized(at.Height * 1.3f), icon);
            return plate.AddLabel(At.Fill(at.Height, 0, 16, 2), text, at.Height * 0.54f);
        }

        /// <summary>The plate that a level's clock runs on.</summary>
        public Label AddTimer(At at, string text = "")
        {
            at = at.Usually(190, 72);
            var plate = parent.AddCard(at, Pen.Snow, 24);
            plate.AddImage(At.Left(8, 3).Sized(at.Height * 0.95f), Icons.Clock);
            return plate.AddLabel(At.Fill(at.Height * 0.55f, 0, 12, 2), text, at.Height * 0.56f, Palette.Yellow);
        }

        /// <summary>A full bar, with an icon over its left end if wanted.</summary>
        public Image AddProgressBar(At at, Color color, Sprite? icon = null)
        {
            at = at.Usually(360, 34);
            var track = parent.AddImage(at, Plates.Flat(Palette.Ink, 30)).Object;
            track.AddImage(At.Fill(4), Plates.Flat(Pen.Night, 30));
            var filling = track.AddImage(At.Fill(4), Plates.Filling(color));
            if (icon is not null)
                track.AddImage(At.Left(-at.Height * 0.2f).Sized(at.Height * 1.8f), icon);
            return filling;
        }
    }
}
