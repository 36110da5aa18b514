/*
 * Keeps a camera-man's health, shield and place beside the player, and handles its rescue and
 * death. Both the free use and the watched reward end in the player's SetAIFollow. The methods
 * here only ask for a state through curCameraManState, and the physics step in the class's other
 * half enters it. Damage comes in through CameraManDamageable, which lowers Hp and calls Die.
 */
using Ninefold.Game.Modes.ToiletSeek;

namespace Ninefold.Game.Characters.CameraMen;

/// <summary>An ally who waits to be rescued, and then follows the player and fires missiles.</summary>
public sealed partial class CameraManController : StandInOffer, IAttackTarget
{
    const int Health = 5;

    public CameraManType cameraManType;
    public required HealthBar healthBar;
    public required SceneObject basicZoneGreen;
    public required SceneObject helpGo;

    /// <summary>Its place beside the player, once it is rescued.</summary>
    public Point? point;
    public int Hp = Health;

    /// <summary>Enemies leave it alone until it is rescued.</summary>
    public bool IsProtected = true;

    public CameraManAction ActionControl { get; private set; } = null!;
    public CameraManDamageable Damageable { get; private set; } = null!;

    protected override string Placement => "reward_camera_man";
    protected override bool IsFreeUseSpent => Profile.GetCameraManFree(cameraManType);
    /// <summary>
    /// A place beside the player marks a rescued ally, so the offer ends as soon as point is set.
    /// </summary>
    protected override bool IsOnOffer => point is null;

    static PlayerController Player => GameController.Instance._playerController!;

    public Transform GetTransform() => Transform;

    public IDamageable GetDamageable() => Damageable;

    public bool IsDie() => Hp <= 0;

    public bool GetShield() => IsProtected;

    public void SetSave()
    {
        helpGo.Active = basicZoneGreen.Active = false;
        // Until now it stood fast, so that nobody could shove it out of its circle.
        Object.Find<Body>()?.IsKinematic = false;
        // This only asks for the state. The next physics step enters it, and that is when the legs
        // and the walking clip start.
        curCameraManState = CameraManState.Move;
    }

    public void Die()
    {
        ActionControl.SetDie();
        EventManager.Instance.Raise(new CameraManDeadEvent(this));
        // The attack sequence ends by asking for Move, so it must stop before Dead is asked for,
        // or it could overwrite that wish.
        crtAttack?.Stop();
        curCameraManState = CameraManState.Dead;
        healthBar.Object.Active = false;
    }

    protected override void TakeForFree()
    {
        Profile.SetCameraManFree(cameraManType);
        Player.SetAIFollow(this);
    }

    protected override void RewardComplete()
    {
        radialProcess.Object.Active = false;
        Player.SetAIFollow(this);
        Track.RewardComplete();
        TrackingManager.TrackEvent(
            "save_cameraman_reward",
            "cameraman_type",
            cameraManType.ToString(),
            TrackingParamater.GAME,
            Track.ModeName,
            TrackingParamater.LEVEL,
            GameController.Instance.toiletSeek2Controller.CurrentLevel.ToText()
        );
    }

    protected override void OnWake()
    {
        ActionControl = Object.Get<CameraManAction>();
        Damageable = Object.Get<CameraManDamageable>();
        ActionControl.Init();
    }

    protected override void OnEnable() => this.Listen<GameWinEvent>(_ => Celebrate());

    protected override void OnStart()
    {
        base.OnStart();
        healthBar.HideFull(Hp);
        // The call for help shows only while the rescue is not free.
        helpGo.Active = !IsFree;
    }
}
