namespace Ninefold.Content.Models.Monsters;

/// <summary>
/// Tells an animator how its monster is really moving. Monsters are halted and sent off without a word to their
/// animators, and would otherwise slide, or run on the spot.
/// </summary>
sealed class Gait(Animator animator) : Component
{
    const float WalkingSpeed = 0.6f;
    const float DivingSpeed = 3;
    const float Smoothing = 0.3f;

    static readonly int Walking = Animator.Hash("IsWalking");
    static readonly int Diving = Animator.Hash("IsDiving");

    Vector3? lastPosition;
    Vector3 velocity;

    public static bool IsWalking(Animator animator) => animator.GetBool(Walking);

    public static bool IsDiving(Animator animator) => animator.GetBool(Diving);

    protected override void OnEnable() => (lastPosition, velocity) = (null, Vector3.Zero);

    protected override void OnLateUpdate()
    {
        if (Time.Delta > 0 && lastPosition is { } last)
            velocity = Vector3.Lerp(velocity, (Transform.Position - last) / Time.Delta, Smoothing);
        lastPosition = Transform.Position;
        animator.SetBool(Walking, (velocity with { Y = 0 }).Length() > WalkingSpeed);
        animator.SetBool(Diving, velocity.Y < -DivingSpeed);
    }
}
