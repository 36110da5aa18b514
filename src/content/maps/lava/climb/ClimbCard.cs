namespace Ninefold.Content.Maps.Lava.Climb;

/// <summary>The picture on the climb's menu card.</summary>
static class ClimbCard
{
    public static Sprite Picture => Models.Characters.Cast.BotPortraits[0];
}
