/*
 * Sets the active children of its object in a column on each late update, and holds the template
 * that a notice is made from.
 */
using Ninefold.Content.Layouts.Kit;

namespace Ninefold.Content.Layouts.Displays;

/// <summary>Keeps the notices of found bots under one another, the oldest on top.</summary>
sealed class NoticeColumn : Component
{
    /// <summary>
    /// The plates are 4 less than this in height, which is the gap between rows.
    /// </summary>
    const float Pitch = 38;

    /// <summary>One notice.</summary>
    public static Template<PlayerName> Notice =>
        field ??= new(
            "Found notice",
            root =>
            {
                var plate = root.AddImage(
                    At.Center().Sized(270, Pitch - 4),
                    Plates.Flat(Palette.Cream.WithAlpha(0.92f), 17)
                );
                plate.Object.AddImage(At.Left(14).Sized(38), Icons.Skull);
                var name = plate.Object.AddLabel(At.Fill(36, 0, 12, 0), "", Lettered.Body(20) with { Wrap = false });
                return root.Add(new PlayerName { name = name });
            }
        );

    protected override void OnLateUpdate()
    {
        // Counts active notices only, so the column closes up when one is hidden: the third active
        // one lies at -76, whatever its child index. Child order decides who is on top.
        var row = 0;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i] is { Object.Active: true } notice)
                notice.LocalPosition = new(0, -Pitch * row++, 0);
        }
    }
}
