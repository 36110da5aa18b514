namespace Ninefold.Game.Shell;

/// <summary>The tags that scene objects are told apart by.</summary>
public static class Tags
{
    public const string Ally = "Ally";
    public const string Enemy = "Enemy";
    public const string BotColorBlock = "BotColorBlock";
    public const string Lava = "Lava";
    public const string Ground = "Ground";
    public const string GroundDie = "GroundDie";
    public const string Destination = "Destination";
    public const string ObjectTarget = "ObjectTarget";
    public const string TargetZone = "TargetZone";
    public const string Obstacle = "Obstacle";
    public const string Shoe = "Shoe";
    public const string Shield = "Shield";
    public const string Out = "Out";

    /// <summary>For a trigger that means nothing to the player, since an untagged one would end a jump.</summary>
    public const string Inert = "Inert";
}
