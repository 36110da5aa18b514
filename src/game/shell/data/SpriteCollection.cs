namespace Ninefold.Game.Shell.Data;

/// <summary>The pictures that the rules choose between. Lists are indexed by the enumeration they illustrate.</summary>
public sealed class SpriteCollection
{
    public Sprite? cartonBoxSp;
    public Sprite? humanSp;
    public Sprite? youLoseSp;
    public Sprite? youDieSp;
    public Sprite? goldSp;
    public Sprite? gemSp;
    public IReadOnlyList<Sprite> botIcons = [];
    public IReadOnlyList<Sprite> objectTargets = [];
    public IReadOnlyList<Sprite> playerMonsters = [];
    public IReadOnlyList<Sprite> gameImages = [];
    public IReadOnlyList<Sprite> itemRewards = [];
    public IReadOnlyList<Sprite> boosterItems = [];
    public IReadOnlyList<Sprite> modeGameFake = [];
    public readonly Dictionary<RewardType, IReadOnlyList<Sprite>> rewards = [];

    /// <summary>A prize's picture. For gold the index is the amount, and is ignored.</summary>
    public Sprite? GetSpriteReward(RewardType type, int index) =>
        rewards.GetValueOrDefault(type) is { Count: > 0 } sprites
            ? sprites[type == RewardType.Gold ? 0 : Math.Clamp(index, 0, sprites.Count - 1)]
            : null;
}
