namespace Ninefold.Game.Modes.ToiletSeek;

/// <summary>Something that the player walks up to. The first is free; a later one fills a ring and costs a video.</summary>
public abstract class StandInOffer : Component
{
    public required RadialProcess radialProcess;

    /// <summary>Despite its name, true when the free one was already had as the level began.</summary>
    public bool IsFree { get; private set; }

    protected static PlayerProfiles Profile => GameManager.Instance.PlayerProfile;
    protected abstract string Placement { get; }
    protected abstract bool IsFreeUseSpent { get; }
    protected virtual bool IsOnOffer => true;

    public void Action() => AdManager.Instance.ShowRewardedVideo(RewardComplete, null, Placement);

    /// <summary>Grants it, and records that the free one is gone.</summary>
    protected abstract void TakeForFree();

    protected abstract void RewardComplete();

    protected override void OnStart()
    {
        IsFree = radialProcess.Object.Active = IsFreeUseSpent;
        radialProcess.action = Action;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsOnOffer || !IsPlayer(other))
            return;
        if (IsFree)
            radialProcess.isFill = true;
        else
            TakeForFree();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (IsPlayer(other))
            StopFilling();
    }

    // No video may open over a death or a win.
    protected override void OnUpdate()
    {
        if (radialProcess.isFill && !GameController.IsInGame)
            StopFilling();
    }

    void StopFilling()
    {
        radialProcess.isFill = false;
        radialProcess.ResetProcess();
    }

    static bool IsPlayer(Collider other) =>
        other.Object.Tag == Tags.Ally && other.Object.Find<PlayerController>() is not null;
}
