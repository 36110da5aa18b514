namespace Ninefold.Content.Layouts.Kit;

/// <summary>The plainest widgets: areas, pictures and text.</summary>
public static class Basics
{
    extension(SceneObject parent)
    {
        /// <summary>An empty rectangle, to group widgets or to hold a component.</summary>
        public SceneObject AddArea(string name, At at)
        {
            var area = new SceneObject(name);
            area.Add(new UiRect(at.AnchorMin, at.Position, at.Size ?? default) { AnchorMax = at.AnchorMax });
            return parent.AddChild(area);
        }

        /// <summary>An area whose active children stand side by side, centred unless another anchor is given.</summary>
        public SceneObject AddRow(At at, float spacing = 16, Vector2? alignment = null) =>
            parent
                .AddArea("Row", at)
                .Add(new HorizontalLayout { Spacing = spacing, ChildAlignment = alignment ?? Anchor.Center })
                .Object;

        /// <summary>A picture that keeps its shape, or a plate that fills its place.</summary>
        public Image AddImage(At at, Sprite? sprite, Color? tint = null)
        {
            var size = sprite?.Size ?? new(100);
            bool stretches = sprite is VectorSprite { Stretches: true };
            return parent
                .AddArea("Image", at.Usually(size.X, size.Y))
                .Add(
                    new Image
                    {
                        Sprite = sprite,
                        KeepAspect = !stretches,
                        Color = tint ?? Color.White,
                    }
                );
        }

        /// <summary>Outlined text, which shrinks to fit its place.</summary>
        public Label AddLabel(At at, string text, float size = 32, Color? color = null) =>
            parent.AddLabel(at, text, Lettered.Bold(size, color));

        /// <summary>Text in any style.</summary>
        public Label AddLabel(At at, string text, TextStyle style) =>
            parent.AddArea("Label", at.Usually(900, style.Size * 2.5f)).Add(new Label { Text = text, Style = style });

        /// <summary>Plain, wrapping text for a window's paper.</summary>
        public Label AddParagraph(At at, string text, float size = 26) =>
            parent.AddLabel(at.Usually(460, 110), text, Lettered.Body(size));

        /// <summary>Slowly turning rays, for behind a prize.</summary>
        public Image AddSunburst(At at, Color? tint = null)
        {
            var rays = parent.AddImage(at.Usually(380, 380), Backdrops.Sunburst, tint ?? Palette.Yellow);
            rays.Object.Add(new Fidget { Spin = 18 });
            return rays;
        }

        /// <summary>A hand that taps at its own top left.</summary>
        public SceneObject AddPointingHand(At at) =>
            parent
                .AddImage(at.Usually(84, 84), Icons.Hand)
                .Object.Add(new Fidget { Sway = new(4, -9), Period = 0.8f })
                .Object;
    }

    extension(Component widget)
    {
        /// <summary>The whole counter, pill or bar that this text or filling lies on.</summary>
        public SceneObject Plate => widget.Transform.Parent!.Object;
    }
}
