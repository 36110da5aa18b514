namespace Ninefold.Game.Modes.Lava;

/// <summary>A map of the climb.</summary>
public sealed class LavaMapController : LavaMapBase<LavaMapController>
{
    // What a map needs only while it is being laid out, and so is switched off in play.
    public SceneObject? light;
    public SceneObject? lightDirection;
    public SceneObject? posBot;
    public MeshRenderer? destinationMesh;

    protected override GameType Mode => GameType.TheLava;
    protected override Dictionary<int, int> DayLevels => Materials.levelSkyDayLava;
    protected override float JumperStartGap => StartGap;

    public override void OnReset() => waitTime = 0;

    protected override void Init()
    {
        destinationMesh?.Enabled = false;
        lightDirection?.Active = false;
        base.Init();
    }

    protected override void RandomSkyBox()
    {
        base.RandomSkyBox();
        Log.Info("Lava level:" + StoredLevel);
    }

    protected override void SetInfo()
    {
        light?.Active = false;
        posBot?.Active = false;
        base.SetInfo();
    }
}
