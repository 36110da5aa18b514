using Ninefold.Content.Layouts.Kit;
using Ninefold.Game.Characters.CameraMen;

namespace Ninefold.Content.Templates.Battle;

/// <summary>What the player needs only in the battle: a name, a health bar, and places for allies to keep to.</summary>
static class BattleGear
{
    const float BarWidth = 4.4f;

    static readonly Vector3 Overhead = Vector3.Up * (CharacterBody.Height + 1.6f);

    /// <summary>Beside the player rather than behind, where they would fill the view.</summary>
    static readonly Vector3[] Formation = [new(-4, 0, 0), new(4, 0, 0), new(-7, 0, -1.5f), new(7, 0, -1.5f)];

    /// <summary>Puts the gear on a root, and gives a player that knows of it.</summary>
    public static PlayerController Player(SceneObject root)
    {
        var name = root.AddChild("Name", Overhead);
        name.Add(
            new WorldLabel
            {
                Text = "You",
                Style = Lettered.Bold(40, Palette.Yellow),
                Height = 1.5f,
            }
        );
        var points = Formation.Select(place =>
            root.AddChild("Follow point", place / CharacterBody.Scale).Add(new Point())
        );
        return new PlayerController
        {
            nameTxt = name,
            healthBar = HealthBars.Add(root, Overhead, BarWidth, Palette.Yellow),
            cameramanPoints = root.Add(new CameramanPoints { points = [.. points] }),
        };
    }
}
