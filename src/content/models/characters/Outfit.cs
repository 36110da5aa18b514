namespace Ninefold.Content.Models.Characters;

/// <summary>All that a humanoid wears.</summary>
public sealed record Outfit(Look Skin, Look? Hair = null, Look? Backpack = null)
{
    /// <summary>The bones it hangs on: the humanoid's, or a copy with more.</summary>
    public Skeleton Skeleton { get; init; } = Humanoid.Skeleton;

    /// <summary>Whether what is equipped in the shop replaces it.</summary>
    public bool IsChangeable { get; init; }

    /// <summary>A rig that wears it.</summary>
    public RigRenderer Rig(Animator? animator = null) =>
        new(Skeleton, Skin, Hair, Backpack) { Animator = animator, WearsOutfits = IsChangeable };

    /// <summary>Stands its wearer in a picture, holding a moment of a clip.</summary>
    public void Pose(SceneObject scene, (Clip Clip, float At) still, Vector3 feet, float yaw, float scale)
    {
        var figure = scene.AddChild("Figure", feet);
        (figure.Transform.LocalEuler, figure.Transform.LocalScale) = (new(0, yaw, 0), new(scale));
        figure.Add(Rig()).Still = still;
    }

    /// <summary>A picture of the head and shoulders.</summary>
    public ModelSprite Portrait() =>
        new(new Vector2(128), root => root.Add(Rig()).Still = (HumanoidClips.Idle, 0))
        {
            Eye = new Vector3(-2, 4.7f, 7.2f),
            Target = new Vector3(0, 4.15f, 0),
        };
}
