namespace Ninefold.Engine.Graphics;

/// <summary>An eye that looks along its object's +Z.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera whose picture fills the window, if one is enabled.</summary>
    public static Camera? Main => Stage.Current.Get<MainCameraSlot>().Camera;

    /// <summary>The angle from the top of the picture to its bottom, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 350;

    /// <summary>The layers it sees.</summary>
    public LayerMask Sees { get; set; } = LayerMask.All;

    /// <summary>What the player must not lose sight of: scenery between it and the camera is drawn see-through.</summary>
    public Transform? Subject { get; set; }

    /// <summary>False for a camera that feeds a <see cref="CameraSprite"/> instead of the window.</summary>
    public bool IsMain { get; init; } = true;

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        if (IsMain)
            Stage.Current.Get<MainCameraSlot>().Camera = this;
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        if (Main == this)
            Stage.Current.Get<MainCameraSlot>().Camera = null;
    }

    sealed class MainCameraSlot
    {
        public Camera? Camera { get; set; }
    }
}
