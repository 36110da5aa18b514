namespace Ninefold.Game.Modes.Avalanche;

/// <summary>Turns aside the obstacles that hit a bumper. One that came square on would lean there for seconds.</summary>
public sealed class Deflector : Component
{
    const float SidewaysSpeed = 7;

    protected override void OnCollisionEnter(Collision collision) => TurnAside(collision);

    protected override void OnCollisionStay(Collision collision) => TurnAside(collision);

    void TurnAside(Collision collision)
    {
        if (collision.Object.Find<Obstacle>() is not { rigidbody: var body })
            return;
        var side = body.Transform.Position.X < Transform.Position.X ? -1 : 1;
        body.Velocity = body.Velocity with { X = side * MathF.Max(side * body.Velocity.X, SidewaysSpeed) };
    }
}
