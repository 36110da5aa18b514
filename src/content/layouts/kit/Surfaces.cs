namespace Ninefold.Content.Layouts.Kit;

/// <summary>What other widgets are laid out on.</summary>
public static class Surfaces
{
    /// <summary>The shade that falls over the game behind a pop-up.</summary>
    public static readonly Color Dim = Color.Hex(0x1a1238).WithAlpha(0.72f);

    extension(SceneObject parent)
    {
        /// <summary>A pop-up's window. Its paper is clear from 75 below the top and 35 inside the other edges.</summary>
        /// <param name="at">Its place.</param>
        /// <param name="title">The words on its ribbon.</param>
        /// <param name="color">The colour of its frame.</param>
        /// <param name="close">What its close button does; without this it has none.</param>
        public SceneObject AddWindow(At at, string title, Color color, Action? close = null)
        {
            at = at.Usually(580, 420);
            var window = parent.AddImage(at, Plates.Window(color)).Object;
            window.Name = "Window";
            float ribbonWidth = Math.Min(at.Size!.Value.X - 130, 520);
            window.AddRibbon(
                At.Top(0, 10).Sized(ribbonWidth, 96),
                title,
                color == Palette.Pink ? Palette.Purple : Palette.Pink
            );
            if (close is not null)
                window.AddCloseButton(At.TopRight(18, 18), close);
            return window;
        }

        /// <summary>A title on a banner.</summary>
        public Label AddRibbon(At at, string title, Color color)
        {
            at = at.Usually(520, 110);
            return parent
                .AddImage(at, Plates.Ribbon(color))
                .Object.AddLabel(At.Fill(54, 4, 54, 19), title, at.Height * 0.44f);
        }

        /// <summary>An outlined plate.</summary>
        public SceneObject AddCard(At at, Color color, float radius = 20) =>
            parent.AddImage(at, Plates.Card(color, radius)).Object;

        /// <summary>A hollow in a window's paper.</summary>
        public SceneObject AddWell(At at) => parent.AddImage(at, Plates.Well(Color.Hex(0xf3dcc0))).Object;

        /// <summary>A sky that hides all behind it.</summary>
        public SceneObject AddBackdrop(Color top, Color bottom) =>
            parent.AddImage(At.Fill(), Backdrops.Wash(top, bottom)).Object;

        /// <summary>A shade over all behind it.</summary>
        public Image AddDimmer() => parent.AddImage(At.Fill(), null, Dim);
    }
}
