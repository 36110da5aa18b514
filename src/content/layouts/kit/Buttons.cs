namespace Ninefold.Content.Layouts.Kit;

/// <summary>A booster's button, and the mark that shows when it costs a video.</summary>
public readonly record struct BoosterButton(SceneObject Button, SceneObject VideoMark);

/// <summary>Everything that can be pressed.</summary>
public static class Buttons
{
    const string IconName = "Icon";

    extension(SceneObject parent)
    {
        /// <summary>A wide button with a caption, and an icon before or after it if wanted.</summary>
        public Button AddButton(
            At at,
            Color color,
            string text,
            Action? clicked,
            Sprite? icon = null,
            Shortcut key = default,
            Sprite? after = null
        )
        {
            at = at.Usually(260, 80);
            var button = parent.AddPressable(
                text,
                at,
                Plates.Button(color, Math.Min(22, at.Height * 0.3f)),
                new Button { Clicked = clicked, Shortcut = key }
            );
            float side = at.Height * 0.62f;
            float inset = at.Height * 0.2f;
            if (icon is not null)
                button.AddIcon(At.Left(inset + side / 2, Plates.Depth / 2).Sized(side), icon);
            if (after is not null)
                button.AddIcon(At.Right(inset + side / 2, Plates.Depth / 2).Sized(side), after);
            var room = At.Fill(
                inset + (icon is null ? 0 : side),
                0,
                inset + (after is null ? 0 : side),
                Plates.Depth - 2
            );
            button.Object.AddLabel(room, text, at.Height * 0.4f);
            return button;
        }

        /// <summary>A button that asks for a rewarded video. It is the same colour on every screen.</summary>
        public Button AddVideoButton(At at, string text, Action? clicked, Sprite? after = null) =>
            parent.AddButton(at, Palette.Orange, text, clicked, Icons.Video, after: after);

        /// <summary>A button that spends gold.</summary>
        public Button AddPriceButton(At at, string price, Action? clicked) =>
            parent.AddButton(at, Palette.Green, price, clicked, Icons.Coin);

        /// <summary>A square button with an icon, and a caption across its foot if wanted.</summary>
        public Button AddIconButton(
            At at,
            Color color,
            Sprite icon,
            Action? clicked,
            Shortcut key = default,
            string? caption = null
        )
        {
            at = at.Usually(72, 74);
            var plate = Plates.Button(color, Math.Min(24, at.Height * 0.27f));
            return parent
                .AddPressable(caption ?? "Icon button", at, plate, new Button { Clicked = clicked, Shortcut = key })
                .WithFace(at, icon, caption);
        }

        /// <summary>A round button for play. To act on the press itself, pass no click and use its pointer events.</summary>
        public Button AddRoundButton(At at, Color color, Sprite icon, Action? clicked, Shortcut key = default) =>
            parent.AddDisc(at, color, icon, new Button { Clicked = clicked, Shortcut = key });

        /// <summary>A round button that acts for as long as it is held.</summary>
        public HoldButton AddHoldButton(At at, Color color, Sprite icon, Action down, Action up, Shortcut key = default)
        {
            var button = parent.AddDisc(at, color, icon, new HoldButton { Shortcut = key });
            button.PointerDown += down;
            button.PointerUp += up;
            return button;
        }

        /// <summary>The round red button that Esc presses.</summary>
        public Button AddCloseButton(At at, Action? clicked)
        {
            var button = parent.AddRoundButton(at.Usually(70, 70), Pen.Red, Icons.Close, clicked, Shortcut.Back);
            button.Object.Name = "Close";
            return button;
        }

        /// <summary>A booster, with a video mark on its corner.</summary>
        public BoosterButton AddBooster(At at, Color color, Sprite icon, string caption, Action? clicked)
        {
            var button = parent.AddIconButton(at.Usually(92, 94), color, icon, clicked, caption: caption);
            return new(button.Object, button.Object.AddImage(At.TopLeft(6, 8).Sized(46), Icons.Video).Object);
        }

        /// <summary>A card that can be pressed: a cell of a shop or a calendar, or a tab.</summary>
        public Button AddCell(At at, Color color, Action? clicked) =>
            parent.AddPressable("Cell", at.Usually(140, 150), Plates.Card(color), new Button { Clicked = clicked });

        /// <summary>A sliding switch.</summary>
        public Toggle AddToggle(At at, bool isOn, Action<bool>? changed)
        {
            at = at.Usually(108, 54);
            var track = parent.AddCard(at, Pen.Steel, Plates.Round);
            track.AddImage(At.Left(at.Height / 2).Sized(at.Height), Plates.Disc(Pen.Snow));
            var on = track.AddCard(At.Fill(), Palette.Green, Plates.Round);
            on.AddImage(At.Right(at.Height / 2).Sized(at.Height), Plates.Disc(Pen.Snow));
            return track.Add(
                new Toggle
                {
                    Mark = on,
                    IsOn = isOn,
                    Changed = changed,
                }
            );
        }

        /// <summary>The on-screen stick.</summary>
        public Joystick AddJoystick(At at)
        {
            var pad = parent.AddImage(at.Usually(200, 200), Backdrops.JoystickPad).Object;
            pad.Name = "Joystick";
            return pad.Add(new Joystick { Knob = pad.AddImage(At.Center().Sized(88), Plates.Disc(Pen.Snow)).Rect });
        }

        T AddDisc<T>(At at, Color color, Sprite icon, T button)
            where T : Button
        {
            at = at.Usually(140, 140);
            parent
                .AddPressable("Round button", at, Plates.Disc(color), button)
                .AddIcon(At.Center(0, at.Height * 0.035f).Sized(at.Height * 0.6f), icon);
            return button;
        }

        T AddPressable<T>(string name, At at, Sprite plate, T button)
            where T : Button
        {
            var face = parent.AddImage(at, plate).Object;
            face.Name = name;
            return face.Add(button);
        }
    }

    extension(Button button)
    {
        /// <summary>Its text.</summary>
        public Label Caption => button.Object.AllInChildren<Label>().First();

        /// <summary>Its first icon.</summary>
        public Image Icon => button.Object.AllInChildren<Image>().First(image => image.Object.Name == IconName);

        /// <summary>Makes it breathe, as the one thing on a screen that most wants pressing.</summary>
        public Button Pulsing()
        {
            button.Object.Add(new Fidget { Pulse = 0.035f });
            return button;
        }

        Button WithFace(At at, Sprite icon, string? caption)
        {
            button.AddIcon(At.Center(0, Plates.Depth / 2 + (caption is null ? 0 : 4)).Sized(at.Height * 0.66f), icon);
            if (caption is not null)
                button.Object.AddLabel(At.Bottom(0, 6).Sized(at.Height * 1.3f, 30), caption, 20);
            return button;
        }

        void AddIcon(At at, Sprite icon) => button.Object.AddImage(at, icon).Object.Name = IconName;
    }
}
