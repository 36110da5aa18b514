namespace Ninefold.Engine.Animation;

/// <summary>Carries its object along with a bone. The object's parent must share the rig's space.</summary>
public sealed class BoneFollower(RigRenderer rig, string bone) : Component
{
    readonly int index = rig.Skeleton.IndexOf(bone);
    Vector3 restPosition;

    /// <inheritdoc/>
    protected override void OnWake() => restPosition = Transform.LocalPosition;

    /// <inheritdoc/>
    protected override void OnLateUpdate()
    {
        var movement = rig.MovementOf(index);
        Transform.LocalPosition = Vector3.Transform(restPosition, movement);
        Transform.LocalRotation = Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(movement));
    }
}
