namespace Ninefold.Game.Characters.AI;

/// <summary>How fighters size each other up.</summary>
public static class Facing
{
    const float RotateSpeed = 10;

    extension(Transform own)
    {
        public float DistanceTo(IAttackTarget target) => Vector3.Distance(own.Position, target.GetTransform().Position);

        /// <summary>Faces a place at once, staying upright.</summary>
        public void Face(Vector3 place) => own.Forward = (place - own.Position).Flat().Normalized();

        /// <summary>One tick's share of a turn towards the target, if there is one.</summary>
        public void TurnTowards(IAttackTarget? target, float dt)
        {
            if (!target.Exists())
                return;
            var direction = (target.GetTransform().Position - own.Position).Flat().Normalized();
            own.Forward = Vector3.Lerp(own.Forward, direction, Math.Clamp(RotateSpeed * dt, 0, 1));
        }
    }
}
