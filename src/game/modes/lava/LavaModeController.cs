namespace Ninefold.Game.Modes.Lava;

/// <summary>What the controllers of both lava modes share: a player of their own, who can climb and fly.</summary>
public abstract class LavaModeController : MiniGameParent
{
    public PlayerController? lavaPlayerController;

    public override PlayerController? Player
    {
        get => lavaPlayerController;
        protected set => lavaPlayerController = value;
    }

    protected override string HomeUnloadLine => "Up load map lava complete!!!";

    public override void StartLoad() => StartSequence(LoadLevelLavaGame());

    public override void Retry() => TheLavaLoadLevel();

    public void TheLavaLoadLevel() => StartLoad();

    public IEnumerator<Wait> LoadLevelLavaGame() => LoadLevelMap();

    protected override PlayerController TakePlayer(Vector3 position) => Pool.InstantiatePlayerLava(position, Character);

    protected override void ReturnPlayer(PlayerController player) => Pool.DestroyPlayerLava(player, Character);
}
